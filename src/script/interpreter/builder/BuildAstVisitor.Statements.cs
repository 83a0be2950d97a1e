/*
 * Maps statements to nodes by the position of their parts among the children, where keywords and
 * punctuation count too; a change of the grammar's rules shifts these positions. Most statements
 * only pick out their parts, but a for loop and a switch have a varying number of children and are
 * walked instead. A using directive takes effect while the tree is built, not when the script
 * runs.
 */
using Antlr4.Runtime.Tree;
using static MavoScript.MavoScript.csharp_grammar.CSharpParser;

namespace MavoScript;

sealed partial class BuildAstVisitor
{
    public override ASTNode? VisitStatement_list(Statement_listContext context) => SequenceOf(context);

    public override ASTNode? VisitBlock(BlockContext context) => Child(context, 1);

    public override ASTNode? VisitDeclarationStatement(DeclarationStatementContext context) => Child(context, 0);

    public override ASTNode? VisitExpressionStatement(ExpressionStatementContext context) => Child(context, 0);

    public override ASTNode? VisitUsingClassDirective(UsingClassDirectiveContext context)
    {
        // Must happen during the build, since types further down the text are resolved as they are
        // visited. The using is process-wide and so also holds for scripts built later, until the
        // usings are reset.
        ScriptContext.AddUsing(TextOf(context, 1));
        return new NoOpNode(context);
    }

    /// <summary>
    /// The condition, the branch and the else branch are children 2, 4 and 6, between the keywords
    /// and brackets.
    /// </summary>
    public override ASTNode? VisitIfStatement(IfStatementContext context) =>
        new ConditionalNode(context, Child(context, 2), Child(context, 4), Child(context, 6));

    public override ASTNode? VisitWhileStatement(WhileStatementContext context) =>
        new LoopNode(context, LoopType.WhileLoop) { condition = Child(context, 2), statements = Child(context, 4) };

    /// <summary>
    /// The body comes before the condition here, at child 1, and the condition follows while and
    /// its bracket at child 4.
    /// </summary>
    public override ASTNode? VisitDoStatement(DoStatementContext context) =>
        new LoopNode(context, LoopType.DoWhileLoop) { statements = Child(context, 1), condition = Child(context, 4) };

    public override ASTNode? VisitForStatement(ForStatementContext context)
    {
        // Starts after for and its bracket. The parts below have to be read in the order of the
        // text, since each call of PartBefore moves the position on, and the body is found where
        // it ends up: child 5 in for (;;), child 8 when no part is left out.
        var position = 2;
        return new LoopNode(context, LoopType.ForLoop)
        {
            initialization = PartBefore(";"),
            condition = PartBefore(";", whenLeftOut: new LitteralNode(context, true)),
            increment = PartBefore(")"),
            statements = Child(context, position),
        };

        ASTNode? PartBefore(string token, ASTNode? whenLeftOut = null)
        {
            // A part that is left out takes up no child, so the separator already stands in its
            // place. Only a missing condition has a substitute: true, which lets the loop go on
            // until something leaves it.
            var part = IsToken(context.GetChild(position), token) ? whenLeftOut : Child(context, position++);
            position++;
            return part;
        }
    }

    public override ASTNode? VisitFor_initializer(For_initializerContext context) => SequenceOf(context);

    public override ASTNode? VisitFor_iterator(For_iteratorContext context) =>
        context.ChildCount == 1 ? Child(context, 0) : SequenceOf(context);

    public override ASTNode? VisitForeachStatement(ForeachStatementContext context)
    {
        // The loop variable has no initial value; var leaves its type null.
        var variable = new LocalVariableDefinition(context, DeclaredType(context.GetChild(2)), TextOf(context, 3), null);
        return new ForeachLoopNode(context, variable, Child(context, 5), Child(context, 7));
    }

    /// <summary>
    /// The first five children run from switch to the opening brace, and the last is the closing
    /// brace; the sections lie between.
    /// </summary>
    public override ASTNode? VisitSwitchStatement(SwitchStatementContext context) =>
        new SwitchBlockNode(context, Child(context, 2), [.. Children(context).Skip(5).SkipLast(1).Select(BuildSection)]);

    public override ASTNode? VisitBreakStatement(BreakStatementContext context) => new BreakNode(context);

    public override ASTNode? VisitContinueStatement(ContinueStatementContext context) => new ContinueNode(context);

    public override ASTNode? VisitReturnStatement(ReturnStatementContext context) => new ReturnNode(context, Child(context, 1));

    SwitchBlockNode.SwitchSection BuildSection(IParseTree section)
    {
        // Labels stacked on one section share its statements, which follow as the child right
        // after them.
        var labels = Children(section).TakeWhile(child => child is Switch_labelContext).ToList();
        if (labels.Count == 0) throw new NullReferenceException($"A switch needs case or default before {section.GetText()}");

        var cases = labels.FindAll(label => !IsToken(label.GetChild(0), "default"));
        // Default is found by counting: case 1: default: has two labels but one case, so the
        // section is also the default.
        return new([.. cases.Select(label => Child(label, 1))], isDefault: cases.Count < labels.Count, Child(section, labels.Count));
    }
}
