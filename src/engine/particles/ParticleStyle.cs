namespace Torvelle.Engine;

/// <summary>
/// How particles are born, move and look. It is an asset that every copy of an effect shares.
/// Directions are in the emitter's space, and lengths grow with its scale.
/// </summary>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>Each particle is a tumbling copy of this mesh; without one it is a picture that faces the eye.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born for each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Seconds for which births go on; <see cref="float.PositiveInfinity"/> lasts until the effect is stopped.</summary>
    public float Duration { get; init; }

    public int MaxParticles { get; init; } = 256;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>: 180 is every way.</summary>
    public Between Spread { get; init; } = new(0, 180);

    public Between Speed { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle takes along.</summary>
    public float Inherit { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Size { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws a picture as a streak along the path covered in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes its colour from a random point of this.</summary>
    public Gradient? Colors { get; init; }

    /// <summary>Multiplies a particle's colour, from birth at 0 to death at 1.</summary>
    public Gradient? Fade { get; init; }

    /// <summary>Multiplies a particle's size, from birth at 0 to death at 1.</summary>
    public Func<float, float>? Growth { get; init; }

    /// <summary>Particles move with their emitter instead of staying where they were born.</summary>
    public bool IsAttached { get; init; }

    /// <summary>Keeps its pace in slow motion.</summary>
    public bool IsUnscaled { get; init; }
}
