namespace Torvelle.Content;

/// <summary>
/// The shapes that decorate finished segments. Those that hang are modelled large, because the rules shrink them to between
/// a tenth and a seventh across and stretch them at random; those that stand are at their true size.
/// </summary>
static class Trims
{
    public static Shape Icicle() => Shape.Cone(2.1f, 6, sides: 5).Scaled(1, -1, 1).Faceted()
        .Tinted(corner => corner.Normal.X < 0 ? Palette.IceWhite : Palette.IceDeep);

    public static Shape Drip(string color) =>
        Shape.Lathe(6, new(0, -4.6f), new(1.2f, -4.3f), new(1.4f, -3.7f), new(0.7f, -2.6f), new(0.9f, -1), new(1.6f, 0))
            .Tinted(Color.Hex(color));

    /// <summary>A bright tip on a cooler stem.</summary>
    public static Shape Spark(string stem, string tip) => Shape.Lathe(4, new(0, -5), new(1.5f, -2.8f), new(0.4f, 0)).Faceted()
        .Tinted(corner => Color.Lerp(Color.Hex(stem), Color.Hex(tip), corner.Position.Y / -4));

    public static Shape Vine()
    {
        var leaf = Shape.Sphere(1, sides: 4).Scaled(1.7f, 0.6f, 0.8f).Tinted(Color.Hex("#6FDB55"));
        var stem = Shape.Cone(0.5f, 4.5f, sides: 3).Scaled(1, -1, 1).Tinted(Color.Hex("#2F9B45"));
        return Shape.Of(stem, leaf.Moved(1.2f, -2), leaf.Moved(-1.2f, -3.1f), leaf.Moved(0.8f, -4.3f));
    }

    public static Shape Tuft()
    {
        var blade = Shape.Cone(0.11f, 0.6f, sides: 3)
            .Tinted(corner => Color.Lerp(Color.Hex("#2FA845"), Color.Hex("#A5F56A"), corner.Position.Y * 2));
        return Shape.Of(blade, blade.Scaled(0.8f).Turned(z: 30), blade.Scaled(0.75f).Turned(z: -32));
    }

    public static Shape Flower(Color petals) => Shape.Of(
        Shape.Cone(0.04f, 0.55f, sides: 3).Tinted(Color.Hex("#2FA845")),
        Shape.Sphere(0.21f, sides: 6).Scaled(1, 1, 0.3f).Moved(y: 0.55f).Tinted(petals),
        Shape.Sphere(0.1f, sides: 4).Moved(0, 0.55f, -0.05f).Tinted(Color.Hex("#FFE14D")));

    public static Shape Sweet(Color color, float lean) => Shape.Box(0.16f, 0.5f, 0.16f).Turned(z: lean).Moved(y: 0.1f).Tinted(color);

    public static Shape Cloud()
    {
        var ball = Shape.Sphere(0.3f, sides: 6);
        return Shape.Of(ball, ball.Scaled(0.7f).Moved(-0.3f, -0.06f), ball.Scaled(0.75f).Moved(0.3f, -0.04f)).Moved(y: -0.65f);
    }
}
