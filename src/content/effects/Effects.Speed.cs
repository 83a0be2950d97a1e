using static Torvelle.Content.Specks;

namespace Torvelle.Content;

// Speed lines. Each goes under the camera as it is: it brings its own distance from the lens.
public static partial class Effects
{
    const float SpeedLinesDistance = 30;

    /// <summary>The rules set its rate from the runner's speed.</summary>
    public static ParticleSystem SpeedLines() => Lines("SpeedFX", new Vector2(-1, 0), rate: 0);

    /// <summary>For the ride up the final ramp.</summary>
    public static ParticleSystem EndSpeedLines() => Lines("EndSpeedFX", new Vector2(-1, -1), rate: 55).Rushing(Sounds.Wind());

    /// <summary>For the fall toward the panels.</summary>
    public static ParticleSystem VerticalSpeedLines() =>
        Lines("VerticalSpeedFX", new Vector2(0, 1), rate: 55).Rushing(Sounds.Wind());

    static ParticleSystem Lines(string name, Vector2 direction, float rate) => Layers(name, Streak with
    {
        Rate = rate,
        Duration = Endless,
        Area = new(12, 16, 0),
        Direction = direction.WithZ(),
        Spread = 0,
        Speed = new(16, 26),
        Stretch = 0.12f,
        Size = new(0.06f, 0.13f),
        Lifetime = new(0.3f, 0.45f),
        Fade = Gradient.Of(Color.White.WithAlpha(0), Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0)),
        IsAttached = true,
    }).At(z: SpeedLinesDistance);
}
