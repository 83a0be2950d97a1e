using Antlr4.Runtime;

namespace MavoScript;

/// <summary>An infix operator. Those that need both values leave the rest to <see cref="TypeConversions"/>.</summary>
sealed class BinaryOperatorNode(ParserRuleContext source, ASTNode? expressionA, string operatorStr, ASTNode? expressionB)
    : ASTNode(source)
{
    /// <summary>"is" and "as" accept a base type or a nearby number type, but not a conversion to text or a cast operator.</summary>
    const int WorstMatchingScore = 5;

    readonly Operator _operator = Operators.Parse(operatorStr);

    /// <summary>The right operand is a literal more often than not, and a literal needs no evaluating.</summary>
    readonly object? _constantB = (expressionB as LitteralNode)?.Value;

    protected override string ErrorContext => $"Operator: {operatorStr}";

    Type TestedType => (expressionB as TypeNode)?.BaseType ?? throw new NullReferenceException($"Unknown type after {operatorStr}");

    protected override object? _Evaluate(ExecutionContext context)
    {
        var left = Required(expressionA).Evaluate(context);
        return _operator switch
        {
            Operator.AndAlso => Boxes.Of(TypeConversions.ToBool(left) && IsTrue(expressionB, context)),
            Operator.OrElse => Boxes.Of(TypeConversions.ToBool(left) || IsTrue(expressionB, context)),
            Operator.Coalesce => left ?? Required(expressionB).Evaluate(context),
            Operator.Is => Boxes.Of(MatchesType(left)),
            Operator.As => MatchesType(left) ? TypeConversions.ConvertType(left, TestedType) : null,
            _ => TypeConversions.Operation(left, _constantB ?? Required(expressionB).Evaluate(context), _operator),
        };
    }

    bool MatchesType(object? value) => TypeConversions.ConversionScore(value?.GetType(), TestedType) <= WorstMatchingScore;
}
