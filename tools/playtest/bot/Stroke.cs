namespace Torvelle.Playtest;

/// <summary>A straight stroke on the drawing plane.</summary>
readonly record struct Stroke(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Direction => (To - From).Normalized();

    /// <summary>A unit for each segment begun, and one for letting go.</summary>
    public int Cost => FloatMath.CeilToInt(Length / GameController.Instance.PlateformLength) + 1;
}
