using System.Text;

namespace Torvelle.Engine;

/// <summary>The one way to the player's files. Names are relative to the data folder, and nothing outside it can be reached.</summary>
public static class DataFolder
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Platform.DataFolder));

    /// <summary>The full path of a name, which may itself be an absolute path inside the folder.</summary>
    /// <exception cref="IOException">The name leads outside the folder, or is no file name at all.</exception>
    public static string PathOf(string name)
    {
        var path = string.IsNullOrEmpty(name) || name.Contains('\0') ? "" : Path.GetFullPath(name, Root);
        if (!path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.EndsInDirectorySeparator(path))
            throw new IOException($"\"{name}\" is refused: a file must lie inside the data folder, {Root}");
        return path;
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
