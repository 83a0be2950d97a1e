using Antlr4.Runtime;

namespace MavoScript;

/// <summary>Ends the innermost loop, switch or function, or else the run.</summary>
sealed class BreakNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        context.Break();
        return null;
    }
}
