/*
 * Evaluates the right side, combines it with the target's current value if the operator is
 * compound, and gives back what the target's Set returns.
 */
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>An assignment. The right side is evaluated first; a compound one then evaluates its target twice.</summary>
sealed class AssignmentNode(ParserRuleContext source, ASTNode? variable, string operatorStr, ASTNode? expression) : ASTNode(source)
{
    /// <summary>
    /// Cutting off the last character turns "+=" into "+". Null covers both "=" and unknown
    /// operators, which _Evaluate tells apart.
    /// </summary>
    readonly Operator? _compound =
        operatorStr is "+=" or "-=" or "*=" or "/=" or "&=" or "|=" ? Operators.Parse(operatorStr[..^1]) : null;

    protected override string ErrorContext => $"Operator: {operatorStr}";

    protected override object? _Evaluate(ExecutionContext context)
    {
        var value = Required(expression).Evaluate(context);
        if (_compound is { } op) value = TypeConversions.Operation(Required(variable).Evaluate(context), value, op);
        else if (operatorStr != "=") throw new ScriptException($"Unhandled operator {operatorStr}");

        return Required(variable).Set(value, context);
    }
}
