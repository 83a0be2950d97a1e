/*
 * Builds the glass score panel without a game and compares mesh corners in local coordinates,
 * taking the slope from the pillar's own vertices at its two sides.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class FinishLookTests
{
    [Fact]
    public void A_glass_steps_number_plaque_stays_on_its_face_under_the_slope()
    {
        var panel = ScorePanels.Glass();
        var pillar = ((MeshRenderer)panel.FloorRenderer!).Mesh!.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var (left, right) = (pillar.Min(point => point.X), pillar.Max(point => point.X));
        var (leftTop, rightTop) = (Top(left), Top(right));

        Assert.All(((MeshRenderer)panel.WallRenderer!).Mesh!.Vertices.ToArray(), corner =>
        {
            var (x, y) = (corner.Position.X, corner.Position.Y);
            Assert.InRange(x, left, right);
            // The slope's height is interpolated between the sides: with tops at 4 and 6, a corner
            // halfway across must stay under 5 - 0.2 = 4.8.
            Assert.True(y < leftTop + (rightTop - leftTop) * (x - left) / (right - left) - 0.2f, $"corner at {x}, {y} is above the slope");
        });

        float Top(float side) => pillar.Where(point => MathF.Abs(point.X - side) < 0.01f).Max(point => point.Y);
    }
}
