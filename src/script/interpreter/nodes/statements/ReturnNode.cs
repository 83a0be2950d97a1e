using Antlr4.Runtime;

namespace MavoScript;

/// <summary>Ends the function, or else the run.</summary>
sealed class ReturnNode(ParserRuleContext source, ASTNode? returnValue) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        context.Return(returnValue?.Evaluate(context));
        return null;
    }
}
