namespace Torvelle.Engine;

/// <summary>Single-precision maths, for the game and for scripts.</summary>
public static class FloatMath
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Abs(float x) => MathF.Abs(x);
    public static float Min(float a, float b) => MathF.Min(a, b);
    public static float Max(float a, float b) => MathF.Max(a, b);
    public static float Sqrt(float x) => MathF.Sqrt(x);
    public static float Pow(float x, float power) => MathF.Pow(x, power);
    public static float Sin(float radians) => MathF.Sin(radians);
    public static float Cos(float radians) => MathF.Cos(radians);
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);
    public static float Floor(float x) => MathF.Floor(x);
    public static float Round(float x) => MathF.Round(x);
    public static int FloorToInt(float x) => (int)MathF.Floor(x);
    public static int CeilToInt(float x) => (int)MathF.Ceiling(x);
    public static int RoundToInt(float x) => (int)MathF.Round(x);
    public static float Clamp(float x, float min, float max) => x < min ? min : x > max ? max : x;
    public static float Clamp01(float x) => Clamp(x, 0, 1);

    /// <summary>1 for zero and above, else −1.</summary>
    public static float Sign(float x) => x >= 0 ? 1 : -1;

    /// <summary>The blend from a to b, with t clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => t == 1 ? b : a + (b - a) * t;

    /// <summary>How far x lies from a to b, clamped to 0..1.</summary>
    public static float InverseLerp(float a, float b, float x) => a == b ? 0 : Clamp01((x - a) / (b - a));

    /// <summary>Rises smoothly from 0 at a to 1 at b.</summary>
    public static float SmoothStep(float a, float b, float x)
    {
        var t = InverseLerp(a, b, x);
        return t * t * (3 - 2 * t);
    }

    /// <summary>x wrapped into 0..length.</summary>
    public static float Repeat(float x, float length) => x - MathF.Floor(x / length) * length;

    /// <summary>The shortest signed turn between two angles, in degrees above −180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float maxStep) => from + Clamp(to - from, -maxStep, maxStep);
}
