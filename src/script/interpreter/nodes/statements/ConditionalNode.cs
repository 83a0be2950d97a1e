using Antlr4.Runtime;

namespace MavoScript;

/// <summary>An if statement. The branch taken has a scope of its own.</summary>
sealed class ConditionalNode(ParserRuleContext source, ASTNode? conditionExpression, ASTNode? thenStatement, ASTNode? elseStatement)
    : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        var branch = IsTrue(conditionExpression, context) ? thenStatement : elseStatement;
        branch?.Evaluate(context.CreateSubContext());
        return null;
    }
}
