/*
 * Checks how a window point, measured from the top left, becomes a picture pixel, measured from
 * the bottom left.
 */
using Torvelle.Desktop;

namespace Torvelle.Tests;

public class PictureFrameTests
{
    [Theory]
    [InlineData(540, 960, 1, 540, 135, 720)]
    [InlineData(540, 960, 2, 1080, 270, 1440)]
    [InlineData(1280, 720, 1, 540, -50, 540)]   // on the bar beside the picture
    [InlineData(800, 720, 1.5f, 810, 105, 810)]
    public void A_point_a_quarter_across_and_down_the_window_is_true_at_any_size_and_density(
        int width, int height, float density, int pictureWidth, int x, int y)
    {
        var points = new Vector2(width, height);
        var frame = new PictureFrame(points, points * density);

        // For 800 by 720 at density 1.5, the point (200, 180) is pixel (300, 270); the 810-wide
        // picture starts at 195, so x is 105 and y is 1080 - 270 = 810.
        var point = frame.ToPicture(width / 4f, height / 4f);

        Assert.Equal(new Vector2(pictureWidth, height * density), frame.Size);
        Assert.Equal(new Vector2(x, y), point);
        Assert.Equal(x >= 0, frame.Shows(point));
    }
}
