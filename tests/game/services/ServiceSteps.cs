using Newtonsoft.Json.Linq;

namespace Torvelle.Tests;

/// <summary>What the tests of the services do to a game, and read from it.</summary>
static class ServiceSteps
{
    extension(TestGame game)
    {
        /// <summary>The framework's part of the save, as it stands in the file.</summary>
        public GenericGameSave<TorvelleSave> WholeSaveOnDisk =>
            JSONUtils.FromJson<GenericGameSave<TorvelleSave>>(game.ReadFile("save.json"))!;

        /// <summary>The calls that one SDK has received, each as "call name=… key=…", with an event's parameters flattened.</summary>
        public List<string> CallsTo(string sdk) => !DataFolder.Exists("analytics.jsonl") ? [] :
        [
            .. File.ReadLines(DataFolder.PathOf("analytics.jsonl")).Select(JObject.Parse)
                .Where(call => (string?)call["sdk"] == sdk).Select(Describe),
        ];

        /// <summary>The events in analytics.jsonl, each as "name value=… key=…" without its panel.</summary>
        public List<string> SentEvents =>
        [
            .. game.CallsTo("social").Where(call => call.StartsWith("logAppEvent"))
                .Select(call => call["logAppEvent name=".Length..call.LastIndexOf(" panel=", StringComparison.Ordinal)]),
        ];

        /// <summary>Opens the console, types a line, and closes it again.</summary>
        public void TypeCommand(string line)
        {
            game.StrikeKey(Key.Backquote);
            game.Type(line);
            game.StrikeKey(Key.Enter);
            game.StrikeKey(Key.Backquote);
        }

        public void StrikeKey(Key key)
        {
            game.PressKey(key);
            game.Step();
        }

        /// <summary>Taps the one button of that name that is shown, and waits for whatever it sets moving.</summary>
        public void TapShown(string name)
        {
            game.Run(0.3f);
            game.Tap(Assert.Single(Scene.All<PointerTarget>(), target => target.Owner.Name == name));
            game.Run(0.3f);
        }

        /// <summary>The window loses the focus, and gets it back so much later.</summary>
        public void LeaveFor(TimeSpan time)
        {
            game.IsPaused = true;
            game.Step();
            (game.UtcNow, game.IsPaused) = (game.UtcNow + time, false);
            game.Step();
        }

        public void Relaunch()
        {
            game.Launch();
            game.WaitForStartScreen();
        }

        /// <summary>Makes every write of a file fail, for any user, by putting a folder where its temporary file goes.</summary>
        public DirectoryInfo BlockWritesOf(string name) => Directory.CreateDirectory(DataFolder.PathOf($"{name}.tmp"));
    }

    static string Describe(JObject call) => string.Join(' ', call.Descendants().OfType<JProperty>()
        .Where(entry => entry is { Value: JValue, Name: not ("time" or "sdk") })
        .Select(entry => entry.Name == "call" ? $"{entry.Value}" : $"{entry.Name}={entry.Value}"));
}
