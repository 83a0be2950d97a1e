/*
 * Checks how the runner and the ice column on it look from the camera, before and after the tap
 * that starts a level. Heights are compared in screen pixels, in windows of several shapes.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class RunnerLookTests
{
    [Fact]
    public void The_runner_is_outlined_from_afar_in_play_but_not_close_up_at_the_start()
    {
        using var game = TestGame.AtStart(level: 1);
        // Inactive ones are included, since the outlines are not live at the start and could
        // otherwise be missed.
        var outlines = game.Runner.AllInChildren<JointedRenderer>(includeInactive: true).FindAll(worn => worn.Owner.Name == "Outline");
        game.Run(1);
        Assert.NotEmpty(outlines);
        Assert.All(outlines, outline => Assert.False(outline.IsLive));

        game.TapMiddle();
        game.Run(2);
        Assert.Contains(outlines, outline => outline.IsLive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(450, 1000)]
    [InlineData(540, 720)]
    public void The_ice_column_keeps_under_the_level_bar_and_inside_the_shop_picture_and_stands_full_in_play(int width, int height)
    {
        using var game = TestGame.AtStart(level: 9, fresh => fresh.ScreenSize = new Vector2(width, height));
        var stack = game.Runner.IceBucket;
        game.Run(1);
        // The lowest edge of all pictures in the level bar is the limit for the column.
        var levelBar = game.Ui.WorldMap.VisualRoot.AllInChildren<Image>().Min(picture => picture.RectTransform.ScreenRect.Y);
        Assert.True(ColumnTop(game) < levelBar, $"on the start screen the column's top at {ColumnTop(game)} reaches the level bar at {levelBar}");

        game.TapShown("ShopButton");
        game.Run(1);
        Assert.True(ColumnTop(game) < Screen.Height, $"in the shop the column's top at {ColumnTop(game)} leaves the picture");
        game.GoBack();

        game.TapMiddle();
        game.Run(1);
        Assert.Equal(100, game.Ice);
        // World scale divided by local scale leaves the scale of what lies above the ice root. In
        // play it must equal the stack's own, so nothing between them may still shrink the column.
        Assert.Equal(stack.Transform.Scale.Y, stack.IceRoot.Scale.Y / stack.IceRoot.LocalScale.Y, 0.001f);
    }

    /// <summary>
    /// Projects all eight corners of the column's bounds and takes the highest, because which
    /// corner is highest on screen depends on the camera's angle.
    /// </summary>
    static float ColumnTop(TestGame game)
    {
        var column = game.Runner.IceBucket.IceRenderer.Bounds;
        var corners = from x in (float[])[column.Min.X, column.Max.X]
                      from y in (float[])[column.Min.Y, column.Max.Y]
                      from z in (float[])[column.Min.Z, column.Max.Z]
                      select game.OnScreen(new Vector3(x, y, z)).Y;
        return corners.Max();
    }
}
