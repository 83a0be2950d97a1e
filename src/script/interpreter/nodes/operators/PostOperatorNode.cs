/*
 * Reads the operand, stores it stepped by one, and gives the value from before the step.
 */
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>a++ and a--</summary>
sealed class PostOperatorNode(ParserRuleContext source, string operatorStr, ASTNode? expression) : ASTNode(source)
{
    readonly Operator _direction = operatorStr == "++" ? Operator.Add : Operator.Subtract;

    protected override string ErrorContext => $"Operator: {operatorStr}";

    protected override object? _Evaluate(ExecutionContext context)
    {
        var operand = Required(expression);
        var before = operand.Evaluate(context);

        // A struct variable's box is about to be overwritten in place.
        if (TypeConversions.IsStructValue(before)) before = TypeConversions.ShallowCopyValues(before, null);
        // Set evaluates a member's owner again, so in f().n++ the function f runs twice.
        operand.Set(TypeConversions.Operation(before, Boxes.One, _direction), context);
        return before;
    }
}
