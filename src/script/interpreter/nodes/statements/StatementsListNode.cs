using Antlr4.Runtime;

namespace MavoScript;

/// <summary>Statements in order. A list opens no scope, so what a bare block declares stays visible after it.</summary>
sealed class StatementsListNode(ParserRuleContext source, ASTNode[] statements) : ASTNode(source)
{
    protected override bool MuteErrors => true;

    protected override object? _Evaluate(ExecutionContext context)
    {
        foreach (var statement in statements)
        {
            statement.Evaluate(context);
            if (context.NeedBreak) break;
        }
        return null;
    }
}
