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

    /// <summary>Notes <paramref name="line"/> as seen, and gives the lines to write for it, which may be none.</summary>
    public List<string> Note(string line)
    {
        if (!seen.TryGetValue(line, out var known))
        {
            var lines = TakeCounts();
            Remember(line);
            lines.Add(line);
            return lines;
        }

        if (++known.Copies <= CopiesInFull) return [line];
        return ++known.Uncounted == RepeatsBetweenCounts ? [TakeCount(line, known)] : [];
    }

    /// <summary>The counts not yet written. Taking them clears them, so a second call gives only what came since.</summary>
    public List<string> TakeCounts()
    {
        var counts = new List<string>();
        foreach (var (line, known) in seen)
            if (known.Uncounted > 0) counts.Add(TakeCount(line, known));
        return counts;
    }

    void Remember(string line)
    {
        if (order.Count == MessagesKept) seen.Remove(order.Dequeue());
        seen[line] = new Seen { Copies = 1 };
        order.Enqueue(line);
    }

    static string TakeCount(string line, Seen known)
    {
        var count = known.Uncounted;
        known.Uncounted = 0;
        var first = line.Split('\n', 2)[0];
        return count == 1 ? $"{first} ... repeated once more"
            : string.Create(CultureInfo.InvariantCulture, $"{first} ... repeated {count:N0} more times");
    }
}
