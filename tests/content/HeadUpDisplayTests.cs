/*
 * Holds a small danger behind one bar during play, reads the alpha of both bars, then lifts the
 * danger away and expects both to be opaque again.
 */
namespace Torvelle.Tests;

public sealed class HeadUpDisplayTests
{
    [Theory]
    [InlineData(5, false, 1, 0.3f)]
    [InlineData(9, true, 0.3f, 1)]
    public void A_bar_turns_see_through_while_a_danger_lies_behind_it_and_only_then(
        int level, bool behindProgress, float progressAlpha, float boostAlpha)
    {
        // The cases count levels from 1 and the save from 0, so case 5 plays index 4.
        using var game = TestGame.Playing(level - 1);
        var (progress, boost) = (game.Controller.MiniMap.Owner, game.Ui.BoostBarRoot);
        game.Run(0.5f);
        Assert.Equal((1f, 1f), (AlphaOf(progress), AlphaOf(boost)));

        // A small danger, so that it lies behind one bar alone.
        var danger = Scene.Add(Node("Danger", new CircleCollider2D { Radius = 0.3f, IsTrigger = true },
            new LethalObstacle { FX_Spike = Node("Hit"), GPEName = "Danger" })).Transform;
        var flag = progress.AllInChildren<Image>().Where(picture => picture.Owner.Name == "Badge").MaxBy(badge => badge.RectTransform.ScreenRect.X)!;
        var bolt = ((RectTransform)boost.Transform).ScreenRect;
        var behind = behindProgress ? flag.RectTransform.ScreenRect.Center : new Vector2(bolt.Center.X, bolt.Y);
        for (var frame = 0; frame < 20; frame++)
        {
            // The camera moves on with the runner, so the point where the ray through the bar
            // meets the level's plane is worked out anew each frame.
            danger.Position = game.Controller.cam.ScreenToRay(behind).Meet(new Plane(Vector3.UnitZ, 0))!.Value;
            game.Step();
        }
        Assert.True(danger.Position.Y > game.Runner.Transform.Position.Y + 8, $"the danger at {danger.Position} is not high above the runner");
        Assert.Equal((progressAlpha, boostAlpha), (AlphaOf(progress), AlphaOf(boost)));

        danger.Position += new Vector3(0, 100, 0);
        game.Run(0.3f);
        Assert.Equal((1f, 1f), (AlphaOf(progress), AlphaOf(boost)));
        Assert.True(game.Controller.IsLevelPlaying);
    }

    /// <summary>
    /// Rounding to two decimals lets the test compare with exact values: 0.3004 counts as 0.3.
    /// </summary>
    static float AlphaOf(SceneObject bar) => MathF.Round(bar.Get<Faded>()!.Alpha, 2);
}
