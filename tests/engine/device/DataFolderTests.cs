/*
 * Checks the limits on what the game may touch on the device: writes stay inside the data folder
 * and replace a file whole, and only web addresses reach the page opener. The tests inspect the
 * folder and the list of opened pages that their TestEngine holds.
 */
namespace Torvelle.Tests;

public class DataFolderTests
{
    /// <summary>
    /// The namesake row is a sibling whose path begins with the root's own text, which a bare
    /// prefix comparison would let through. Assert.Throws accepts exactly IOException, also for the
    /// name with a NUL character. {root} is filled in at run time because attribute arguments must
    /// be constants.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("inner/../../outside")]
    [InlineData("{root}-namesake/file")]
    [InlineData("/etc/passwd")]
    [InlineData(".")]
    [InlineData("{root}/")]
    [InlineData("")]
    [InlineData("a\0b")]
    public void A_name_that_is_no_file_inside_the_folder_is_refused(string name)
    {
        using var engine = new TestEngine();

        var refusal = Assert.Throws<IOException>(() => DataFolder.WriteText(name.Replace("{root}", DataFolder.Root), "text"));

        Assert.Contains("inside the data folder", refusal.Message);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_a_failed_one_leaves_it_as_it_was()
    {
        using var engine = new TestEngine();
        var path = Path.Combine(engine.DataFolder, "inner", "save");
        DataFolder.WriteText("inner/save", "a long first text");
        // A file swapped in whole leaves one who was reading the old one with all of it; a write in place would not.
        using (var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)))
        {
            DataFolder.WriteText(path, "é");
            Assert.Equal("a long first text", reader.ReadToEnd());
        }
        // No temporary file may be left beside the saved one.
        Assert.Equal([path], Directory.GetFiles(engine.DataFolder, "*", SearchOption.AllDirectories));

        // A directory in the place of the temporary file makes the next write fail.
        Directory.CreateDirectory(path + ".tmp");
        Assert.NotNull(Record.Exception(() => DataFolder.WriteText(path, "lost")));

        // The bytes must be plain UTF-8, with no byte order mark.
        Assert.Equal("é"u8.ToArray(), File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_pages_are_opened(string address, bool opens)
    {
        using var engine = new TestEngine();

        Application.OpenPage(address);

        Assert.Equal(opens, engine.OpenedPages.Count == 1);
    }
}
