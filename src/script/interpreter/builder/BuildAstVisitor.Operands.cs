/*
 * Builds the operands of expressions: literals, names, creations, and the chains of accesses,
 * calls and indexers that follow them. VisitPrimary_expression starts from the first operand and
 * lets ApplyPostfix wrap it once for each postfix. Creation works alike, but ExtendCreation
 * changes one ObjectCreationNode in place as it meets the parts in the order of the text. The list
 * visitors give nodes that Unpack turns into arrays for calls and creations.
 */
using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using static MavoScript.MavoScript.csharp_grammar.CSharpParser;

namespace MavoScript;

// Literals, names, member accesses, calls, indexers and creation.
sealed partial class BuildAstVisitor
{
    /// <summary>
    /// Each postfix takes the result so far as its target: a.b(1)[0] becomes the access a.b, then a
    /// call of that with 1, then an indexer on the call's result.
    /// </summary>
    public override ASTNode? VisitPrimary_expression(Primary_expressionContext context) =>
        Children(context).Skip(1).Aggregate(Child(context, 0), (node, postfix) => ApplyPostfix(context, node, postfix));

    public override ASTNode? VisitLiteral(LiteralContext context) =>
        new LitteralNode(context, TypeConversions.ParseLitteral(context.GetText()));

    public override ASTNode? VisitIdentifier(IdentifierContext context) => new IdentifierNode(context, NameOf(context));

    public override ASTNode? VisitSimpleNameExpression(SimpleNameExpressionContext context)
    {
        // Without type arguments this is a plain name, left to VisitIdentifier. With them it has
        // to be a generic type, and is resolved at once.
        if (context.type_argument_list() is not { } typeArguments) return VisitChildren(context);

        return new TypeNode(context, ResolveType(context.identifier().GetText(), TypesOf(typeArguments))
            ?? throw Unsupported(context, $"type arguments on {context.GetText()}, which is no generic type"));
    }

    /// <summary>The lexer takes 1.ToString for one token.</summary>
    public override ASTNode? VisitLiteralAccessExpression(LiteralAccessExpressionContext context)
    {
        // The token 1.ToString splits into the literal 1 and the member name ToString.
        var pieces = context.LITERAL_ACCESS().GetText().Split('.');
        return new MemberAccessNode(context, new LitteralNode(context, TypeConversions.ParseLitteral(pieces[0])), pieces[1]);
    }

    public override ASTNode? VisitParenthesisExpressions(ParenthesisExpressionsContext context) => Child(context, 1);

    public override ASTNode? VisitArgument_list(Argument_listContext context) => ListOf(context, first: 0);

    public override ASTNode? VisitExpression_list(Expression_listContext context) => ListOf(context, first: 0);

    /// <summary>
    /// Skips the opening brace at child 0 and the closing one at the end.
    /// </summary>
    public override ASTNode? VisitArray_initializer(Array_initializerContext context) => ListOf(context, first: 1, closingTokens: 1);

    public override ASTNode? VisitCollection_initializer(Collection_initializerContext context) =>
        ListOf(context, first: 1, closingTokens: 1);

    /// <summary>
    /// A plain element is the only child; a braced one has its list at child 1, after the brace.
    /// </summary>
    public override ASTNode? VisitElement_initializer(Element_initializerContext context) =>
        Child(context, context.ChildCount == 1 ? 0 : 1);

    public override ASTNode? VisitObjectCreationExpression(ObjectCreationExpressionContext context)
    {
        // The element type would have to be inferred from the initializer, which is not supported.
        if (context.GetChild(1) is Rank_specifierContext) throw Unsupported(context, "new [] without an element type");

        var creation = new ObjectCreationNode(context, RequiredType(context.GetChild(1)));
        // Order matters, since a part builds on the type left by those before it: new int[2][]
        // goes from int to int[] at the length, and to int[][] at the empty brackets.
        foreach (var child in Children(context).Skip(2)) ExtendCreation(creation, child);
        return creation;
    }

    /// <summary>
    /// A postfix that matches no case leaves the operand as it is. The indexer's last argument
    /// tells a?[0] from a[0].
    /// </summary>
    ASTNode? ApplyPostfix(ParserRuleContext context, ASTNode? node, IParseTree postfix) => postfix switch
    {
        Member_accessContext access => new MemberAccessNode(
            context, node, TextOf(access, 1), access.type_argument_list() is { } arguments ? TypesOf(arguments) : null),
        Method_invocationContext call => new MethodCallNode(context, node, Unpack(call.argument_list()?.Accept(this))),
        Bracket_expressionContext brackets => new IndexerAccessNode(
            context, node, [.. brackets.expression().Select(Visit)], IsToken(brackets.GetChild(0), "?")),
        _ when IsToken(postfix, "++") || IsToken(postfix, "--") => new PostOperatorNode(context, postfix.GetText(), node),
        _ => node,
    };

    void ExtendCreation(ObjectCreationNode creation, IParseTree part)
    {
        switch (part)
        {
            case Rank_specifierContext rank:
                creation.objectType = ArrayOf(creation.objectType, rank);
                break;
            case Object_creation_expressionContext call:
                creation.parametters = Unpack(call.argument_list()?.Accept(this));
                // An initializer after the constructor's arguments is nested inside the call's own
                // node, so it is handled by going round once more.
                if (call.object_or_collection_initializer() is { } initializer) ExtendCreation(creation, initializer);
                break;
            case Expression_listContext lengths:
                creation.arrayDimentions = Unpack(Visit(lengths));
                // The number of lengths is the array's rank: new int[2, 3] has two, and so makes a
                // two-dimensional type.
                creation.objectType = TypeConversions.MakeArrayType(creation.objectType, creation.arrayDimentions.Length);
                break;
            case Object_or_collection_initializerContext or Array_initializerContext:
                creation.arrayInitializer = Unpack(Visit(part));
                break;
            // The brackets around the lengths carry no meaning of their own and pass without a
            // match; another unknown part fails.
            case var _ when !IsToken(part, "[") && !IsToken(part, "]"):
                throw new ScriptException("Unhandled object creation");
        }
    }
}
