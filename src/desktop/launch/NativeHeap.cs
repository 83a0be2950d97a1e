using System.Runtime.InteropServices;

namespace Torvelle.Desktop;

/// <summary>
/// A software GL allocates and frees megabytes in every frame. Left alone, the C library often hands that memory back to
/// the system each time, and faulting it in again more than doubles the time of a frame.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        // Only Linux's usual C library has this setting.
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out _)) return;
        SetOption(TrimThreshold, 32 * Megabyte);
        SetOption(MapThreshold, 4 * Megabyte);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
