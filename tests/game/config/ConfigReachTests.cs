/*
 * Launches the real game with a configuration document already in its cache and checks both sides
 * of one border: what a document can change, and what its script blocks are refused.
 * ConfigSteps.Configured enciphers the text and writes it before launch, so its effects are read
 * from the scene singletons once the game stands at its start screen. Refusals are read from the
 * errors the game collected. The last test goes the other way and searches the strings that
 * reflection finds on the registered types and live components.
 */
using System.Reflection;
using MavoScript;

namespace Torvelle.Tests;

/// <summary>What a downloaded document can and can't reach in the real game scene.</summary>
public class ConfigReachTests
{
    const string Aliases = "#alias Game /GameController.GameController\n";

    [Fact]
    public void Patches_reach_templates_colours_cameras_prices_and_labels()
    {
        // The lines build on one another: End can be set to 9 only because the line before has
        // just created an array with one LevelRange in it. The price line works out as c - (c -
        // 12) = 12 whatever the cost was, so it proves that the old value is read without tying
        // the test to a default price.
        using var game = ConfigSteps.Configured(Aliases + """
            #alias World /WorldBuilder.WorldBuilder
            Game.ShopItems.CharacterSkins[0].Skin.RunningSpeed = 9.5
            Game.RampSkinCost -= Game.RampSkinCost - 12
            EnvironmentsManager.Instance.Sets[0].FogColor = Torvelle.Engine.Color.Hex("#ff0000")
            World.Chunks[0].AppearanceProbabilityRanges = new AppearanceProbabilityRanges(new LevelRange[] { new LevelRange(1, 4, 1) })
            World.Chunks[0].AppearanceProbabilityRanges.Ranges[0].End = 9
            @CameraRig.CameraRig.V_Offset[CamState.Game].X = 2
            @CameraRig/Yaw/Pitch/Camera.Camera.Near = 3
            UIController.Instance.TapToPlayText.InChildren<Torvelle.Engine.Label>(true).Text = "Go"
            """);

        var (world, rig) = (WorldBuilder.Instance, CameraRig.Instance);
        Assert.Equal(9.5f, game.Runner.RunningSpeed);
        Assert.Equal(12, game.Controller.RampSkinCost);
        Assert.Equal(Color.Red, EnvironmentsManager.Instance.Sets[0].FogColor);
        Assert.Equal(9, world.Chunks[0].AppearanceProbabilityRanges!.Ranges!.Single().End);
        Assert.Equal((2, 3), (rig.V_Offset[CamState.Game].X, rig.Camera.Near));
        Assert.Equal("Go", game.Ui.TapToPlayText.InChildren<Label>()!.Text);
    }

    [Theory]
    [InlineData("Log.Info(BuildSettings.Current.ConfigKey);", "Invalid identifier BuildSettings")]
    [InlineData("Log.Info(ConfigCipher.Decrypt(null));", "Invalid identifier ConfigCipher")]
    [InlineData("JSONUtils.SaveJson(1, \"x.json\");", "Invalid identifier JSONUtils")]
    [InlineData("Game.DumpSave(\"notes.txt\");", "Invalid Member DumpSave")]
    [InlineData("Game.LoadSave(\"notes.txt\");", "Unresolved Signature")]
    [InlineData("Game.SaveFile = \"notes.txt\"; Game.SaveGame();", "Cannot set member SaveFile")]
    [InlineData("Game.ConfigCacheFile = \"notes.txt\";", "Cannot set member ConfigCacheFile")]
    [InlineData("Game.ConfigUrl = \"https://localhost/other.txt\";", "Cannot set member ConfigUrl")]
    [InlineData("Torvelle.Engine.DebugConsole.Run(\"DumpSave notes.txt\");", "Invalid identifier Torvelle")]
    public void A_script_reaches_neither_the_key_nor_a_file_of_its_choice(string code, string failure)
    {
        // The file is written before launch, ahead of the script, and must still hold the same
        // text at the end. A refusal that is logged only after the file was touched would
        // therefore fail too.
        using var game = ConfigSteps.Configured($"{Aliases}#script\n{code}\n#endscript", install => install.WriteFile("notes.txt", "mine"));

        Assert.Contains(game.TakeErrors(), line => line.Contains(failure));
        Assert.Equal("mine", game.ReadFile("notes.txt"));
    }

    [Fact]
    public void No_text_that_scripts_can_read_holds_the_cipher_key_or_the_data_folder()
    {
        using var game = ConfigSteps.Configured("$opened = true");
        string[] secrets = [BuildSettings.Current.ConfigKey, BuildSettings.Current.ConfigIV, game.DataFolder];

        // Open generic types are left out because reflection cannot read a static field while type
        // parameters are unfilled.
        var statics = HostTypeRegistry.Types.Where(type => !type.ContainsGenericParameters).SelectMany(type => TextsOf(type, null));
        var live = Scene.All<Component>(includeInactive: true).SelectMany(component => TextsOf(component.GetType(), component));
        var texts = statics.Concat(live).ToList();

        // Proves that the search found something. With an empty list the check below would pass
        // without having looked at a single text.
        Assert.Contains(texts, found => found.Member == nameof(GameManagerBase.ISRegexPattern));
        // Matches substrings, so a path that merely begins with the data folder counts as well.
        Assert.DoesNotContain(texts, found => secrets.Any(found.Text.Contains));
    }

    /// <summary>
    /// A null instance yields the static texts and an object yields its instance texts. The
    /// IsStatic comparison holds in just those two pairings, which keeps GetValue from being asked
    /// for an instance member without an object. Fields are judged by the value they hold,
    /// properties by their declared type, so getters of other types are not run.
    /// </summary>
    static IEnumerable<(string Member, string Text)> TextsOf(Type type, object? instance) =>
        from member in HostMembers.Of(type).All
        let text = member switch
        {
            FieldInfo field when field.IsStatic == instance is null => field.GetValue(instance) as string,
            PropertyInfo property when property.PropertyType == typeof(string) && property.GetMethod!.IsStatic == instance is null =>
                (string?)property.GetValue(instance),
            _ => null,
        }
        where text is not null
        select (member.Name, text);
}
