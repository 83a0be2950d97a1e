/*
 * Runs all three kinds of loop through one do loop, with while and for testing their condition
 * once beforehand.
 */
using Antlr4.Runtime;

namespace MavoScript;

enum LoopType { WhileLoop, ForLoop, DoWhileLoop }

/// <summary>A while, for or do loop. All its passes share one scope.</summary>
sealed class LoopNode(ParserRuleContext source, LoopType loopType) : ASTNode(source)
{
    public ASTNode? initialization, condition, increment, statements;

    protected override object? _Evaluate(ExecutionContext context)
    {
        var scope = context.CreateSubContext(loop: true);
        initialization?.Evaluate(scope);
        if (loopType != LoopType.DoWhileLoop && !IsTrue(condition, scope)) return null;

        do
        {
            statements?.Evaluate(scope);
            // After a continue the loop is resumed first, so the increment still runs; a break
            // leaves before it.
            scope.ResumeLoop();
            if (scope.NeedBreak) break;
            increment?.Evaluate(scope);
        } while (IsTrue(condition, scope));
        return null;
    }
}
