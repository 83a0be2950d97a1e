using Antlr4.Runtime;

namespace MavoScript;

/// <summary>(T)a: the same conversion as an assignment to a T, so (int)3.5 rounds.</summary>
sealed class CastOperatorNode(ParserRuleContext source, Type castType, ASTNode? expression) : ASTNode(source)
{
    protected override string ErrorContext => $"CastType: {castType}";

    protected override object? _Evaluate(ExecutionContext context) =>
        TypeConversions.ConvertType(Required(expression).Evaluate(context), castType);
}
