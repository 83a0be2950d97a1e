namespace Torvelle.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The one log. The window, the console and tests listen to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>An error line with the failure's trace.</summary>
    public static void Exception(Exception failure) => Write(LogLevel.Error, failure);

    /// <summary>A line as it stands in the log file: "[warning] text".</summary>
    public static string Format(LogLevel level, string message) => $"[{level.ToString().ToLowerInvariant()}] {message}";

    static void Write(LogLevel level, object? message) => Written?.Invoke(level, message?.ToString() ?? "Null");
}
