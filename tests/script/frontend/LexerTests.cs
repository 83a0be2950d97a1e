/*
 * Pins down what the lexer makes of short texts, and the numbers by which tokens and rules are
 * known. In the first test the expected string lists the symbolic name of each token, followed by
 * a colon and the channel when that is not 0.
 */
using Antlr4.Runtime;
using MavoScript.MavoScript;
using MavoScript.MavoScript.csharp_grammar;

namespace Torvelle.Tests;

public class LexerTests
{
    [Theory]
    [InlineData("a/b*2 10/2", "IDENTIFIER STAR INTEGER_LITERAL WHITESPACES:1 INTEGER_LITERAL DIV INTEGER_LITERAL")]
    [InlineData("y//note;//note", "IDENTIFIER SEMICOLON SINGLE_LINE_COMMENT:2")]
    [InlineData("if(If,if2,@if", "IF OPEN_PARENS IDENTIFIER COMMA IDENTIFIER COMMA IDENTIFIER")]
    [InlineData("a$b$\"x\"", "IDENTIFIER IDENTIFIER IDENTIFIER REGULAR_STRING")]
    [InlineData("1.ToString,1.5.x", "LITERAL_ACCESS COMMA REAL_LITERAL DOT IDENTIFIER")]
    [InlineData("1f,.5,1e3", "REAL_LITERAL COMMA REAL_LITERAL COMMA REAL_LITERAL")]
    [InlineData("10UL,10LL", "INTEGER_LITERAL COMMA INTEGER_LITERAL IDENTIFIER")]
    [InlineData("1.5#3,5#3", "HUGENUMBER_LITERAL COMMA INTEGER_LITERAL SHARP DIGITS:3")]
    [InlineData(">>>==>", "GT GT OP_GE ASSIGNMENT GT")]
    [InlineData("@\"a\"\"\nb\"'\\x41'", "VERBATIUM_STRING CHARACTER_LITERAL")]
    [InlineData("/**/", "DELIMITED_COMMENT:2")]
    [InlineData("/* a", "DIV STAR WHITESPACES:1 IDENTIFIER")]
    [InlineData("\u00EF\u00BB\u00BF`\u2007é×", "BYTE_ORDER_MARK IDENTIFIER")]
    [InlineData("#region a b\nx", "SHARP REGION:3 TEXT:3 DIRECTIVE_NEW_LINE:3 IDENTIFIER")]
    [InlineData("#if X.Y", "SHARP IF:3 DIRECTIVE_WHITESPACES:1 CONDITIONAL_SYMBOL:3 CONDITIONAL_SYMBOL:3")]
    public void A_text_becomes_tokens_on_their_channels(string text, string expected)
    {
        // Error reports are discarded, and a character that the lexer cannot read gives no token,
        // which is why the byte order mark case expects just two.
        var lexer = new CSharpLexer(new AntlrInputStream(text), TextWriter.Null, TextWriter.Null);

        var tokens = lexer.GetAllTokens()
            .Select(t => lexer.Vocabulary.GetSymbolicName(t.Type) + (t.Channel > 0 ? $":{t.Channel}" : ""));

        Assert.Equal(expected, string.Join(' ', tokens));
    }

    [Fact]
    public void Token_numbers_and_rule_indices_keep_their_places()
    {
        // Paired by position with the names below: token 55 is IDENTIFIER, rule 11 is expression.
        // An entry added ahead of them in the grammar would shift the numbers and fail here.
        // Tokens with a fixed text are displayed as that text in quotes.
        int[] tokens = [8, 55, 64, 108, 117, 134, 135, 192];
        int[] rules = [11, 13, 29, 48, 59, 77, 89];

        Assert.Equal(
            ["'__arglist'", "IDENTIFIER", "'{'", "'<<='", "FORMAT_STRING", "'}}'", "DYNAMIC", "YIELD"],
            tokens.Select(CSharpParser.DefaultVocabulary.GetDisplayName));
        Assert.Equal(
            ["expression", "assignment", "primary_expression_start", "statement", "statement_list", "right_arrow", "identifier"],
            rules.Select(index => CSharpParser.ruleNames[index]));
    }
}
