using System.Text;

namespace Torvelle.Desktop;

/// <summary>Copies the log to standard output and to player.log, which starts afresh at each launch.</summary>
sealed class LogFile : IDisposable
{
    const string Name = "player.log";

    readonly Lock gate = new();
    readonly Stream[] outputs;

    /// <summary>Being the first thing written, this is also the test of the data folder.</summary>
    public LogFile(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileStream(
                Path.Combine(dataFolder, Name), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            outputs = [Console.OpenStandardOutput(), file];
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
        foreach (var output in outputs) output.Dispose();
    }

    void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes(Log.Format(level, message) + System.Environment.NewLine);
        foreach (var output in outputs)
        {
            try
            {
                lock (gate) output.Write(line);
            }
            catch (IOException)
            {
                // A full disk or a closed pipe loses the line, and must not end the game.
            }
        }
    }
}
