using Antlr4.Runtime;

namespace MavoScript;

/// <summary>Ends the pass of the innermost loop; a switch or function that is nearer ends instead.</summary>
sealed class ContinueNode(ParserRuleContext source) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        context.Continue();
        return null;
    }
}
