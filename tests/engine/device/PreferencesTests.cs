/*
 * Checks that preferences survive in their JSON file, by calling Runtime.Start again on the same
 * engine as the next launch.
 */
namespace Torvelle.Tests;

public class PreferencesTests
{
    [Fact]
    public void Values_are_there_at_the_next_launch()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("world", 3);
        Preferences.SetString("token", "abc");

        Runtime.Start(engine);

        Assert.Equal((3, "abc"), (Preferences.GetInt("world"), Preferences.GetString("token")));
        // A value of another type counts as missing, so the string under "token" gives the
        // fallback 7.
        Assert.Equal((7, null), (Preferences.GetInt("token", 7), Preferences.GetString("never set")));
    }

    [Fact]
    public void A_damaged_file_starts_afresh_and_an_unchanged_value_is_not_written_again()
    {
        using var engine = new TestEngine();
        DataFolder.WriteText("preferences.json", "{\"world\": ");

        Preferences.SetInt("world", 1);
        Runtime.Start(engine);
        Assert.Equal(1, Preferences.GetInt("world"));
        // With the file gone, any write would bring it back, so its absence at the end shows that
        // the second SetInt wrote nothing.
        File.Delete(DataFolder.PathOf("preferences.json"));
        Preferences.SetInt("world", 1);

        Assert.StartsWith("preferences.json can't be read", Assert.Single(engine.Warnings));
        Assert.False(DataFolder.Exists("preferences.json"));
    }
}
