using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A switch. Sections fall through, and its scope is a loop's, so continue ends it just as break does.</summary>
sealed class SwitchBlockNode(ParserRuleContext source, ASTNode? conditionExpression, SwitchBlockNode.SwitchSection[] sections)
    : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        var scope = context.CreateSubContext(loop: true);
        var value = Required(conditionExpression).Evaluate(scope);

        foreach (var section in sections.SkipWhile(section => !section.CanEnter(value, scope)))
        {
            Required(section.statements).Evaluate(scope.CreateSubContext());
            if (scope.NeedBreak) break;
        }
        return null;
    }

    public sealed record SwitchSection(ASTNode?[] labels, bool isDefault, ASTNode? statements)
    {
        /// <summary>A default section is entered as soon as it is reached, wherever it stands.</summary>
        public bool CanEnter(object? expr, ExecutionContext context) =>
            isDefault || labels.Any(label => TypeConversions.Operation(expr, Required(label).Evaluate(context), "==") as bool?
                ?? throw new InvalidCastException("Comparing with a case label must give true or false"));
    }
}
