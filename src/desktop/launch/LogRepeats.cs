using System.Globalization;

namespace Torvelle.Desktop;

/// <summary>
/// Keeps a message that comes again and again from flooding the log: the first few copies are written in full, the rest
/// counted. The count is written when a message not seen before comes, at every so many repeats, and at the end.
/// </summary>
sealed class LogRepeats
{
    const int CopiesInFull = 3;
    const int RepeatsBetweenCounts = 1000;

    /// <summary>Past this many distinct messages, the oldest are forgotten, and would be written in full again.</summary>
    const int MessagesKept = 256;

    readonly Dictionary<string, Seen> seen = [];
    readonly Queue<string> order = new();

    sealed class Seen
    {
        public int Copies, Uncounted;
    }

    /// <summary>The lines to write for <paramref name="line"/>, which may be none.</summary>
    public IEnumerable<string> Lines(string line)
    {
        if (!seen.TryGetValue(line, out var known))
        {
            foreach (var count in Counts()) yield return count;
            Remember(line);
            yield return line;
            yield break;
        }

        if (++known.Copies <= CopiesInFull)
        {
            yield return line;
        }
        else if (++known.Uncounted == RepeatsBetweenCounts)
        {
            yield return CountOf(line, known);
        }
    }

    /// <summary>The counts not yet written.</summary>
    public IEnumerable<string> Counts()
    {
        foreach (var (line, known) in seen)
            if (known.Uncounted > 0) yield return CountOf(line, known);
    }

    void Remember(string line)
    {
        if (order.Count == MessagesKept) seen.Remove(order.Dequeue());
        seen[line] = new Seen { Copies = 1 };
        order.Enqueue(line);
    }

    static string CountOf(string line, Seen known)
    {
        var count = known.Uncounted;
        known.Uncounted = 0;
        var first = line.Split('\n', 2)[0];
        return count == 1 ? $"{first} ... repeated once more"
            : string.Create(CultureInfo.InvariantCulture, $"{first} ... repeated {count:N0} more times");
    }
}
