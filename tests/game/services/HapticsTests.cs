/*
 * Sends haptic commands through the game and records what arrives at the device's vibrate method,
 * written out as text by Describe. The rows cover both forms of the Android call, the player's
 * switch and a preset that does nothing.
 */
using System.Collections;

namespace Torvelle.Tests;

public class HapticsTests
{
    /// <summary>
    /// From API level 26 on, Android takes effect objects with a strength: 13 milliseconds at 100
    /// for Warning. Level 25 gets only the durations, so the strengths are lost. The -1 means that
    /// a pattern is not repeated.
    /// </summary>
    [Theory]
    [InlineData(26, true, "TriggerHaptics SelectionChange", "createOneShot(13 20)")]
    [InlineData(26, true, "TriggerHaptics ImpactLight", "createOneShot(13 30)")]
    [InlineData(26, true, "TriggerHaptics ImpactMedium", "createOneShot(13 50)")]
    [InlineData(26, true, "TriggerHaptics ImpactHeavy", "createOneShot(13 80)")]
    [InlineData(26, true, "TriggerHaptics Warning", "createOneShot(13 100)")]
    [InlineData(26, true, "TriggerHaptics Success", "createWaveform([13 4 13 4 13] [20 0 50 0 80] -1)")]
    [InlineData(26, true, "TriggerHaptics Failure", "createWaveform([13 4 13 4 13] [80 0 50 0 20] -1)")]
    [InlineData(26, true, "TriggerHaptics None", null)]
    [InlineData(26, false, "TriggerHaptics Success", null)]
    [InlineData(26, true, "TestAndroidHaptics 40 200", "createOneShot(40 200)")]
    [InlineData(25, true, "TriggerHaptics Warning", "13")]
    [InlineData(25, true, "TriggerHaptics Success", "[13 4 13 4 13] -1")]
    public void The_vibrator_gets_the_pattern_in_a_form_it_knows(int apiLevel, bool switchedOn, string command, string? expected)
    {
        using var game = TestGame.AtStart(new TorvelleSave { LevelIdx = 1, HapticsActive = switchedOn });
        List<string> vibrations = [];
        DeviceHandle.ApiLevel = apiLevel;
        DeviceHandle.Called += (method, arguments) => vibrations.AddRange(method == "vibrate" ? [Describe(arguments)] : []);

        game.TypeCommand(command);

        // Null stands for no vibration, and SingleOrDefault throws if one command set off more
        // than one.
        Assert.Equal(expected, vibrations.SingleOrDefault());
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Calls itself for effects and arrays, so nested arguments become a single line. The plain
    /// IEnumerable lets it take arrays of numbers, which C# does not treat as sequences of objects.
    /// </summary>
    static string Describe(IEnumerable arguments) => string.Join(' ', arguments.Cast<object>().Select(argument => argument switch
    {
        DeviceHandle effect => $"{effect.Name}({Describe(effect.Arguments)})",
        Array values => $"[{Describe(values)}]",
        _ => $"{argument}",
    }));
}
