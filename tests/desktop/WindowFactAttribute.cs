namespace Torvelle.Tests;

/// <summary>A test that needs Xvfb and xdotool. test.sh installs them, or sets the variable that skips these.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || System.Environment.GetEnvironmentVariable("TORVELLE_SKIP_WINDOW_TESTS") is not null)
            Skip = "There is no virtual screen";
    }
}
