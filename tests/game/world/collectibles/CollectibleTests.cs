/*
 * Drives a running game to check when a collectible cube pays out ice, turns, is drawn to the
 * runner and changes colour. The tests share the setup of one game at the start screen of level 1.
 * Some spawn a cube beside the runner and let time pass, while others look at the cubes that the
 * level itself has laid.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

/// <summary>The runner stands at the start, where no cube of the level's own is in reach.</summary>
public sealed class CollectibleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no death, reached end or skin
    /// carries over to the next.
    /// </summary>
    readonly TestGame game = TestGame.AtStart(level: 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cube_in_flight_gives_nothing_after_a_death_or_the_end_line(bool dies)
    {
        var cube = Touched(Cubes.Plain());
        if (dies) game.Runner.Death();
        else game.Controller.EndReached = true;
        // Read after the death or the end line, so ice that either of them might bring is not put
        // down to the cube.
        var before = game.Ice;

        game.Run(1.1f);

        Assert.Equal(before, game.Ice);
        Assert.False(cube.Exists());
    }

    /// <summary>For its first second a level has every column on, and a cube out of sight is not turned until it comes near.</summary>
    [Fact]
    public void The_level_s_cubes_turn_while_the_camera_is_near_and_rest_beyond_it()
    {
        game.TapMiddle();
        game.Step();
        var eye = CameraRig.Instance.Transform.Position;
        var cubes = game.Controller.Collectibles.Where(cube => cube.IsLive && !cube.IsTaken).ToList();
        // The far cube is simply the last in the list; the closing assertion on 45 units proves
        // that it really was out of reach.
        var (near, far) = (cubes.MinBy(cube => Vector3.Distance(cube.Transform.Position, eye))!, cubes.Last());
        var (nearTurn, farTurn) = (near.Root.LocalRotation, far.Root.LocalRotation);

        game.Run(0.25f);
        var (firstTurn, halfway) = (Degrees(nearTurn, near.Root.LocalRotation), near.Root.LocalRotation);
        game.Run(0.25f);

        Assert.True(firstTurn > 0.5f, $"the near cube turned only {firstTurn} degrees");
        // Two equal spans of a quarter second must give the same angle within 0.1 degrees, which
        // shows a steady turn.
        Assert.Equal(firstTurn, Degrees(halfway, near.Root.LocalRotation), 0.1f);
        Assert.Equal(farTurn, far.Root.LocalRotation);
        Assert.True(Vector3.Distance(far.Transform.Position, eye) > 45);
    }

    [Fact]
    public void A_dead_runner_attracts_nothing()
    {
        game.Runner.Death();

        var cube = Cubes.Plain().Spawn(game.Ahead(0, up: 1));
        game.Run(1.5f);

        Assert.Equal((true, false), (cube.Exists(), cube.IsTaken));
    }

    [Fact]
    public void Every_cube_of_the_level_takes_the_colour_of_a_new_skin()
    {
        game.Controller.SetRampSkin("Grass");

        // Inactive objects are included, since cubes in columns that are switched off must be
        // recoloured too.
        var colors = Scene.All<Collectible>(includeInactive: true).ConvertAll(cube => cube.CubeRenderer!.Properties.Color!.Value);

        Assert.NotEmpty(colors);
        Assert.All(colors, color => Assert.True(color.G > color.R && color.G > color.B + 0.3f, $"{color} is not green"));
    }

    /// <summary>The angle between two rotations.</summary>
    static float Degrees(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * FloatMath.Rad2Deg;

    /// <summary>
    /// Spawns the cube close enough to be taken within 0.1 s and returns on the frame when it is,
    /// while it is still in flight.
    /// </summary>
    Collectible Touched(Collectible template)
    {
        var cube = template.Spawn(game.Ahead(0.5f, up: 2));
        game.Until(() => cube.IsTaken, maxSeconds: 0.1f);
        return cube;
    }
}
