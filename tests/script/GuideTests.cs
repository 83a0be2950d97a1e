/*
 * Runs each C# example of the script guide and compares its output, line by line, with the "//
 * prints" comments inside it.
 */
using System.Text.RegularExpressions;

namespace Torvelle.Tests;

public class GuideTests
{
    public static TheoryData<string> Examples =>
        [.. Captures(File.ReadAllText(TestScripts.RepositoryFile("docs/mavoscript.md")), "(?s)```csharp\n(.*?)```")];

    static IEnumerable<string> Captures(string text, string pattern) => Regex.Matches(text, pattern).Select(m => m.Groups[1].Value);

    [Theory]
    [MemberData(nameof(Examples))]
    public void Each_example_in_the_guide_does_what_its_comments_say(string example)
    {
        using var scripts = new TestScripts();
        // The text before the first "// fails:" line runs first, then that line alone in the same
        // context, where it can use the earlier variables. Nothing after it runs, so "// prints"
        // comments belong above it.
        var failingLine = Regex.Match(example, ".*// fails: (.*)");

        var printed = scripts.Run(failingLine.Success ? example[..failingLine.Index] : example);

        Assert.Equal(Captures(example, "// prints (.*)"), printed.TrimEnd().Split('\n'));
        if (failingLine.Success) Assert.Contains(failingLine.Groups[1].Value, scripts.Failure(failingLine.Value));
        Assert.Empty(scripts.Warnings);
    }
}
