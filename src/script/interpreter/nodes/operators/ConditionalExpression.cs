/*
 * Tests the condition, then evaluates only the chosen side, so the other one's effects and
 * failures don't occur.
 */
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>c ? a : b</summary>
sealed class ConditionalExpression(ParserRuleContext source, ASTNode? condition, ASTNode? trueExpression, ASTNode? falseExpression)
    : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context) =>
        Required(IsTrue(condition, context) ? trueExpression : falseExpression).Evaluate(context);
}
