/*
 * Plays a one-second clip into a texture shown by a UI image, and checks when its stage is built
 * and filmed by counting the factory's calls and listing the filmed times.
 */
namespace Torvelle.Tests;

public class VideoPlayerTests
{
    [Fact]
    public void A_video_runs_on_unscaled_time_and_is_staged_only_while_its_picture_is_drawn()
    {
        using var engine = new TestEngine { Draws = true };
        var (built, endings, filmedAt) = (0, 0, new List<float>());
        var player = Scene.Add(Template(new VideoPlayer { Target = new RenderTexture(8, 8) }));
        var screen = new RawImage { Texture = player.Target, Color = Color.Clear };
        Scene.Add(new SceneObject("Canvas", new RectTransform()).With(new Canvas(), screen));
        player.Ended += () => endings++;
        player.Clip = new VideoClip("Test", 1, () =>
        {
            built++;
            var camera = Template(new Camera());
            camera.Subject = camera.Transform;
            return new VideoStage(camera, filmedAt.Add);
        });

        Clock.TimeScale = 0;
        player.Play();
        engine.Run(0.5f);
        Assert.Equal(0, built);

        // The clip ran on while the image was clear, so filming begins at 0.5 and not at 0. The
        // half second that is left, at 60 frames a second, gives 30 or 31 pictures.
        screen.Color = Color.White;
        engine.Run(1);
        Assert.Equal((1, 1), (built, endings));
        Assert.Equal(0.5f, filmedAt[0], 0.02f);
        Assert.Equal(1, filmedAt[^1]);
        Assert.InRange(filmedAt.Count, 30, 31);
    }
}
