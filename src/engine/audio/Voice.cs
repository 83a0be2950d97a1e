namespace Torvelle.Engine;

/// <summary>One playing of a clip. Its loudness never jumps, at the start, at the end or on muting, so it can't click.</summary>
sealed class Voice(AudioClip clip, AudioMixer? mixer, float volume, float pitch, bool loops)
{
    /// <summary>Samples over which a clip's own ends are eased.</summary>
    const float Edge = 0.002f * AudioOutput.SampleRate;

    /// <summary>The largest change of level from one sample to the next.</summary>
    const float Slew = 1 / (0.04f * AudioOutput.SampleRate);

    double position;
    float level = loops ? 0 : mixer?.Gain ?? 1;
    volatile bool released;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    /// <summary>The share of its volume that the voice is heading for.</summary>
    public float Swell { get; set; } = 1;

    public void Release() => released = true;

    /// <summary>Adds the next stretch to <paramref name="output"/>, and says whether there is more to come.</summary>
    public bool MixInto(Span<float> output, bool silenced)
    {
        var samples = clip.Samples;
        var target = released || silenced ? 0 : Swell * (mixer?.Gain ?? 1);
        foreach (ref var mixed in output)
        {
            if (position >= samples.Length && !loops) return false;
            position %= samples.Length;
            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            var edge = loops ? 1 : FloatMath.Clamp01(Math.Min(index, samples.Length - 1 - index) / Edge);
            level = FloatMath.MoveTowards(level, target, Slew);
            mixed += sample * edge * level * volume;
            position += pitch;
        }
        return !released || level > 0;
    }
}
