using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Torvelle.Engine;

/// <summary>The one way to the player's files. Names are relative to the data folder, and nothing outside it can be reached.</summary>
public static class DataFolder
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Platform.DataFolder));

    /// <summary>The full path of a name, which may itself be an absolute path inside the folder.</summary>
    /// <exception cref="IOException">The name leads outside the folder, or is no file name at all.</exception>
    public static string PathOf(string name) => Allows(name)
        ? Path.GetFullPath(name, Root)
        : throw new IOException($"\"{name}\" is refused: a file must lie inside the data folder, {Root}");

    public static bool Allows([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains('\0') && !Path.EndsInDirectorySeparator(name)
        && Path.GetFullPath(name, Root).StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>What reading or writing a file can fail with through no fault of the program's.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Runs a write that the game can go on without: a failure is one error line.</summary>
    public static bool TryWrite(string name, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{name} could not be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Moves a file to a name that nothing has yet, such as "save.json.2.bak", and returns that name.</summary>
    public static string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.{n}.bak").First(free => !Path.Exists(PathOf(free)));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name), Utf8);

    public static void WriteText(string name, string text) => WriteBytes(name, Utf8.GetBytes(text));

    /// <summary>Through a flushed temporary file and a rename, so a crash or a full disk leaves the old file whole.</summary>
    public static void WriteBytes(string name, byte[] bytes)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }
}
