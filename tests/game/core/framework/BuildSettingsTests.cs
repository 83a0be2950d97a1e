/*
 * Checks how BuildSettings.Load merges files, refuses bad ones and warns about addresses. Each
 * test starts an engine, puts small JSON files in the data folder through Written and loads them
 * by path, a later path overriding an earlier one. A refusal is a SettingsException whose message
 * starts with the file's path, while a doubtful address only adds an entry to Warnings.
 */
using Newtonsoft.Json;

namespace Torvelle.Tests;

public class BuildSettingsTests
{
    [Fact]
    public void A_later_file_replaces_only_the_keys_that_it_has()
    {
        using var engine = new TestEngine();

        // TimeSites is present in the second file, so its empty list wins over the first.
        // ConfigKey and ConfigIV come from different files, which works only if the rule that they
        // go together is checked on the merged result.
        var settings = BuildSettings.Load(
            Written("build.json", """{"StoreUrl": "store", "TimeSites": ["https://time.test"], "ConfigKey": "0123456789abcdef"}"""),
            Written("mine.json", """{"TimeSites": [], "ConfigIV": "fedcba9876543210"}"""));

        Assert.Equal(("store", "0123456789abcdef", "fedcba9876543210"),
            (settings.StoreUrl, settings.ConfigKey, settings.ConfigIV));
        Assert.Empty(settings.TimeSites);
    }

    /// <summary>
    /// The null row stands for a file that does not exist. Names are matched by case, so ConfigURL
    /// is refused although ConfigUrl is a setting. The ConfigIV row has the right 16 characters, so
    /// only its last one, outside ASCII, can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData(null, "there is no such file")]
    [InlineData("{\n\"ConfigUrl\" 1}", "expected one JSON object, but see line 2")]
    [InlineData("[]", "expected one JSON object")]
    [InlineData("""{"ConfigURL": ""}""", "ConfigURL is not a setting; the settings are ConfigUrl,")]
    [InlineData("""{"StoreUrl": 5}""", "StoreUrl must be a text in quotes")]
    [InlineData("""{"ConfigKey": "twelve-chars"}""", "ConfigKey must be 16 characters, not 12")]
    [InlineData("""{"ConfigIV": "0123456789abcdeé"}""", "ConfigIV must be ASCII")]
    [InlineData("""{"ConfigKey": "0123456789abcdef"}""", "ConfigKey and ConfigIV go together")]
    [InlineData("""{"TimeSites": ["http://time.test"]}""", "TimeSites must be a list of https addresses")]
    public void A_bad_file_is_refused_in_one_line_that_names_it(string? content, string problem)
    {
        using var engine = new TestEngine();
        var file = content is null ? DataFolder.PathOf("absent.json") : Written("settings.json", content);

        var refusal = Assert.Throws<SettingsException>(() => BuildSettings.Load(file));

        // Only the start is compared, because a message may go on, as the one that lists the
        // settings does.
        Assert.StartsWith($"{file}: {problem}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData("https://config.test/a.txt", false)]
    [InlineData("HTTPS://config.test/a.txt", false)]
    [InlineData("", false)]
    [InlineData("http://config.test/a.txt", true)]
    [InlineData("config.test:8443/a.txt", true)]
    [InlineData("config.test/a.txt", true)]
    public void An_address_that_is_not_https_is_allowed_with_a_warning_that_names_the_file(string address, bool isWarned)
    {
        using var engine = new TestEngine();
        var file = Written("mine.json", $$"""{"ConfigUrl": "{{address}}"}""");

        // The first file has a good address, so the row with an empty one also shows that an empty
        // text replaces it, without a warning.
        var settings = BuildSettings.Load(Written("build.json", """{"ConfigUrl": "https://build.test"}"""), file);

        Assert.Equal(address, settings.ConfigUrl);
        var warning = $"{file}: ConfigUrl is not an https address, so the configuration is never downloaded and only its cache is read";
        Assert.Equal(isWarned ? [warning] : [], settings.Warnings);
    }

    /// <summary>The playtest writes the settings it was given for the program that it starts, warnings and all.</summary>
    [Fact]
    public void Settings_written_out_read_back_as_they_were()
    {
        using var engine = new TestEngine();
        var settings = BuildSettings.Load(Written("mine.json", """{"ConfigUrl": "http://config.test", "TimeSites": ["https://time.test"]}"""));

        // Load refuses unknown keys, so whatever the serializer writes must be something that Load
        // accepts. The http address must then give one warning again, not two.
        var again = BuildSettings.Load(Written("again.json", JsonConvert.SerializeObject(settings)));

        Assert.Equal((settings.ConfigUrl, settings.TimeSites.Single()), (again.ConfigUrl, again.TimeSites.Single()));
        Assert.Single(again.Warnings);
    }

    /// <summary>
    /// Returns the full path because Load takes paths and its messages quote them. Callers create
    /// their TestEngine first.
    /// </summary>
    static string Written(string name, string content)
    {
        DataFolder.WriteText(name, content);
        return DataFolder.PathOf(name);
    }
}
