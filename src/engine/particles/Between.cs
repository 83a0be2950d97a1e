namespace Torvelle.Engine;

/// <summary>A value that is drawn anew for each use, from the generator for looks.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Rng.Looks.Range(Min, Max);
}
