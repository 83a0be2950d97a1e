using Antlr4.Runtime;

namespace MavoScript;

/// <summary>What is left of a using directive, which does its work while the tree is built.</summary>
sealed class NoOpNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context) => null;
}
