/*
 * Checks what reaches player.log and its copy on standard output when messages repeat or pile up.
 * Written runs an action while a LogFile is open on a temporary folder and a memory stream, closes
 * it and returns the file's lines; Copied decodes the stream, so it is read only after Written.
 * Two tests do without them: one works on LogRepeats directly, the other on the paths in a stack
 * trace.
 */
using Torvelle.Desktop;

namespace Torvelle.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("torvelle-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    readonly MemoryStream copy = new();

    /// <summary>The lines of player.log, which standard output must match up to the cap.</summary>
    string[] Written(Action log)
    {
        using (new LogFile(data, copy)) log();
        return File.ReadAllLines(Path.Combine(data, "player.log"));
    }

    /// <summary>
    /// Each line ends in a newline, so the split leaves an empty last piece, which is dropped.
    /// </summary>
    string[] Copied => System.Text.Encoding.UTF8.GetString(copy.ToArray()).Split(System.Environment.NewLine)[..^1];

    [Fact]
    public void Messages_that_come_again_and_again_are_written_a_few_times_and_then_counted()
    {
        var lines = Written(() =>
        {
            Log.Info("Level 2 begins");
            // Of 2,500 copies the first 3 are written whole, then counts stand for 1,000, 1,000
            // and the last 497. A message of several lines is counted under its first.
            for (var frame = 0; frame < 2500; frame++)
            {
                Log.Error("Script error at line 3 Evaluating MethodCallNode");
                Log.Error("Boom\n   at a trace");
            }
            Log.Info("Level 2 ends");
        });

        Assert.Equal(
            [
                "[info] Level 2 begins",
                .. Enumerable.Repeat<string[]>(["[error] Script error at line 3 Evaluating MethodCallNode", "[error] Boom", "   at a trace"], 3)
                    .SelectMany(copy => copy),
                "[error] Script error at line 3 Evaluating MethodCallNode ... repeated 1,000 more times",
                "[error] Boom ... repeated 1,000 more times",
                "[error] Script error at line 3 Evaluating MethodCallNode ... repeated 1,000 more times",
                "[error] Boom ... repeated 1,000 more times",
                "[error] Script error at line 3 Evaluating MethodCallNode ... repeated 497 more times",
                "[error] Boom ... repeated 497 more times",
                "[info] Level 2 ends",
            ],
            lines);
        Assert.Equal(lines, Copied);
    }

    [Fact]
    public void A_line_counts_as_seen_when_it_is_noted_and_a_count_is_given_once()
    {
        var repeats = new LogRepeats();
        // The first three of the five are the copies that would be written, which leaves two to
        // count.
        for (var copy = 0; copy < 5; copy++) repeats.Note("Again");

        Assert.Equal(["Again ... repeated 2 more times"], repeats.TakeCounts());
        Assert.Empty(repeats.TakeCounts());
    }

    [Fact]
    public void The_file_stops_at_its_cap_with_a_line_that_says_so()
    {
        var lines = Written(() =>
        {
            // At about 120 bytes a line this comes to some 48 million bytes, well past the cap of
            // 32 << 20, or 33,554,432.
            for (var i = 0; i < 400_000; i++) Log.Info($"Line {i} {new string('x', 100)}");
        });

        Assert.InRange(new FileInfo(Path.Combine(data, "player.log")).Length, 30 << 20, 32 << 20);
        Assert.Equal("[warning] player.log has reached 32 MB: the rest goes to standard output only", lines[^1]);
        Assert.Equal("[info] Line 399999 " + new string('x', 100), Copied[^1]);
    }

    [Fact]
    public void A_trace_names_source_files_from_the_repository_and_not_from_the_machine_that_built_it()
    {
        // An exception has a trace only once it is thrown, hence a method that really throws.
        var trace = Record.Exception(Throw)!.StackTrace;

        Assert.Contains(" in ./tests/desktop/LogFileTests.cs:line ", trace);
        Assert.DoesNotContain(Path.GetDirectoryName(TestScripts.RepositoryFile("Torvelle.slnx"))!, trace);
    }

    static void Throw() => throw new InvalidOperationException("for its trace");
}
