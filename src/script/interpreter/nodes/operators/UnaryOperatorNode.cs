/*
 * Evaluates the operand, then computes a new value from it; ++ and -- also store that value
 * through the operand's Set.
 */
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A prefix operator other than a cast.</summary>
sealed class UnaryOperatorNode(ParserRuleContext source, string operatorStr, ASTNode? expression) : ASTNode(source)
{
    protected override string ErrorContext => $"Operator: {operatorStr}";

    protected override object? _Evaluate(ExecutionContext context)
    {
        var value = Required(expression).Evaluate(context);
        // Negation is zero minus the value, so it follows the rules of subtraction. The complement
        // goes through long, so ~5 is -6 as a long, whatever integer type came in.
        return operatorStr switch
        {
            "-" => TypeConversions.Operation(Boxes.Zero, value, Operator.Subtract),
            "!" => Boxes.Of(!TypeConversions.ToBool(value)),
            "~" => ~TypeConversions.ToLong(value),
            "++" => Step(value, Operator.Add, context),
            "--" => Step(value, Operator.Subtract, context),
            _ => throw new ScriptException($"Unknown unary operator {operatorStr}"),
        };
    }

    /// <summary>
    /// Gives the value after the step, where PostOperatorNode gives the one before.
    /// </summary>
    object? Step(object? value, Operator direction, ExecutionContext context)
    {
        var stepped = TypeConversions.Operation(value, Boxes.One, direction);
        Required(expression).Set(stepped, context);
        return stepped;
    }
}
