using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A type as a value, resolved when the tree was built.</summary>
sealed class TypeNode(ParserRuleContext source, Type? baseType) : ASTNode(source)
{
    public Type? BaseType => baseType;

    protected override object? _Evaluate(ExecutionContext context) => baseType;
}
