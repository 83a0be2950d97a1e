using System.Text;

namespace Torvelle.Desktop;

/// <summary>
/// Copies the log to standard output and to player.log, which starts afresh at each launch. Repeats are counted rather than
/// written, and the file stops at a size that no launch reaches in normal play.
/// </summary>
sealed class LogFile : IDisposable
{
    const string Name = "player.log";
    const long MostBytes = 32L << 20;

    static readonly byte[] FullNotice = Encoding.UTF8.GetBytes(
        Log.Format(LogLevel.Warning, $"{Name} has reached {MostBytes >> 20} MB: the rest goes to standard output only") +
        System.Environment.NewLine);

    readonly Lock gate = new();
    readonly Stream output;
    readonly FileStream file;
    readonly LogRepeats repeats = new();
    bool full;

    /// <summary>Being the first thing written, this is also the test of the data folder.</summary>
    /// <param name="copy">Where the copy goes, rather than standard output.</param>
    public LogFile(string dataFolder, Stream? copy = null)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileStream(
                Path.Combine(dataFolder, Name), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            (output, this.file) = (copy ?? Console.OpenStandardOutput(), file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The data folder {dataFolder} can't be written: name another with --data ({failure.Message})",
                StartupException.BadMachine);
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            foreach (var count in repeats.TakeCounts()) WriteLine(count);
        }
        output.Dispose();
        file.Dispose();
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            foreach (var line in repeats.Note(Log.Format(level, message))) WriteLine(line);
        }
    }

    void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + System.Environment.NewLine);
        Put(output, bytes);
        if (full) return;

        if (file.Position + bytes.Length + FullNotice.Length > MostBytes) (full, bytes) = (true, FullNotice);
        Put(file, bytes);
    }

    static void Put(Stream stream, byte[] bytes)
    {
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            // A full disk or a closed pipe loses the line, and must not end the game.
        }
    }
}
