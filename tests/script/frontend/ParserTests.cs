/*
 * Checks how the parser groups text that could be read in more than one way, and what it reports
 * for text that it cannot read. Parse sends a string through lexer and parser as a statement list,
 * and returns the tree as a bracketed string together with the reports.
 */
using Antlr4.Runtime;
using Antlr4.Runtime.Tree;
using MavoScript.MavoScript;
using MavoScript.MavoScript.csharp_grammar;

namespace Torvelle.Tests;

public class ParserTests
{
    /// <summary>
    /// Lexer and parser write to the same writer, so empty reports mean that neither complained.
    /// </summary>
    static (string Shape, string Reports) Parse(string text)
    {
        var reports = new StringWriter();
        var tokens = new CommonTokenStream(new CSharpLexer(new AntlrInputStream(text), reports, reports));
        return (Shape(new CSharpParser(tokens, reports, reports).statement_list()), reports.ToString());
    }

    /// <summary>The tree with each node of several children in «», so that the grouping shows.</summary>
    static string Shape(IParseTree node) => node.ChildCount switch
    {
        0 => node.GetText(),
        1 => Shape(node.GetChild(0)),
        _ => $"«{string.Join(' ', Enumerable.Range(0, node.ChildCount).Select(i => Shape(node.GetChild(i))))}»",
    };

    /// <summary>
    /// Nodes with one child leave no brackets. Assignment nests to the right, while "c - d - e * f"
    /// stays one flat node with the product grouped inside. "f(a &lt; b, c &gt; (d))" is a call
    /// with one generic call as its argument, not two comparisons, and an else goes with the
    /// nearest if.
    /// </summary>
    [Theory]
    [InlineData("a = b = c - d - e * f;", "««a = «b = «c - d - «e * f»»»» ;»")]
    [InlineData("a ? b : c ?? d ?? e;", "««a ? b : «c ?? «d ?? e»»» ;»")]
    [InlineData("a >>= b >> c > d;", "««a «> >=» ««b «> >» c» > d»» ;»")]
    [InlineData("(T)a + (T)-b;", "«««( T ) a» + «( T )» - b» ;»")]
    [InlineData("(T)(a);", "«««( T )» «( a )»» ;»")]
    [InlineData("a is int ? 1 : 2;", "«««a is int» ? 1 : 2» ;»")]
    [InlineData("f(a < b, c > (d));", "««f «( ««a «< b , c >»» «( d )»» )»» ;»")]
    [InlineData("A<B> c;", "«««A «< B >»» c» ;»")]
    [InlineData("a.b(1)?[2]++;", "««a «. b» «( 1 )» «? [ 2 ]» ++» ;»")]
    [InlineData("new int[] { 1 };", "««new «int «[ ]»» «{ 1 }»» ;»")]
    [InlineData("new int[] { };", "««new int «[ ]» «{ }»» ;»")]
    [InlineData("new int[2][][3];", "«««new int [ 2 ] «[ ]»» «[ 3 ]»» ;»")]
    [InlineData("x => x + 1;", "««x «= >» «x + 1»» ;»")]
    [InlineData("if (a) if (b) ; else ;", "«if ( a ) «if ( b ) ; else ;»»")]
    [InlineData("goto select;", "««goto select» ;»")]
    public void Ambiguous_text_is_read_one_way(string text, string shape) => Assert.Equal((shape, ""), Parse(text));

    /// <summary>
    /// Looks for a fragment of the reports only. "a &gt; &gt; 2" fails because a shift needs two
    /// neighbouring tokens: the spaces are tokens too, so the signs have indices 6 and 8, and 6 + 1
    /// is not 8.
    /// </summary>
    [Theory]
    [InlineData("a = 1", "missing ';' at '<EOF>'")]
    [InlineData("} a = 1;", "extraneous input '}'")]
    [InlineData(") )", "mismatched input ')'")]
    [InlineData("x = a > > 2;", "rule right_shift failed predicate: {$first.index + 1 == $second.index}?")]
    [InlineData("x = > x;", "rule right_arrow failed predicate")]
    [InlineData("x is void;", "mismatched input 'void'")]
    [InlineData("x = 1.5#3;", "1.5#3")]
    [InlineData("f(out x);", "out")]
    [InlineData("x = 1; 🧊", "token recognition error")]
    [InlineData("x = \"\\q\";", "token recognition error at: '\"\\q'")]
    public void A_syntax_error_is_reported(string text, string report) => Assert.Contains(report, Parse(text).Reports);
}
