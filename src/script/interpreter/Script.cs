using System.Runtime.ExceptionServices;
using Antlr4.Runtime;
using MavoScript.MavoScript;
using MavoScript.MavoScript.csharp_grammar;

namespace MavoScript;

/// <summary>One MavoScript text: compiled once, run any number of times. The only way in for the rest of the game.</summary>
public sealed class Script
{
    [Flags]
    public enum CompileOptions
    {
        Default = 0,

        /// <summary>Logs the parse tree.</summary>
        DebugCompile = 1,

        /// <summary>The logged tree also shows the rules with fewer than two children.</summary>
        Verbose = 2,

        /// <summary>Compiles at the first run, not in the constructor.</summary>
        LastMinute = 4,

        /// <summary>The text is one expression. Wins over <see cref="Assignment"/>.</summary>
        Expression = 8,

        /// <summary>The text is one assignment.</summary>
        Assignment = 16,
    }

    const int DumpIndent = 4;

    readonly CompileOptions _options;
    string? _sourceCode;
    ASTNode? _rootNode;

    public Script(string? script, CompileOptions options = CompileOptions.Default)
    {
        (_sourceCode, _options) = (script, options);
        if (!options.HasFlag(CompileOptions.LastMinute)) Compile();
    }

    /// <summary>Builds the tree if there is none yet. A syntax error is only a warning: the repaired text still runs.</summary>
    public void Compile()
    {
        if (!string.IsNullOrWhiteSpace(_sourceCode) && Parse(_sourceCode) is { } tree)
        {
            if (_options.HasFlag(CompileOptions.DebugCompile)) LogDump(tree);
            _rootNode = Build(tree);
        }
        _sourceCode = null;
    }

    /// <summary>Runs in the given context, or in the global one.</summary>
    public void Run(ScriptContext? context = null) => Run(context, ScriptLimits.StepsPerRun);

    /// <summary>Runs with a budget of its own, unless it is run by another script.</summary>
    internal void Run(ScriptContext? context, long steps)
    {
        Compile();
        if (_rootNode is null) return;

        context ??= ScriptContext.GlobalContext;
        using (RunBudget.Enter(steps, _rootNode.Line))
        {
            if (Evaluate(_rootNode, context) is { } failure) ExceptionDispatchInfo.Throw(failure);
            RunBudget.ThrowIfSpent();
            context.ResetFlowControl();
        }
        ScriptContext.CleanupReferences();
    }

    /// <summary>The line that the log gives a failure that left a run: what went wrong, and a trace only into the game's own code.</summary>
    public static string Describe(Exception failure) => FailureText.Of(failure);

    /// <summary>
    /// The platform's own failure, if one ended the run, such as a division by zero. It is thrown again after the catch block,
    /// by when the stack of a deep failure has been given back, and leaves the run as it is, with its own kind and trace.
    /// </summary>
    static Exception? Evaluate(ASTNode root, ScriptContext context)
    {
        try
        {
            root.Evaluate(context._context);
            return null;
        }
        catch (Exception failure) when (failure is not ScriptException)
        {
            return failure;
        }
    }

    /// <summary>Null for a text that holds nothing but comments, which is as good as blank.</summary>
    ParserRuleContext? Parse(string source)
    {
        try
        {
            var reports = new SyntaxReports();
            var parser = SyntaxReports.ParserOf(source, reports);
            var tokens = (CommonTokenStream)parser.InputStream;
            tokens.Fill();
            IToken[] parsed = [.. tokens.GetTokens().Where(token => token.Channel == Lexer.DefaultTokenChannel)];
            NestingLimit.Check(parsed);

            var tree = parsed.Length > 1 ? ParseEntryRule(parser) : null;
            if (parser.CurrentToken.Type != TokenConstants.EOF) reports.LeftUnread(parser.CurrentToken, source, WhyUnread(parser));
            foreach (var report in reports.InTextOrder) Log.Warning($"Script Syntex error line {report.Line} {report.Message}");
            return tree;
        }
        catch (Exception failure)
        {
            throw new ScriptException("Failed Parsing script", failure);
        }
    }

    ParserRuleContext ParseEntryRule(CSharpParser parser) =>
        _options.HasFlag(CompileOptions.Expression) ? parser.expression()
        : _options.HasFlag(CompileOptions.Assignment) ? parser.assignment()
        : parser.statement_list();

    string WhyUnread(CSharpParser parser) =>
        _options.HasFlag(CompileOptions.Expression) ? "an expression ends before it"
        : _options.HasFlag(CompileOptions.Assignment) ? "an assignment ends before it"
        : $"no statement begins with '{parser.CurrentToken.Text}'";

    static ASTNode? Build(ParserRuleContext tree)
    {
        try
        {
            return new BuildAstVisitor().Visit(tree);
        }
        catch (Exception failure)
        {
            throw new ScriptException("Failed Building Script AST", failure);
        }
    }

    void LogDump(ParserRuleContext tree)
    {
        var writer = new StringWriter { NewLine = "\n" };
        DumpAST(tree, writer);
        Log.Info(writer.ToString());
    }

    void DumpAST(ParserRuleContext ctx, TextWriter writer, int indentLevel = 0)
    {
        var branches = ctx.ChildCount > 1;
        if (branches || _options.HasFlag(CompileOptions.Verbose))
            writer.WriteLine(new string(' ', indentLevel) + CSharpParser.ruleNames[ctx.RuleIndex]);

        if (branches) indentLevel += DumpIndent;
        foreach (var child in ctx.children ?? [])
        {
            if (child is ParserRuleContext rule) DumpAST(rule, writer, indentLevel);
            else writer.WriteLine(new string(' ', indentLevel) + child);
        }
    }
}
