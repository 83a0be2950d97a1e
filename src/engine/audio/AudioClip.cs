namespace Torvelle.Engine;

/// <summary>A mono sound at <see cref="AudioOutput.SampleRate"/>, synthesised when it is first needed.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> fill)
{
    readonly Lazy<float[]> samples = new(() =>
    {
        var made = new float[(int)(seconds * AudioOutput.SampleRate)];
        fill(made);
        return made;
    });

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>The clip does not start again within so many seconds, so that a crowd of effects sounds like one.</summary>
    public float Rest { get; init; } = 0.03f;

    public ReadOnlySpan<float> Samples => samples.Value;

    public override string ToString() => $"{Name} (AudioClip)";
}
