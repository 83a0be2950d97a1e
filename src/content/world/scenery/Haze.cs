namespace Torvelle.Content;

/// <summary>The light and air of a backdrop layer, painted into its corners so that drawing it costs next to nothing.</summary>
/// <param name="Air">The colour that distance gives to everything.</param>
/// <param name="Amount">How much of it this layer takes.</param>
/// <param name="Shade">What faces turned from the sun are multiplied by.</param>
/// <param name="Mist">The colour in which the layer's foot is lost, between the heights <c>MistTop</c> and <c>MistBottom</c>.</param>
sealed record Haze(Color Air, float Amount, Color Shade, Color Mist, float MistTop = 10, float MistBottom = -14)
{
    static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.75f, 0.55f, -0.4f));

    /// <summary>For a shape that is only ever seen from the front.</summary>
    public Shape Over(Shape shape) => shape.Facing(normal => normal.Z < 0).Tinted(corner =>
    {
        var own = Color.Unpacked(corner.Color);
        var lit = Color.Lerp(own * Shade, own, FloatMath.InverseLerp(-0.15f, 0.65f, Vector3.Dot(corner.Normal, Sun)));
        return Color.Lerp(Color.Lerp(lit, Air, Amount), Mist, FloatMath.InverseLerp(MistTop, MistBottom, corner.Position.Y));
    });
}
