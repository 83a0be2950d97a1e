using System.Buffers.Binary;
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

    /// <summary>The picture in a part of the screen, which is measured from the top left.</summary>
    public Texture Capture(int left, int top, int width, int height)
    {
        // The server keeps the screen in a file, as a header followed by rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")).AsSpan()[^(Width * Height * 4)..];
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                picture.Pixels[(height - 1 - y) * width + x] = BinaryPrimitives.ReadUInt32BigEndian(dump[(((top + y) * Width + left + x) * 4)..]) >> 8 | 0xFF000000;
        return picture;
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
