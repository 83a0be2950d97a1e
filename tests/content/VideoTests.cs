/*
 * Checks the tutorial videos in play, where each must appear once, film only while its window is
 * open and hold the run still, and then alone, where each stage must show a picture at chosen
 * moments. The first test takes one game through levels 1 to 39, with two local functions that
 * share that game and its window.
 */
namespace Torvelle.Tests;

public class VideoTests
{
    [Fact]
    public void Each_new_elements_video_shows_on_the_level_that_introduces_it_and_not_on_the_retry()
    {
        using var game = TestGame.AtStart(level: 1);
        var window = TutorialManager.Instance.TutoPopUp;
        var shown = new HashSet<VideoClip?>();
        for (var level = 1; level < 40; level++)
        {
            (game.Save.LevelIdx, WorldBuilder.Instance.CreateSameLevel) = (level, false);
            if (!StartShowsVideo()) continue;
            // Add returns false for a clip already seen, so a repeated video fails here.
            Assert.True(shown.Add(window.Player.Clip));

            var x = game.Runner.Transform.Position.X;
            Assert.Equal(300, FramesFilmed(of: 300));
            Assert.Equal(x, game.Runner.Transform.Position.X, 0.5f);
            game.Tap(window.Button);
            // The tuple is read left to right: ten steps run after the tap, and only then is the
            // time scale taken.
            Assert.Equal((0, 1), (FramesFilmed(of: 10), Clock.TimeScale));

            game.Controller.LevelFailed();
            Assert.False(StartShowsVideo());
        }
        Assert.Equal(10, shown.Count);

        bool StartShowsVideo()
        {
            game.Controller.GenerateNextLevel(game.Save.LevelIdx);
            game.Controller.StartLevel(revived: false);
            return game.RunUntil(() => window.IsActive, maxSeconds: 1.5f);
        }

        int FramesFilmed(int of)
        {
            var filmed = 0;
            (game.Draws, game.Painter) =
                (true, pass => filmed += pass.Target == window.Player.Target && pass.Calls.Length > 0 ? 1 : 0);
            game.Step(of);
            game.Draws = false;
            return filmed;
        }
    }

    [Fact]
    public void A_video_shows_its_scene_at_every_moment_of_its_loop_with_no_blank_frame_at_the_seam()
    {
        using var game = TestGame.AtStart(level: 0);
        foreach (var clip in TutorialManager.Instance.TutoZones.Select(zone => zone.Clip!))
        {
            var stage = clip.Build();
            var veil = stage.Camera.AllInChildren<MeshRenderer>().Single(renderer => renderer.Owner.Name == "Veil");
            foreach (var time in (float[])[0, 0.05f, clip.Length / 2, clip.Length - 0.05f, clip.Length])
            {
                stage.Arrange(time);
                // An enabled veil with no colour of its own fails too, since null < 0.6f is false.
                Assert.True(!veil.Enabled || veil.Properties.Color?.A < 0.6f, $"{clip.Name} is veiled white at {time} s");
            }
            stage.Camera.Subject?.DestroyNow();
        }
    }
}
