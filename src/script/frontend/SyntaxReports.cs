using Antlr4.Runtime;
using MavoScript.MavoScript.csharp_grammar;

namespace MavoScript.MavoScript;

/// <summary>
/// What the lexer and the parser report of one text, at the line where each fault stands, and the part of the text that
/// the entry rule left unread. Recovery can leave no trace in the tree, so the reports are the one complete account.
/// </summary>
sealed class SyntaxReports : IAntlrErrorListener<int>, IAntlrErrorListener<IToken>
{
    /// <summary>A longer list of what was expected names most of the language, which tells nobody anything.</summary>
    const int MostExpected = 4;

    const string Expecting = " expecting {";

    /// <summary>Of what was left unread, enough to find it by.</summary>
    const int MostQuoted = 60;

    // Reports are objects, and sorted by the list itself: generic code over a struct would be compiled afresh in every
    // process, and a cold start compiles a document's patches.
    readonly List<Report> _reports = [];

    public sealed record Report(int Line, int Column, string Message);

    /// <summary>In text order. The parser reports a fault found by looking ahead after those that it found since.</summary>
    public List<Report> InTextOrder
    {
        get
        {
            if (_reports.Count > 1) _reports.Sort((a, b) => a.Line != b.Line ? a.Line.CompareTo(b.Line) : a.Column.CompareTo(b.Column));
            return _reports;
        }
    }

    public static CSharpParser ParserOf(string source, SyntaxReports reports)
    {
        var lexer = new CSharpLexer(new AntlrInputStream(source));
        lexer.RemoveErrorListeners();
        lexer.AddErrorListener(reports);
        var parser = new CSharpParser(new CommonTokenStream(lexer));
        parser.RemoveErrorListeners();
        parser.AddErrorListener(reports);
        return parser;
    }

    public void SyntaxError(TextWriter output, IRecognizer recognizer, int offendingSymbol, int line, int charPositionInLine,
        string msg, RecognitionException e) => _reports.Add(new Report(line, charPositionInLine, msg));

    /// <summary>A token that is missing belongs after the one before it, which may end an earlier line.</summary>
    public void SyntaxError(TextWriter output, IRecognizer recognizer, IToken offendingSymbol, int line, int charPositionInLine,
        string msg, RecognitionException e)
    {
        var atTheGap = offendingSymbol.Type == TokenConstants.EOF || msg.StartsWith("missing ", StringComparison.Ordinal);
        if (atTheGap && Before(offendingSymbol, (ITokenStream)recognizer.InputStream) is { } previous)
            (line, charPositionInLine) = (previous.Line, previous.Column + previous.Text.Length);
        _reports.Add(new Report(line, charPositionInLine, Shortened(msg)));
    }

    /// <summary>
    /// The tokens from <paramref name="next"/> on, which the entry rule stopped before: named by the first of their
    /// lines, so that an operator sees where the script or the patch stops taking effect.
    /// </summary>
    public void LeftUnread(IToken next, string source, string why)
    {
        var rest = source[next.StartIndex..].TrimEnd();
        var lineEnd = rest.IndexOf('\n');
        var (first, more) = lineEnd < 0 ? (rest, "") : (rest[..lineEnd].TrimEnd(), " and every line after it");
        if (first.Length > MostQuoted) first = $"{first[..(char.IsHighSurrogate(first[MostQuoted - 1]) ? MostQuoted - 1 : MostQuoted)]}…";
        _reports.Add(new Report(next.Line, next.Column, $"not read: '{first}'{more} ({why})"));
    }

    static IToken? Before(IToken token, ITokenStream tokens)
    {
        for (var index = token.TokenIndex - 1; index >= 0; index--)
        {
            if (tokens.Get(index) is { Channel: Lexer.DefaultTokenChannel } previous) return previous;
        }
        return null;
    }

    static string Shortened(string msg)
    {
        var at = msg.IndexOf(Expecting, StringComparison.Ordinal);
        return at >= 0 && msg.AsSpan(at).Count(',') >= MostExpected ? msg[..at] : msg;
    }
}
