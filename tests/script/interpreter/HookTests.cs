/*
 * Tests callbacks that scripts attach to scene objects and to events: when they fire, how they are
 * changed, and what a failing one does to the rest. The constructor defines the callbacks a and b
 * in the shared script context, the tests attach them to Target or its Child, and Frames steps the
 * game and returns what they printed. xUnit creates a new instance for each case, so each starts
 * with its own target and functions.
 */
using MavoScript;

namespace Torvelle.Tests;

public sealed class HookTests : IDisposable
{
    readonly TestScripts scripts = new() { Context = ScriptContext.GlobalContext };
    readonly SceneObject target = Scene.Add(Authoring.Node("Target", Authoring.Node("Child")));

    /// <summary>
    /// The output tells who was called: a prints aT for Target and aC for Child, while b takes no
    /// object and prints only its letter.
    /// </summary>
    public HookTests() => scripts.Run("""
        void a(SceneObject o) { Console.Write("a" + o.Name[0]); }
        void b() { Console.Write("b"); }
        """);

    public void Dispose() => scripts.Dispose();

    string Frames(int count) => TestScripts.Printed(() => scripts.Step(count));

    [Fact]
    public void Hooks_fire_on_frames_and_fixed_steps_while_the_object_is_active()
    {
        scripts.Run("ScriptHook.SetHook(@Target, \"Update\", a); ScriptHook.SetHook(@Target, \"FixedUpdate\", b);");

        var second = Frames(60);
        target.SetActive(false);

        // Splitting at "aT" gives one piece more than there are calls, hence the - 1.
        Assert.Equal(60, second.Split("aT").Length - 1);
        // Fixed steps keep their own pace, so 60 frames hold 49 or 50 of them.
        Assert.InRange(second.Count('b'), 49, 50);
        Assert.Equal("", Frames(5));
    }

    [Fact]
    public void Hooks_fire_on_enabling_disabling_and_destruction()
    {
        scripts.Run("""
            ScriptHook.AddHook(@Target, "OnEnable", () => Console.Write("on "));
            ScriptHook.AddHook(@Target, "OnDisable", () => Console.Write("off "));
            ScriptHook.AddHook(@Target, "OnDestroy", o => Console.Write(o.Name + " gone"));
            """);

        // Destroy takes effect only in the frames that follow, so its "off" and "gone" are missing
        // here and appear in the next check.
        Assert.Equal("off on ", scripts.Run("var o = @Target; o.SetActive(false); o.SetActive(true); o.Destroy();"));
        Assert.Equal("off Target gone", Frames(2));
    }

    /// <summary>
    /// Each change starts from a on both objects. Adding b and a again gives aTbaTaC: calls keep
    /// the order of adding, and the same callback may be present twice. Once an object's last
    /// callback is cleared, its component goes too.
    /// </summary>
    [Theory]
    [InlineData("ScriptHook.SetHook(@Target, u, b);", "baC", 1)]
    [InlineData("ScriptHook.AddHook(@Target, u, b); ScriptHook.AddHook(@Target, u, a);", "aTbaTaC", 1)]
    [InlineData("ScriptHook.AddHook(@Target, u, a); ScriptHook.RemoveHook(@Target, u, a);", "aTaC", 1)]
    [InlineData("ScriptHook.RemoveHook(@Target, \"OnEnable\", a); ScriptHook.ClearHook(@Target, \"OnEnable\");", "aTaC", 1)]
    [InlineData("ScriptHook.ClearHook(@Target, u);", "aC", 0)]
    [InlineData("ScriptHook.AddHook(@Target, \"OnEnable\", a); ScriptHook.ClearHooks(@Target);", "aC", 0)]
    [InlineData("ScriptHook.ClearHooks(@Target, true);", "", 0)]
    public void Callbacks_are_set_added_removed_and_cleared(string change, string nextFrame, int hooksOnTarget)
    {
        scripts.Run($"string u = \"Update\"; ScriptHook.AddHook(@Target, u, a); ScriptHook.AddHook(@Child, u, a); {change}");

        // The frame runs before the components are counted, because a tuple is evaluated from left
        // to right.
        Assert.Equal((nextFrame, hooksOnTarget), (Frames(1), target.Components.Count));
    }

    [Fact]
    public void An_unknown_event_name_is_refused() =>
        Assert.EndsWith("Invalid Hook eventName update", scripts.Failure("ScriptHook.ClearHook(@Target, \"update\");"));

    [Fact]
    public void A_failing_callback_is_logged_and_the_next_still_runs()
    {
        var printed = scripts.Run("""
            var e = new ScriptEvent();
            e.Call(null);
            e.AddCallback(() => 1 / 0);
            e.AddCallback((int n, int m = 2) => Console.Write(n * m));
            e.Call(new object[] { 21 });
            """);

        Assert.Equal("42", printed);
        Assert.Equal("System.DivideByZeroException: Attempted to divide by zero.", scripts.TakeErrors()[^1]);
    }

    /// <summary>
    /// Removing a callback during the calls breaks the enumeration, so b is skipped in this frame
    /// and runs alone in the next.
    /// </summary>
    [Fact]
    public void A_callback_that_changes_its_own_list_ends_that_frame_s_calls()
    {
        scripts.Run("""
            void once(SceneObject o) { ScriptHook.RemoveHook(o, "Update", once); }
            ScriptHook.AddHook(@Target, "Update", once);
            ScriptHook.AddHook(@Target, "Update", b);
            """);

        Assert.Equal("", Frames(1));
        Assert.Matches("^System.InvalidOperationException: Collection was modified[^\n]*$", Assert.Single(scripts.TakeErrors()));
        Assert.Equal("b", Frames(1));
    }
}
