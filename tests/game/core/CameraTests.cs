/*
 * Judges the camera mostly by its picture: points placed relative to the runner with Ahead are
 * projected by OnScreen and compared with the screen or with the rectangles of the interface.
 * Screen heights grow upward, so the head has a larger Y than the feet. The last two tests drive
 * CameraRig itself, first following a target and then blending between states.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    public void In_play_the_runner_is_in_the_left_third_with_the_way_ahead_and_the_floors_above_and_below_in_view(int width, int height)
    {
        using var game = TestGame.Playing(level: 1, launch => launch.ScreenSize = new(width, height));
        game.Run(1.5f);

        var (feet, picture) = (game.OnScreen(game.Ahead(0)), new Rect(default, game.ScreenSize));

        Assert.InRange(feet.X, width / 8f, width / 3f);
        // The runner's 1.8 units must fill a 24th of the height that a 16:9 picture of this width
        // would have. At 540 wide that is 960 / 24 = 40 pixels; at 450 wide it is 800 / 24, about
        // 33, however tall the screen is.
        Assert.True(game.OnScreen(game.Ahead(0, 1.8f)).Y - feet.Y >= width * 16 / 9f / 24);
        Assert.All([game.Ahead(20), game.Ahead(5, 17), game.Ahead(5, -15)],
            point => Assert.True(picture.Contains(game.OnScreen(point))));
    }

    /// <summary>The levels have the tutorial's low floors, the lowest of the others, and full height.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(450, 1000)]
    [InlineData(540, 720)]
    public void At_the_start_the_runner_stands_between_the_map_and_the_prompt_and_no_floor_above_reaches_the_picture(int width, int height)
    {
        foreach (var level in (int[])[0, 1, 9, 10, 30])
        {
            using var game = TestGame.AtStart(level, launch => launch.ScreenSize = new(width, height));
            game.Run(0.5f);

            var (feet, head) = (game.OnScreen(game.Ahead(0)), game.OnScreen(game.Ahead(0, 1.8f)));
            Assert.True(feet.Y > ((RectTransform)game.Ui.TapToPlayText.Transform).ScreenRect.Max.Y, $"level {level}: feet at {feet}");
            Assert.True(head.Y < ((RectTransform)game.Ui.WorldMap.Transform).ScreenRect.Y, $"level {level}: head at {head}");
            Assert.True(head.Y - feet.Y > height / 14f, $"level {level}: the runner is {head.Y - feet.Y} pixels tall");

            // The limit lies one unit above the runner's feet, which leaves out the floor it
            // stands on.
            foreach (var chunk in Scene.All<Chunk>().Where(chunk => !chunk.IsEmpty && chunk.Transform.Position.Y > game.Ahead(0, 1).Y))
                foreach (var z in (float[])[-Sizes.ChunkDepth / 2, Sizes.ChunkDepth / 2])
                    for (var x = -Sizes.ChunkWidth / 2; x <= Sizes.ChunkWidth / 2; x += 0.5f)
                    {
                        // Samples the front and back edges of the underside every half unit. A
                        // point may leave the picture to the left, to the right or over the top;
                        // one below the lower edge fails as well.
                        var underside = game.OnScreen(chunk.Transform.Position + new Vector3(x, -Sizes.ChunkThickness, z));
                        Assert.True(underside.X < 0 || underside.X > width || underside.Y > height,
                            $"level {level}: a floor above shows at {underside}");
                    }
        }
    }

    [Fact]
    public void The_rig_follows_at_its_speed_limit_whatever_the_time_scale_and_waits_without_a_target()
    {
        using var game = TestGame.AtStart(level: 1);
        var rig = CameraRig.Instance;
        game.Run(0.5f);
        var start = rig.Transform.Position;

        (rig.SpeedLimit, Clock.TimeScale) = (2, 0.1f);
        // The target jumps 10 units away, but at 2 units a second the rig covers only 2 in the
        // first second. Following scaled time it would cover 0.2. The second without a target must
        // add nothing, so the total stays 2.
        game.Runner.At(game.Ahead(10));
        game.Run(1);
        rig.Target = null;
        game.Run(1);

        Assert.Equal(2, Vector3.Distance(start, rig.Transform.Position), 0.01f);
    }

    [Fact]
    public void The_shop_view_ends_above_the_shop_and_a_new_blend_takes_over_from_a_running_one()
    {
        using var game = TestGame.AtStart(level: 1);
        var rig = CameraRig.Instance;

        game.Ui.OnShopButtonClicked();
        game.Run(1.5f);
        Assert.Equal(((RectTransform)ShopManager.Instance.VisualRoot.Transform).ScreenRect.Max.Y, rig.Camera.PixelRect.Y, 1f);

        // The three-second blend is interrupted after half a second. When the values are read it
        // would still have 1.5 seconds to run, so exact game values show that it no longer has a
        // hand in them.
        rig.GoToState(CamState.Death, 3);
        game.Run(0.5f);
        rig.GoToGameMode(0.5f);
        game.Run(1);
        Assert.Equal((Rect.Unit, rig.V_Z_CamDist.GameValue), (rig.Camera.Viewport, rig.T_Z_CamDist.LocalPosition.Z));
    }
}
