/*
 * Checks the scenery around the track: the materials, sky and fog of each world, the decor pieces
 * that move ahead of the camera, and the skyline behind it. The tests change the level, the camera
 * or the runner's place, step the game so that the scenery can follow, and then read the scene.
 * EnvironmentsManager and DecorBuilder are reached through their Instance.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public class EnvironmentTests
{
    static EnvironmentsManager Manager => EnvironmentsManager.Instance;

    static Material[] MaterialsOf(Environment set) => [set.Background, set.GroundPlane, set.CubeTop, set.CubeSide];

    static float[] PiecePlaces() => [.. DecorBuilder.Instance.instances.Select(piece => piece.Transform.Position.X)];

    [Fact]
    public void Every_level_is_wholly_in_its_own_world_hidden_blocks_included()
    {
        using var game = TestGame.AtStart(level: 1);
        (int, int)[] worldsByLevel = [(4, 0), (5, 1), (14, 2), (19, 3), (24, 4), (25, 0), (37, 2), (0, 0)];
        foreach (var (level, world) in worldsByLevel)
        {
            game.Save.LevelIdx = level;
            game.Controller.GenerateNextLevel(level);
            game.Step();

            var set = Manager.Sets[world];
            var worn = Scene.All<Renderer>(includeInactive: true).SelectMany(renderer => renderer.SharedMaterials).ToHashSet();
            // Materials that belong to no world are dropped. The reference set stays in, so a
            // block that was never dressed for its world shows up as a fault.
            worn.IntersectWith(Manager.Sets.Append(Manager.ReferenceSet).SelectMany(MaterialsOf));
            Assert.True(worn.SetEquals(MaterialsOf(set)),
                $"level {level} wears {string.Join(", ", worn.Select(material => material.Name))} of world {world}");
            // The level stands on both sides only to name itself in a failure. The stored number
            // is not wrapped round: level 25 stores 5, though it wears world 0.
            Assert.Equal((level, set.Skybox, set.FogColor, 1, level / Tuning.LevelsPerWorld),
                (level, Atmosphere.Sky, Atmosphere.FogColor, Scene.All<Daylight>().Count, Preferences.GetInt("EnvironmentID")));
        }
    }

    [Fact]
    public void World_minus_one_is_stored_and_changes_nothing()
    {
        using var game = TestGame.AtStart(level: 5);

        Manager.SetEnvironment(-1);

        Assert.Equal((-1, Manager.Sets[1].Skybox), (Preferences.GetInt("EnvironmentID"), Atmosphere.Sky));
    }

    [Fact]
    public void The_two_end_pieces_of_decor_leapfrog_in_turn_once_the_camera_is_past_them()
    {
        using var game = TestGame.AtStart(level: 1);
        // Without a target the rig does not pull the camera back to the runner, so it stays where
        // the test puts it.
        CameraRig.Instance.Target = null;

        Assert.Equal([1000, 250, -500, 0], After(cameraX: 1399));
        // One piece moves per step, and the list turns round with it: the piece at 1000 goes to
        // 2500 first, then the one at 0 goes to 1500. After that nothing moves, as the last check
        // shows.
        Assert.Equal([0, -500, 250, 2500], After(cameraX: 1401));
        Assert.Equal([2500, 250, -500, 1500], After(cameraX: 1401));
        Assert.Equal([2500, 250, -500, 1500], After(cameraX: 1401));
        Assert.Equal(new Vector3(1500, 0, 0), DecorBuilder.Instance.instances[3].Transform.Position);

        float[] After(float cameraX)
        {
            CameraRig.Instance.Transform.Position = new Vector3(cameraX, 0, 0);
            game.Step();
            return PiecePlaces();
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void The_skyline_fills_the_width_of_every_view_however_far_and_high_the_runner_goes(int width, int height)
    {
        using var game = TestGame.AtStart(level: 1, launch => launch.ScreenSize = new Vector2(width, height));
        var rig = CameraRig.Instance;
        var camera = rig.Camera;
        var rows = Scene.All<BackdropLayer>().Where(layer => layer.Owner.Name is "Far" or "Near" or "CloudSea");
        // If a layer were renamed or missing, the loops below would check fewer rows and still
        // pass.
        Assert.Equal(3, rows.Count());

        foreach (var view in Enum.GetValues<CamState>())
        {
            foreach (var place in (Vector3[])[new(0, 0, 0), new(400, 150, 0), new(1000, 700, 0), new(5000, 4000, 0)])
            {
                game.Runner.Transform.Position = place;
                rig.GoToState(view, 0);
                game.Step();

                foreach (var row in rows)
                {
                    var parts = row.AllInChildren<Renderer>().Select(part => camera.WorldToScreen(part.Transform.Position)).ToList();
                    // The places of the outermost parts must lie beyond both edges of the screen.
                    var spansView = parts.Min(part => part.X) < 0 && parts.Max(part => part.X) > width;
                    Assert.True(spansView, $"{row} ends in {view} at {place}");
                    // The height is a fraction of the view: in one 960 high, from about 115 below
                    // the bottom edge to 480 above it.
                    Assert.InRange((parts[0].Y - camera.PixelRect.Min.Y) / camera.PixelRect.Height, -0.12f, 0.5f);
                }
            }
        }
    }
}
