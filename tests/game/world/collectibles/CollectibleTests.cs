using Torvelle.Content;

namespace Torvelle.Tests;

/// <summary>The runner stands at the start, where no cube of the level's own is in reach.</summary>
public sealed class CollectibleTests : IDisposable
{
    readonly TestGame game = TestGame.AtStart(level: 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void A_touched_cube_flies_to_the_stack_pays_once_and_goes(bool bonus, int worth)
    {
        var before = game.Ice;
        var cube = Touched(bonus ? Cubes.Bonus() : Cubes.Plain());
        Assert.True(cube.Trail.ActiveSelf);

        // The runner leaves the flying cube and meets it again.
        game.Runner.Transform.Position += Vector3.UnitX * 4;
        game.Run(0.1f);
        game.Runner.Transform.Position = cube.Transform.Position - Vector3.UnitY;
        game.Run(0.15f);
        Assert.Equal(before, game.Ice);
        game.Run(0.6f);
        Assert.True(Vector3.Distance(cube.Transform.Position, game.Runner.IceBucket.MaxIceCubePos.Position) < 0.2f);
        game.Run(1);

        Assert.Equal(before + worth, game.Ice);
        Assert.False(cube.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cube_in_flight_gives_nothing_after_a_death_or_the_end_line(bool dies)
    {
        var cube = Touched(Cubes.Plain());
        if (dies) game.Runner.Death();
        else game.Controller.EndReached = true;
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
        var (near, far) = (cubes.MinBy(cube => Vector3.Distance(cube.Transform.Position, eye))!, cubes.Last());
        var (nearTurn, farTurn) = (near.Root.LocalRotation, far.Root.LocalRotation);

        game.Run(0.25f);

        var expected = Rotations.FromAngles(new Vector3(0, near.RotSpeed * 0.25f, 0)) * nearTurn;
        Assert.True(MathF.Abs(Quaternion.Dot(expected, near.Root.LocalRotation)) > 0.9999f);
        Assert.Equal(farTurn, far.Root.LocalRotation);
        Assert.True(Vector3.Distance(far.Transform.Position, eye) > 45);
    }

    [Fact]
    public void A_dead_runner_attracts_nothing()
    {
        game.Runner.Death();

        var cube = Cubes.Plain().Spawn(game.Ahead(0, up: 1));
        game.Run(1.5f);

        Assert.True(cube.Exists() && !cube.IsTaken);
    }

    [Fact]
    public void Every_cube_of_the_level_takes_the_colour_of_a_new_skin()
    {
        game.Controller.SetRampSkin("Grass");

        var colors = Scene.All<Collectible>(includeInactive: true).ConvertAll(cube => cube.CubeRenderer!.Properties.Color!.Value);

        Assert.NotEmpty(colors);
        Assert.All(colors, color => Assert.True(color.G > color.R && color.G > color.B + 0.3f));
    }

    Collectible Touched(Collectible template)
    {
        var cube = template.Spawn(game.Ahead(0.5f, up: 2));
        game.Until(() => cube.IsTaken, maxSeconds: 0.1f);
        return cube;
    }
}
