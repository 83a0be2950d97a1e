namespace Torvelle.Playtest;

[Flags]
enum Matter { Floor = 1, Earth = 2, Ramp = 4, Lethal = 8, Cube = 16, Ground = Floor | Earth | Ramp }

/// <summary>One thing on a <see cref="Course"/>, and how it is expected to move.</summary>
sealed record Feature(Matter Matter, Outline Outline)
{
    /// <summary>Most things that move turn round sooner or later, so a velocity is trusted only so long.</summary>
    public const float TrustedSeconds = 2.5f;

    public Vector2 Velocity { get; init; }

    /// <summary>Of a swinging head: from its pivot to it, and the seconds that a swing takes.</summary>
    public (Vector2 Arm, float Seconds)? Swing { get; init; }

    /// <summary>Of a ramp, in degrees.</summary>
    public float Angle { get; init; }

    /// <summary>The end of a stroke that the runner vaults onto.</summary>
    public bool IsOpenEnd { get; init; }

    /// <summary>A cube's ice, and its bit in a set of cubes.</summary>
    public (int Ice, ulong Bit) Prize { get; init; }

    /// <summary>How far it will have moved after so many seconds.</summary>
    public Vector2 Drift(float seconds)
    {
        if (Velocity == Vector2.Zero || Swing is not var (arm, swingSeconds)) return Velocity * MathF.Min(seconds, TrustedSeconds);
        var (angle, turning) = (MathF.Atan2(arm.X, -arm.Y), Vector2.Cross(arm, Velocity) / arm.LengthSquared());
        var pace = MathF.PI / swingSeconds;
        var later = angle * MathF.Cos(pace * seconds) + turning / pace * MathF.Sin(pace * seconds);
        return new Vector2(MathF.Sin(later), -MathF.Cos(later)) * arm.Length() - arm;
    }
}
