/*
 * Builds assignments and the operators on one, two or three operands. The grammar has a rule for
 * each level of precedence, so a simple operand passes through many levels; a context with a
 * single child therefore returns that child's node unwrapped. The binary levels share
 * VisitBinaryOperation, which relies on operands and operators alternating.
 */
using Antlr4.Runtime;
using static MavoScript.MavoScript.csharp_grammar.CSharpParser;

namespace MavoScript;

sealed partial class BuildAstVisitor
{
    /// <summary>
    /// The operator goes along as written, so that = and += build the same kind of node.
    /// </summary>
    public override ASTNode? VisitAssignment(AssignmentContext context) =>
        new AssignmentNode(context, Child(context, 0), context.GetChild(1)?.GetText() ?? "", Child(context, 2));

    /// <summary>
    /// In a ? b : c the two signs are children 1 and 3, which leaves the operands at 0, 2 and 4.
    /// </summary>
    public override ASTNode? VisitConditional_expression(Conditional_expressionContext context) => context.ChildCount == 1
        ? Child(context, 0)
        : new ConditionalExpression(context, Child(context, 0), Child(context, 2), Child(context, 4));

    public override ASTNode? VisitNull_coalescing_expression(Null_coalescing_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitConditional_or_expression(Conditional_or_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitConditional_and_expression(Conditional_and_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitInclusive_or_expression(Inclusive_or_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitExclusive_or_expression(Exclusive_or_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitAnd_expression(And_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitEquality_expression(Equality_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitRelational_expression(Relational_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitShift_expression(Shift_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitAdditive_expression(Additive_expressionContext c) => VisitBinaryOperation(c);
    public override ASTNode? VisitMultiplicative_expression(Multiplicative_expressionContext c) => VisitBinaryOperation(c);

    public override ASTNode? VisitUnary_expression(Unary_expressionContext context)
    {
        if (context.ChildCount <= 1) return Child(context, 0);

        // An opening bracket here means a cast: the type is child 1 and the operand child 3, after
        // the closing bracket. A bracketed expression comes through as a single child instead. In
        // -x the operator is child 0 and the operand child 1.
        return IsToken(context.GetChild(0), "(")
            ? new CastOperatorNode(context, RequiredType(context.GetChild(1)), Child(context, 3))
            : new UnaryOperatorNode(context, TextOf(context, 0), Child(context, 1));
    }

    /// <summary>Folds the operands and operators of one precedence level from the left.</summary>
    ASTNode? VisitBinaryOperation(ParserRuleContext context)
    {
        var node = Child(context, 0);
        // Operators stand at odd positions. For 10 - 4 - 3 the first round makes 10 - 4 and the
        // second subtracts 3 from that, giving 3; grouping from the right would give 9.
        for (var position = 1; position < context.ChildCount; position += 2)
            node = new BinaryOperatorNode(context, node, TextOf(context, position), Child(context, position + 1));
        return node;
    }
}
