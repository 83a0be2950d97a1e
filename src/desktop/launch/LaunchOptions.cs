/*
 * Turns the command line into launch options, or ends the launch early. Parse declares the flags
 * and lets System.CommandLine match them, and that library calls ParseSize for the size. A
 * complaint from either comes back in the parsed result's errors, and the first one is thrown as a
 * StartupException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Torvelle.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, string? SettingsFile, Vector2? Size, bool IsEditor)
{
    const int LargestSide = 8192;

    /// <summary>The settings of the build, then those laid over them.</summary>
    public IEnumerable<string> SettingsFiles =>
        new[] { Path.Combine(AppContext.BaseDirectory, "settings.json"), SettingsFile }.OfType<string>();

    /// <summary>None when the command line only asked for the help or the version, which has then been printed.</summary>
    /// <exception cref="StartupException">A flag is unknown or its value is wrong.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder for the save and the log" };
        var settings = new Option<string>("--settings") { HelpName = "FILE", Description = "A file to lay over settings.json" };
        var size = new Option<Vector2?>("--size") { HelpName = "WxH", Description = "The size of the window", CustomParser = ParseSize };
        var editor = new Option<bool>("--editor") { Description = "Draw debug shapes and allow the test keys" };
        var parsed = new RootCommand("Draw ramps of ice, and slide to the finish.") { data, settings, size, editor }.Parse(arguments);

        // Errors go first because a failed parse also carries an action, which would otherwise be
        // invoked below and end in null rather than an exception.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See {Application.ProductName} --help.", StartupException.BadUsage);
        // The root command is given no action, so one found here belongs to the built-in help or
        // version.
        if (parsed.Action is null)
            return new LaunchOptions(
                parsed.GetValue(data) ?? UsersOwnFolder(), parsed.GetValue(settings), parsed.GetValue(size), parsed.GetValue(editor));
        parsed.Invoke();
        return null;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet; LogFile creates it.
    /// </summary>
    static string UsersOwnFolder() => Path.Combine(
        System.Environment.GetFolderPath(
            System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    static Vector2? ParseSize(ArgumentResult argument)
    {
        var (text, smallest) = (argument.Tokens[0].Value, GlWindow.SmallestSize);
        // Exactly two whole numbers pass, limits included: 180x320 does, but 179x320 is too narrow
        // and 540x960x2 has three parts.
        if (text.Split('x', 'X') is [var wide, var high] && int.TryParse(wide, out var width) && int.TryParse(high, out var height)
            && width >= smallest.X && height >= smallest.Y && Math.Max(width, height) <= LargestSide)
            return new Vector2(width, height);
        // Without this error, the null would read as no size given.
        argument.AddError($"--size must be WxH, from {smallest.X}x{smallest.Y} to {LargestSide}x{LargestSide}, not '{text}'.");
        return null;
    }
}
