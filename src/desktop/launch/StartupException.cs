namespace Torvelle.Desktop;

/// <summary>A reason why the game can't start, as one line that names the thing and the remedy.</summary>
public sealed class StartupException(string message, int exitCode) : Exception(message)
{
    /// <summary>The machine lacks something: a display, GL 3.3, a folder to write to.</summary>
    public const int BadMachine = 1;

    /// <summary>A flag or a settings file is wrong.</summary>
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
