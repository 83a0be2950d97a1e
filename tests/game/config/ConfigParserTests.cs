/*
 * Checks how the text of a configuration document becomes sets and panels, without starting a
 * game. Parse reads a document into a fresh ConfigParser, and Dump turns the result back into one
 * line for comparison. The TestEngine, made anew for each test case, collects the warnings and
 * errors that reading logs.
 */
namespace Torvelle.Tests;

/// <summary>Documents and dumps are written on one line here, with "|" for a line feed.</summary>
public sealed class ConfigParserTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A trailing semicolon, colon or space is dropped, but a colon before a tag stays in the name,
    /// so "A: 5" makes a panel called "A:". Comment marks inside quotes are kept. Inside a script
    /// block "panel A" is script text and opens no panel. A set for several platforms needs only
    /// one to match, and the entries of an excluded set are dropped.
    /// </summary>
    [Theory]
    [InlineData("a=1;|\t b = 2 ;: \r||PANEL A:|c=3", "  a=1|  b = 2|panel A:|  c=3|")]
    [InlineData("panel A: 5|panel A|x=1", "panel A::|panel A:|  x=1|")]
    [InlineData("a=\"http://x/*\" // gone|/* b=2|*/c=@\"//\"|// last", "  a=\"http://x/*\"|  c=@\"//\"|")]
    [InlineData("config S|a=1|config T|set S|panel A|set T|run R extra", "panel A:|  config T:|    config S:|      a=1|  run R|")]
    [InlineData("#script|panel A|#ENDSCRIPT|#ENDSCRIPT now|#script N more|#endscript", "  <Script>|  <Script N>|")]
    [InlineData("config S platform-ios platform-Android|a=1|config T platform-ios|b=2|panel A|set S", "panel A:|  config S:|    a=1|")]
    public void Entries_go_into_the_container_that_is_open(string document, string dump)
    {
        Assert.Equal(dump, Dump(Parse(document)));
        Assert.Empty(engine.Warnings);
    }

    [Theory]
    [InlineData("  nonsense ", "1 : Unrecognized sequence|  nonsense ")]
    [InlineData("Panel", "1 : Unrecognized sequence|Panel")]
    [InlineData("panel", "1 : Syntax error|panel")]
    [InlineData("config:", "1 : Syntax error|config:")]
    [InlineData("set = 1", "1 : Syntax error|set = 1")]
    [InlineData("#alias a", "1 : Syntax error|#alias a")]
    [InlineData("/*||*/|run // what?", "4 : Missing script name|run ")]
    [InlineData("a=1 /* spans|two lines */ panel|b", "3 : Unrecognized sequence|b")]
    [InlineData("/* one|two */ nonsense", "1 : Unrecognized sequence| nonsense")]
    [InlineData("set global", "1 : Invalid Config Set [global]|set global")]
    [InlineData("config S platform-ios|panel A|set S", "3 : Invalid Config Set [S]|set S")]
    [InlineData("config S|set S|panel A|set S", "2 : Config Set [S] can't contain itself|set S")]
    public void A_faulty_line_is_logged_with_its_number_and_the_rest_is_read(string document, string error)
    {
        // The added panel shows that reading goes on after the fault.
        var parser = Parse($"{document}|panel Last|z=1");

        Assert.Equal($"CFG> Line {error}", Assert.Single(engine.TakeErrors()).Replace('\n', '|'));
        Assert.EndsWith("panel Last:|  z=1|", Dump(parser));
    }

    [Fact]
    public void A_typo_after_the_examples_block_comment_is_reported_at_its_own_line()
    {
        var example = File.ReadAllLines(TestScripts.RepositoryFile("examples/config.txt"));

        // Parse turns each "|" into a line break, so the example must not contain one or the
        // expected number would be off.
        Parse(string.Join('|', example.Append("    Game.UseBanners true")));

        Assert.Equal($"CFG> Line {example.Length + 1} : Unrecognized sequence|    Game.UseBanners true",
            Assert.Single(engine.TakeErrors()).Replace('\n', '|'));
    }

    [Fact]
    public void A_script_that_never_ends_is_dropped_with_an_error()
    {
        // Without an end mark the rest of the document belongs to the script, so b=2 is lost with
        // it.
        Assert.Equal("  a=1|", Dump(Parse("a=1|#script Open|b=2")));
        Assert.Equal(["CFG> Line 2 : Missing #endscript\n#script Open"], engine.TakeErrors());
    }

    /// <summary>
    /// Without tags the odds are 100, and of several numbers the last counts. One matching platform
    /// is enough, even in a comma-separated list. Version bounds include the version itself and one
    /// without a number is ignored, but a single failed bound gives 0 whatever follows it.
    /// </summary>
    [Theory]
    [InlineData("", 100)]
    [InlineData("10 1.25e1", 12.5f)]
    [InlineData("30 platform-ios", 0)]
    [InlineData("30 platform-ios PLATFORM-ios,Android", 30)]
    [InlineData("minversion-{0} MaxVersion-{0} minversion- maxversion-98,1", 100)]
    [InlineData("minversion-{0}.1 minversion-0", 0)]
    [InlineData("maxversion-0.100.0 30", 0)]
    public void Tags_give_a_panel_its_odds_or_exclude_it(string tags, float odds) =>
        Assert.Equal(odds, Assert.Single(Parse($"panel A {string.Format(tags, Application.Version)}").Panels).Odds);

    /// <summary>
    /// Other faulty lines are logged and skipped, but this one throws and ends the reading.
    /// 99999999999 is all digits, yet too large for a 32-bit integer. The message repeats the tag's
    /// own spelling of upper and lower case.
    /// </summary>
    [Theory]
    [InlineData("minversion-abc", "minversion-1.2")]
    [InlineData("MaxVersion-1.x", "MaxVersion-1.2")]
    [InlineData("maxversion-1.99999999999", "maxversion-1.2")]
    public void A_version_tag_that_is_no_version_fails_the_document_naming_the_tag_and_its_line(string tag, string example)
    {
        var failure = Assert.Throws<FormatException>(() => Parse($"// the head|a=1|panel A 50 {tag}|panel B"));

        Assert.Equal($"Line 3 : the tag {tag} is not a version; write whole numbers between dots, as in {example}", failure.Message);
    }

    /// <summary>
    /// Odds and version tags mean nothing on a config set. A later set of the same name replaces
    /// the earlier one only from there on: panel A keeps a=1 and panel B gets b=2.
    /// </summary>
    [Fact]
    public void Unknown_tags_and_a_second_set_of_one_name_are_warned_of()
    {
        var parser = Parse("config S 5|a=1|panel A NaN|set S|config S minversion-1|b=2|panel B|set S");

        Assert.Equal("panel A:|  config S:|    a=1|panel B:|  config S:|    b=2|", Dump(parser));
        Assert.Equal(["CFG> Unknown tag 5", "CFG> Unknown tag NaN", "CFG> Unknown tag minversion-1", "CFG> Duplicate config definition S"],
            engine.Warnings);
    }

    static ConfigParser Parse(string document)
    {
        var parser = new ConfigParser();
        parser.Read(document.Replace('|', '\n'));
        return parser;
    }

    /// <summary>
    /// The global heading is cut off by its length, as it is the same in every dump and would only
    /// lengthen the expected text.
    /// </summary>
    static string Dump(ConfigParser parser) =>
        (parser.GlobalSet.Dump()["config global:\n".Length..] + string.Concat(parser.Panels.Select(panel => panel.Dump())))
            .Replace('\n', '|');
}
