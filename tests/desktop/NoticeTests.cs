/*
 * Reads the libraries in the built program's dependency list and looks for each package's name in
 * the notices file.
 */
using System.Text.Json;

namespace Torvelle.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void Every_package_that_the_program_ships_is_named_in_the_notices()
    {
        var notices = File.ReadAllText(TestScripts.RepositoryFile("THIRD-PARTY-NOTICES.txt"));
        using var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Torvelle.deps.json")));

        // Keys read name/version, so the part before the slash is the name; entries of other
        // types, such as projects, are passed over.
        var shipped = dependencies.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() == "package")
            .Select(library => library.Name.Split('/')[0]);

        Assert.All(shipped, package => Assert.Contains(package, notices));
    }
}
