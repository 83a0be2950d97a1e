/*
 * Checks the end of a level: the gauge that sets the jump, the endless stair of panels and the
 * chests. The gauge and the chests are driven directly through their methods, with no run to the
 * finish. The panels are a fixed pool that is moved and dressed again as the camera climbs or
 * falls, so that test moves the camera rig and compares the whole pool after each step.
 */
namespace Torvelle.Tests;

public sealed class FinishAreaTests
{
    /// <summary>
    /// The angles fall into nested bands: strictly between 40 and 51 gives 1, strictly between 17
    /// and 74 gives 0.9, the rest 0.8. The limits themselves belong to the outer band, so 40 gives
    /// 0.9 and 17 gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(17, 0.8f)]
    [InlineData(17.1f, 0.9f)]
    [InlineData(40, 0.9f)]
    [InlineData(40.1f, 1)]
    [InlineData(50.9f, 1)]
    [InlineData(51, 0.9f)]
    [InlineData(73.9f, 0.9f)]
    [InlineData(74, 0.8f)]
    public void The_gauges_limits_are_strict(float angle, float ratio)
    {
        using var game = TestGame.Playing(level: 1);
        EndWidget.Instance.StartEndCursor(0);
        // Set after the cursor is started and read with no frame in between, so the cursor's own
        // movement cannot change the angle.
        EndWidget.Instance.EndCursor.Angles = new Vector3(0, 0, angle);

        EndWidget.Instance.CheckEndValue(failed: false);

        Assert.Equal(ratio, game.Controller.JumpForceAdderRatio);
    }

    [Fact]
    public void The_same_25_panels_follow_the_camera_up_and_down_and_are_dressed_for_their_stage()
    {
        using var game = TestGame.AtStart(level: 1);
        var (rig, pool) = (CameraRig.Instance, Scene.All<EndingPanel>());
        // Without a target the rig stays where the test puts it instead of following the runner.
        rig.Target = null;
        var places = new Dictionary<int, Vector3>();

        // Goes up and down, by less and by more than the 25 panels, so that both a partial and a
        // complete move of the pool occur.
        foreach (var lowest in (int[])[0, 3, 1, 40, 15, 0])
        {
            rig.Transform.Position = new Vector3(0, 151 + lowest * EndingPanelsManager.PANEL_OFFSET.Y, 0);
            game.Step();

            // With lowest at 3 the pool must show 40 to 280 in tens, with no value missing or
            // doubled.
            Assert.Equal(Enumerable.Range(lowest + 1, 25).Select(step => step * 10), pool.Select(panel => panel.Value).Order());

            // One stair, rising with the value, on which a panel moved up or down stands where its new value belongs.
            var stair = pool.OrderBy(panel => panel.Value).Select(panel => panel.Transform.LocalPosition).ToList();
            var step = stair[1] - stair[0];
            Assert.True(step is { X: > 0, Y: > 0 }, $"the panels step by {step}");
            Assert.All(stair.Zip(stair.Skip(1)), pair => Assert.Equal(0, Vector3.Distance(step, pair.Second - pair.First), 0.01f));
            Assert.All(pool, panel =>
            {
                var place = panel.Transform.LocalPosition;
                // TryAdd succeeds the first time a value is seen, and the place is then compared
                // with itself. Later visits compare with the remembered place, so value 40 must
                // stand at the same spot for lowest 0, 3 and 1.
                Assert.Equal(0, Vector3.Distance(place, places.TryAdd(panel.Value, place) ? place : places[panel.Value]), 0.01f);
                // A flag stands on each multiple of 20 and a chest from 50 on: 40 has only a flag,
                // 50 only a chest, 60 both.
                Assert.Equal((panel.Value % 20 == 0, panel.Value > 40), (panel.Flag.Owner.ActiveSelf, panel.ChestHolder!.Owner.ActiveSelf));
                // A reused panel must replace its diamond, not add another beside the old one.
                Assert.Single(panel.ChestHolder.Chest.DiamondHolder.Children.ToArray());
            });
        }
    }

    [Theory]
    [InlineData(50, 1.75f)]
    [InlineData(300, 3)]
    public void A_chest_spouts_coins_for_longer_the_higher_its_panel(int value, float seconds)
    {
        using var game = TestGame.AtStart(level: 1);
        var chest = WorldBuilder.Instance.Ending!.ChestsHolders[0].Chest;
        // The value has to be set before the chest opens, as it decides how long the coins flow.
        chest.SetStep(value);

        DebugConsole.Run("OpenChest 0");
        game.Until(() => chest.FXParticleSystems.IsPlaying);
        var opened = Clock.Time;
        game.Until(() => !chest.FXParticleSystems.IsPlaying);

        // Measured from the first frame in which the particles play to the first in which they do
        // not, hence the tolerance of 0.05.
        Assert.Equal(seconds, Clock.Time - opened, 0.05f);
        Assert.Equal("Open", chest.Get<Animator>()!.StateOf(0));
    }
}
