/*
 * Puts earth in the runner's way and waits for the runner to come out on the far side. Two tests
 * raise a bank of the level's own terrain at the runner's feet and need a new game for each case.
 * The last one keeps a single game for all its seeds, so each round has to restore the terrain,
 * bring the runner back and remove its ramps.
 */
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

    /// <summary>
    /// The first bank is 0.3 thick and starts just ahead; the second reaches from 0.3 behind the
    /// runner to 0.2 ahead. With the bottom at 1.05, both hang above the feet.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.6f)]
    [InlineData(-0.3f, 0.2f)]
    public void A_lip_too_near_for_the_diggers_to_feel_is_cut_all_the_same(float from, float to)
    {
        using var game = TestGame.Playing(level: 1);

        var beyond = RaiseBank(game, from, to, bottom: 1.05f);

        game.Until(() => game.Ahead(0).X > beyond + 1, maxSeconds: 5);
    }

    [Fact]
    public void No_tangle_of_strokes_around_a_mound_holds_the_runner_for_good()
    {
        const float MoundX = 22;
        using var game = Arena.Running(level: 8);
        var mound = Scene.All<GroundBlock>(includeInactive: true)[0].Transform.Parent!.Spawn(new Vector3(MoundX, Arena.FloorY, 0));
        foreach (var seed in (int[])[144, 304, 490, 561, 741, 1444, 1978, 2076, .. Enumerable.Range(1, 100)])
        {
            // The seed decides the start and the strokes, so the number in the failure message is
            // enough to replay a tangle. Adding or reordering draws changes the tangle of each
            // seed.
            var dice = new Rng(seed);
            game.Runner.MainDigger.terrains[0].Restore();
            // When the first factor is 0 the start is level with the mound's origin, whatever
            // height was drawn.
            var start = new Vector3(dice.Range(-12f, -6f), dice.Range(0, 2) * dice.Range(0f, 7f), 0);
            game.Controller.RespawnPlayer(mound.Position + start, revive: false);
            List<Ramp> ramps = [.. Enumerable.Range(0, dice.Range(1, 5)).SelectMany(_ => Arena.Stroke(
                mound.Position + new Vector3(dice.Range(-9f, 3f), dice.Range(-1f, 5f), 0),
                degrees: dice.Range(0, 3) == 0 ? dice.Range(0f, 360f) : dice.Range(-30f, 40f), dice.Range(1, 10)))];

            game.Until(() => game.X() > MoundX + 5, maxSeconds: 20, what: $"the runner to get through tangle {seed}");
            ramps.ForEach(ramp => ramp.Owner.DestroyNow());
        }
    }

    /// <summary>Earth too high to vault, measured from the runner's feet. Returns the x of its far side.</summary>
    static float RaiseBank(TestGame game, float from, float to, float bottom = 0)
    {
        const float Top = 9;
        var shape = new GroundShape([new(from, bottom), new(to, bottom), new(to, Top), new(from, Top)], depth: 4);
        game.Runner.MainDigger.terrains[0].Piece(shape).Spawn(game.Ahead(0));
        // Worked out before the game steps again, so it stays a fixed place in the world while the
        // runner moves.
        return game.Ahead(to).X;
    }
}
