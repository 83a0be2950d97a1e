/*
 * Resolves written types to runtime types and wraps them in TypeNodes. ResolveType gives null for
 * an unknown name, and the caller decides what that means: RequiredType throws, a type test keeps
 * the null, and a dotted name is tried as a member of a type. Generic names go through
 * ResolveGenericDefinition, which finds the open type before its arguments are filled in.
 */
using Antlr4.Runtime.Tree;
using static MavoScript.MavoScript.csharp_grammar.CSharpParser;

namespace MavoScript;

// Written types are resolved here, once, with the usings as they stand at that point of the text.
sealed partial class BuildAstVisitor
{
    /// <summary>
    /// Wraps the element type once per suffix: int[][] starts at int, becomes int[] and then
    /// int[][].
    /// </summary>
    public override ASTNode? VisitType_(Type_Context context) => context.ChildCount == 1
        ? Child(context, 0)
        : new TypeNode(context, Children(context).Skip(1).Aggregate(RequiredType(context.GetChild(0)), ArrayOf));

    /// <summary>
    /// The whole text is tried as one name first; only if that finds nothing do the rules below it
    /// take over.
    /// </summary>
    public override ASTNode? VisitBase_type(Base_typeContext context) =>
        ResolveType(context.GetText(), []) is { } type ? new TypeNode(context, type) : VisitChildren(context);

    public override ASTNode? VisitPredefined_type(Predefined_typeContext context) =>
        new TypeNode(context, ResolveType(context.GetText(), []));

    /// <summary>A plain name that is no type fails only when the test is evaluated.</summary>
    public override ASTNode? VisitIsType(IsTypeContext context)
    {
        var written = context.type_();
        // Generic and array types need the full type rules, and fail here if unknown. A plain name
        // is only looked up.
        var type = written.GetText().AsSpan().ContainsAny('<', '[') ? RequiredType(written) : ResolveType(written.GetText(), []);
        // Only a value type has a Nullable form; a reference type stays as it is.
        if (context.INTERR() is not null && type is { IsValueType: true }) type = typeof(Nullable<>).MakeGenericType(type);
        return new TypeNode(context, type);
    }

    public override ASTNode? VisitNamespace_or_type_name(Namespace_or_type_nameContext context)
    {
        var name = string.Join('.', context.identifier().Select(part => part.GetText()));
        // Type arguments may only end the name: List<int> passes, while A<int>.B is refused.
        var typeArguments = context.type_argument_list() switch
        {
            [] => [],
            [var last] when last == Children(context)[^1] => TypesOf(last),
            _ => throw Unsupported(context, $"type arguments inside the name {context.GetText()}"),
        };
        if (ResolveType(name, typeArguments) is { } type) return new TypeNode(context, type);

        // A dotted name that is no type is read as a member of one: Color.Red becomes the member
        // Red of the type Color. Without a dot there is nothing left to try.
        var dot = name.LastIndexOf('.');
        if (dot < 0) throw new ScriptException($"Failed parsing Namespace or Type {name}");
        return new MemberAccessNode(context, new TypeNode(context, ResolveType(name[..dot], typeArguments)), name[(dot + 1)..]);
    }

    public override ASTNode? VisitTypeofExpression(TypeofExpressionContext context) => Child(context, 2);

    /// <summary>Inside typeof. A plain name is evaluated like any other name.</summary>
    public override ASTNode? VisitUnbound_type_name(Unbound_type_nameContext context)
    {
        if (context.ChildCount == 1) return Child(context, 0);

        var name = context.GetText();
        // Dictionary<,> ends in a specifier of three children, so its arity is 2, and cutting off
        // the specifier's text leaves the name Dictionary.
        var type = Children(context).LastOrDefault() is Generic_dimension_specifierContext arity
            ? ResolveGenericDefinition(name[..^arity.GetText().Length], arity.ChildCount - 1)
            : ResolveType(name, []);
        return new TypeNode(context, type ?? throw new ScriptException($"Failed parsing Namespace or Type {name}"));
    }

    static Type? ResolveType(string fullTypePath, Type[] typeParams) => typeParams.Length == 0
        ? TypeConversions.ResolveType(fullTypePath)
        : ResolveGenericDefinition(fullTypePath, typeParams.Length)?.MakeGenericType(typeParams);

    /// <summary>
    /// The using has to be applied before the arity is added, since usings are stored without one:
    /// List becomes System.Collections.Generic.List and then gets its suffix for one argument.
    /// </summary>
    static Type? ResolveGenericDefinition(string name, int arity) =>
        TypeConversions.ResolveType($"{ScriptContext.ResolveUsing(name)}`{arity}");

    /// <summary>
    /// The rank is one more than the number of commas: [] has two children and gives 1, [,] has
    /// three and gives 2.
    /// </summary>
    static Type ArrayOf(Type element, IParseTree rankSpecifier) =>
        TypeConversions.MakeArrayType(element, rankSpecifier.ChildCount - 1);

    /// <summary>
    /// Fails both when the text gives something other than a type and when its type was not found,
    /// so callers never get null.
    /// </summary>
    Type RequiredType(IParseTree? written) =>
        (written?.Accept(this) as TypeNode)?.BaseType ?? throw new NullReferenceException($"Unknown type {written?.GetText()}");

    Type[] TypesOf(Type_argument_listContext list) => [.. Items(list, first: 1).Select(RequiredType)];
}
