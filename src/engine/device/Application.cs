using System.Reflection;

namespace Torvelle.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    static readonly Assembly Build = typeof(Application).Assembly;

    public static string ProductName { get; } = Build.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = Build.GetName().Version!.ToString(3);

    /// <summary>Started with --editor: debug shapes are drawn and test keys work.</summary>
    public static bool IsEditor { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsNetworkReachable => Runtime.Platform.IsNetworkReachable;

    /// <summary>Opens an http or https page in the browser. An empty address opens nothing; any other kind is refused.</summary>
    public static void OpenPage(string? address)
    {
        if (string.IsNullOrEmpty(address)) return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https") Runtime.Platform.OpenPage(page);
        else Log.Warning($"Not opening {address}: only http and https pages are opened");
    }

    public static void Quit() => Runtime.Platform.Quit();
}
