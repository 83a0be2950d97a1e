namespace Torvelle.Engine;

/// <summary>
/// The sum of everything that sounds. A platform that can be heard sets <see cref="IsOpen"/> and pulls samples with
/// <see cref="Mix"/>, from any thread: fed from the device's own, the sound survives a long frame.
/// </summary>
public static class AudioOutput
{
    public const int SampleRate = 48000;

    const int MostVoices = 24;

    /// <summary>The limiter leaves samples up to the knee alone, and bends louder ones so that they never pass the ceiling.</summary>
    const float Knee = 0.6f, Ceiling = 0.95f;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = [];
    static readonly Dictionary<AudioClip, float> LastStarts = [];

    /// <summary>Tells of each clip that starts, whether or not anybody listens.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>While this is false no clip is synthesised or mixed.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].MixInto(output, silenced: Runtime.IsPaused)) Voices.RemoveAt(i);
        }
        foreach (ref var sample in output) sample = Limited(sample);
    }

    internal static void Start(Voice voice)
    {
        Runtime.ThingsMade++;
        if (!voice.Loops && IsResting(voice.Clip)) return;
        LastStarts[voice.Clip] = Clock.UnscaledTime;
        Started?.Invoke(voice.Clip);

        // Asking for the samples here makes them, which must not happen on the device's thread.
        if (!IsOpen || voice.Clip.Samples.IsEmpty) return;
        lock (Gate)
        {
            if (voice.Loops || Voices.Count < MostVoices) Voices.Add(voice);
        }
    }

    internal static void Reset()
    {
        LastStarts.Clear();
        lock (Gate) Voices.Clear();
    }

    static bool IsResting(AudioClip clip) => LastStarts.TryGetValue(clip, out var last) && Clock.UnscaledTime - last < clip.Rest;

    static float Limited(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
