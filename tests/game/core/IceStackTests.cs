/*
 * Checks the ice the runner carries, both as an amount and as the column whose height shows it.
 * Most tests set a known amount with Stack.Init on a running Arena game, then change it by a
 * pickup, a break, a low ceiling or the emptying at the finish, and compare amount and column
 * afterwards.
 */
namespace Torvelle.Tests;

public sealed class IceStackTests : IDisposable
{
    readonly TestGame game = Arena.Running();

    IceCube Stack => game.Runner.IceBucket;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void The_test_key_adds_ice_only_in_the_editor(bool editor, int gained)
    {
        // This local game hides the field of the same name, because the editor flag is set in the
        // launch callback and the field's game is already running.
        using var game = TestGame.AtStart(level: 1, _ => Application.IsEditor = editor);
        var before = game.Ice;

        game.StrikeKey(Key.J);

        Assert.Equal(gained, game.Ice - before);
    }

    /// <summary>Met again in flight, as when the runner leaves it behind and comes back, a cube still pays only on arrival.</summary>
    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 7)]
    [InlineData(false, true, 5)]
    [InlineData(true, true, 7)]
    public void A_cube_in_the_way_flies_to_the_stack_pays_its_worth_once_and_the_column_grows(bool bonus, bool metAgain, int worth)
    {
        Stack.Init(20);
        // Height for 20 units, the base of the ratio checked at the end: 25 units must give 1.25
        // times this height and 27 units 1.35 times.
        var height = Stack.IceRoot.LocalScale.Y;
        var template = bonus ? WorldBuilder.Instance.BonusCollectiblePrefab : WorldBuilder.Instance.CollectiblePrefab;
        var cube = template.Spawn(game.Ahead(3, 2));
        game.Until(() => cube.IsTaken, maxSeconds: 1);
        Assert.True(cube.Trail.ActiveSelf, "the cube leaves no trail");

        if (metAgain)
        {
            game.Runner.Transform.Position += Vector3.UnitX * 4;
            game.Run(0.1f);
            // Puts the runner a unit below the flying cube, so that they meet a second time. The
            // ice must still read 20, since the cube has not yet arrived at the stack.
            game.Runner.Transform.Position = cube.Transform.Position - Vector3.UnitY;
            game.Run(0.15f);
            Assert.Equal(20, game.Ice);
            game.Run(0.6f);
            Assert.Equal(0, Vector3.Distance(cube.Transform.Position, Stack.MaxIceCubePos.Position), 0.2f);
        }
        game.Run(2.5f);

        Assert.Equal(20 + worth, game.Ice);
        Assert.Equal(game.Ice / 20f, Stack.IceRoot.LocalScale.Y / height, 0.001f);
        Assert.False(cube.Exists());
    }

    [Fact]
    public void Breaking_off_makes_a_piece_for_every_five_units_and_clears_them_away()
    {
        Stack.Init(20);

        // The stack holds 20, so a break of 21 takes nothing and makes no pieces. The break of 12
        // leaves 8 and makes 12 / 5 = 2.4, rounded up to 3 pieces.
        Stack.Shatter(21, selfDestruct: true);
        Stack.Shatter(12, selfDestruct: true);

        Assert.Equal(8, game.Ice);
        Assert.Equal(3, game.Controller.CleanRoot.AllInChildren<RigidBody>().Count);
        game.Run(5.1f);
        Assert.Equal(0, Physics3D.BodyCount);
    }

    [Fact]
    public void A_floor_overhead_cuts_off_what_would_stand_above_it()
    {
        Stack.Init(300);
        Arena.Block(game.X() + 3, game.X() + 9, bottom: 4, top: 6);

        game.Run(2.5f);

        Assert.InRange(Stack.MaxIceCubePos.Position.Y - Arena.FloorY, 5, 6.2f);
    }

    [Fact]
    public void A_column_emptied_for_the_finish_stays_empty_until_the_next_level()
    {
        Stack.EmptyBarAnim(0.2f);
        // A bonus that comes in after the emptying has begun must not bring the column back; only
        // Init does that.
        Stack.IncreaseCapacity(bonus: true);
        game.Run(0.5f);
        Assert.Equal((0, false), (game.Ice, Stack.IceRoot.Owner.ActiveSelf));

        Stack.Init(2);
        Stack.ConsumePlatform();
        Assert.Equal((1, true), (game.Ice, Stack.IceRoot.Owner.ActiveSelf));
    }
}
