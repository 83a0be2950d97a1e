namespace Torvelle.Tests;

public class HeldByEarthTests
{
    [Fact]
    public void Digging_that_cuts_a_roll_short_goes_on_through_the_earth()
    {
        using var game = TestGame.Playing(level: 1);
        var beyond = RaiseBank(game, from: 0.9f, to: 3);
        game.Runner.RandomDigger.Digging = true;

        game.Runner.SetState(CharacterState.Recovering);

        game.Until(() => game.Ahead(0).X > beyond, maxSeconds: 5);
    }

    [Theory]
    [InlineData(0.3f, 0.6f)]
    [InlineData(-0.3f, 0.2f)]
    public void A_lip_too_near_for_the_diggers_to_feel_is_cut_all_the_same(float from, float to)
    {
        using var game = TestGame.Playing(level: 1);

        var beyond = RaiseBank(game, from, to, bottom: 1.05f);

        game.Until(() => game.Ahead(0).X > beyond + 1, maxSeconds: 5);
    }

    /// <summary>Earth too high to vault, measured from the runner's feet. Returns the x of its far side.</summary>
    static float RaiseBank(TestGame game, float from, float to, float bottom = 0)
    {
        const float Top = 9;
        var shape = new GroundShape([new(from, bottom), new(to, bottom), new(to, Top), new(from, Top)], depth: 4);
        game.Runner.MainDigger.terrains[0].Piece(shape).Spawn(game.Ahead(0));
        return game.Ahead(to).X;
    }
}
