namespace Torvelle.Content;

/// <summary>Plays its sound when it appears, a step further up the scale for each one that follows closely on the last.</summary>
public sealed class RisingChime : Component
{
    const float LongestGap = 0.9f;

    static readonly int[] Semitones = [0, 2, 5, 7, 9, 12, 14, 17];
    static float lastTime = float.NegativeInfinity;
    static int step;

    public required AudioSource Sound;

    protected override void OnEnable()
    {
        step = Clock.Time - lastTime is >= 0 and < LongestGap ? Math.Min(step + 1, Semitones.Length - 1) : 0;
        lastTime = Clock.Time;
        Sound.Pitch = MathF.Pow(2, Semitones[step] / 12f);
        Sound.Play();
    }
}
