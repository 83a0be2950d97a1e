namespace Torvelle.Engine;

/// <summary>One speck of an effect: in world space, or in its emitter's if it is attached.</summary>
struct Particle
{
    public Vector3 Position, Velocity, Axis;
    public Color Color;
    public float Age, Lifetime, Size;

    /// <summary>In radians, and radians a second.</summary>
    public float Angle, Spin;
}
