/*
 * Checks that configuration code which never ends is cut off by a step limit instead of freezing
 * the game. One document holds an endless script, an endless patch and an endless hook, with a
 * marker variable written around them. The test then plays a level to its end and compares the
 * errors in order.
 */
using MavoScript;
using static Torvelle.Tests.ConfigSteps;

namespace Torvelle.Tests;

public class ConfigLimitsTests
{
    /// <summary>
    /// $reached grows from "first" to "first loop" and then "first loop next", which shows that
    /// text added before a cut-off is kept and that later entries still run.
    /// </summary>
    const string Endless = """
        #alias Game /GameController.GameController
        #script
        $reached = "first";
        #endscript
        #script
        $reached += " loop";
        while (true) { }
        #endscript
        #script
        int spin() { for (;;) { } }
        void spinning(SceneObject o) {
            while (o.ActiveSelf) { }
        }
        ScriptHook.SetHook(@GameController, "Update", spinning);
        #endscript
        Game.FreeButtonValue = spin()
        #script
        $reached += " next";
        #endscript
        """;

    [Fact]
    public void Scripts_patches_and_hooks_that_never_end_each_log_one_error_and_the_game_plays_on() => TestScripts.Watched(() =>
    {
        using var game = Configured(Endless);
        var atStart = game.TakeErrors();
        game.TapMiddle();
        game.Step(2);
        var level = game.SaveOnDisk.LevelIdx;

        game.Controller.TeleportPlayerToEnd(height: 150, capacity: 0, distanceToEnd: 0.1f);
        game.Until(() => game.Ui.EndScreen.ActiveSelf, maxSeconds: 60);

        Assert.Equal(level + 1, game.SaveOnDisk.LevelIdx);
        Assert.Equal("first loop next", ScriptContext.GlobalContext._context.GetVariable("$reached")?.currentValue);
        // Exactly three errors may appear, so the hook on Update is reported once although the
        // level runs for many frames. A hook gets 12,500,000 steps, a twentieth of a script's
        // 250,000,000.
        Assert.Collection([.. atStart, .. game.TakeErrors()],
            script => Assert.StartsWith("MavoScript.ScriptOutOfStepsException: Script ran out of steps at line 2, after 250,000,000:", script),
            patch => Assert.StartsWith("CFG> Failed patching Game.FreeButtonValue = spin()\nScript ran out of steps at line 1,", patch),
            hook => Assert.StartsWith("Script ran out of steps at line 3, after 12,500,000:", hook));
    });
}
