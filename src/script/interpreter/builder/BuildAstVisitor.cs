using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using MavoScript.MavoScript.csharp_grammar;

namespace MavoScript;

/// <summary>
/// Turns a parse tree into an evaluation tree. A rule with no method here yields the node of its last child, and a token
/// yields none. Children are read by their position in CSharpParser.g4, which a syntax error can shift or leave empty.
/// </summary>
sealed partial class BuildAstVisitor : CSharpParserBaseVisitor<ASTNode?>
{
    /// <summary>Every <typeparamref name="T"/> below a node in text order, without looking inside those found.</summary>
    public static List<T> FindChildren<T>(IParseTree? context, List<T>? list = null)
    {
        list ??= [];
        foreach (var child in Children(context))
        {
            if (child is T found) list.Add(found);
            else FindChildren(child, list);
        }
        return list;
    }

    static IList<IParseTree> Children(IParseTree? context) => (context as ParserRuleContext)?.children ?? [];

    /// <summary>Every second child from <paramref name="first"/> on: the items of a list, without its commas.</summary>
    static IEnumerable<IParseTree> Items(IParseTree? context, int first, int closingTokens = 0) =>
        Children(context).SkipLast(closingTokens).Skip(first).Where((_, position) => position % 2 == 0);

    /// <summary>Interned, because scopes compare names by reference.</summary>
    static string NameOf(IParseTree? node) =>
        string.Intern(node?.GetText() ?? throw new NullReferenceException("A name or an operator is missing"));

    static string TextOf(IParseTree? context, int position) => NameOf(context?.GetChild(position));

    static bool IsToken(IParseTree? node, string text) => node is ITerminalNode && node.GetText() == text;

    static ASTNode?[] Unpack(ASTNode? node) => node switch { null => [], ExpressionsListNode list => list.Expressions, _ => [node] };

    static NotSupportedException Unsupported(ParserRuleContext context, string construct) =>
        new($"Line {context.Start.Line}: MavoScript does not support {construct}");

    ASTNode? Child(IParseTree? context, int position) => context?.GetChild(position)?.Accept(this);

    ExpressionsListNode ListOf(ParserRuleContext context, int first, int closingTokens = 0) =>
        new(context, [.. Items(context, first, closingTokens).Select(Visit)]);

    /// <summary>All the children that yield a node, one after the other.</summary>
    StatementsListNode SequenceOf(ParserRuleContext context) => new(context, [.. Children(context).Select(Visit).OfType<ASTNode>()]);
}
