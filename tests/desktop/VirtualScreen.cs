using System.Diagnostics;

namespace Torvelle.Tests;

/// <summary>An X server with no monitor and no window manager, whose pixels can be read and whose mouse and keys can be worked.</summary>
sealed class VirtualScreen : IDisposable
{
    const int Width = 1400, Height = 1100;

    readonly string folder = Directory.CreateTempSubdirectory("torvelle-screen-").FullName;
    readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start"));
    }

    public string Display { get; }

    /// <summary>Runs xdotool on this screen, and returns what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    /// <summary>What the screen shows, in pixels from its top left.</summary>
    public Color ColorAt(int x, int y)
    {
        // The server keeps the screen in a file, as a header followed by rows of blue, green, red and a spare byte.
        using var dump = File.OpenRead(Path.Combine(folder, "Xvfb_screen0"));
        dump.Seek(((y - Height) * Width + x) * 4, SeekOrigin.End);
        return new Color(B: dump.ReadByte() / 255f, G: dump.ReadByte() / 255f, R: dump.ReadByte() / 255f);
    }

    /// <summary>Asked to stop, the server clears its socket away; killed, it would not.</summary>
    public void Dispose()
    {
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
