namespace Torvelle.Content;

/// <summary>Adds tones and noises up into a clip. Times are in seconds and pitches in hertz.</summary>
sealed class Synth
{
    const float Rate = AudioOutput.SampleRate;

    /// <summary>A note has died away to e^−Decay of its strength by its end.</summary>
    const float Decay = 5;

    readonly float[] samples;
    readonly Rng dice = new(1);

    Synth(float[] samples) => this.samples = samples;

    /// <summary>Only the balance of the layers matters: their sum is scaled to reach <paramref name="peak"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> compose, float rest = 0.03f) =>
        new(name, seconds, samples =>
        {
            compose(new Synth(samples));
            var scale = peak / samples.Max(MathF.Abs);
            for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        })
        { Rest = rest };

    /// <summary>The pitch so many semitones above the C in the middle of the treble stave.</summary>
    public static float Note(int semitones) => 523.25f * MathF.Pow(2, semitones / 12f);

    /// <summary>A sine that glides from one pitch to another as it dies away.</summary>
    public Synth Tone(float at, float seconds, float from, float to, float volume = 1, float attack = 0.004f)
    {
        var stretch = Stretch(at, seconds);
        var envelope = new Envelope(stretch.Length, attack);
        var (phase, step, glide) = (0f, MathF.Tau * from / Rate, Math.Pow(to / from, 1.0 / stretch.Length));
        foreach (ref var sample in stretch)
        {
            sample += MathF.Sin(phase) * envelope.Next() * volume;
            phase = (phase + step) % MathF.Tau;
            step = (float)(step * glide);
        }
        return this;
    }

    /// <summary>A soft mallet on a bar: the overtones die first.</summary>
    public Synth Bell(float at, float seconds, float pitch, float volume = 1) =>
        Tone(at, seconds, pitch, pitch, volume)
            .Tone(at, seconds * 0.5f, pitch * 2, pitch * 2, volume * 0.25f)
            .Tone(at, seconds * 0.2f, pitch * 4, pitch * 4, volume * 0.08f);

    /// <summary>Bells one after another.</summary>
    public Synth Tune(float at, float gap, float ring, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++) Bell(at + i * gap, ring, Note(notes[i]));
        return this;
    }

    /// <summary>Tiny high rings, thick at first and thinning out: shards, coins, sparks.</summary>
    public Synth Tinkle(float at, float seconds, int count, float lowest, float highest, float volume = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (late, pitch) = (MathF.Pow((float)i / count, 1.6f), dice.Range(lowest, highest));
            var start = at + late * seconds + dice.Range(0, 0.01f);
            Tone(start, dice.Range(0.06f, 0.16f), pitch, pitch, volume * (1 - 0.8f * late), 0.002f);
        }
        return this;
    }

    /// <summary>A band of noise whose middle glides from one pitch to another as it dies away.</summary>
    public Synth Hiss(float at, float seconds, float from, float to, float volume = 1, float attack = 0.004f)
    {
        var stretch = Stretch(at, seconds);
        var (envelope, band) = (new Envelope(stretch.Length, attack), new Band());
        for (var i = 0; i < stretch.Length; i++)
            stretch[i] += band.Pass(dice.Range(-1f, 1f), float.Lerp(from, to, (float)i / stretch.Length)) * envelope.Next() * volume;
        return this;
    }

    /// <summary>An even band of noise over the whole clip, whose end runs into its start without a seam.</summary>
    public Synth Rush(float pitch, float volume = 1)
    {
        var noise = Array.ConvertAll(samples, _ => dice.Range(-1f, 1f));
        var band = new Band();

        // A first lap leaves the filter in the state in which the second will end.
        foreach (var value in noise) band.Pass(value, pitch);
        for (var i = 0; i < samples.Length; i++) samples[i] += band.Pass(noise[i], pitch) * volume;
        return this;
    }

    Span<float> Stretch(float at, float seconds)
    {
        var rest = samples.AsSpan((int)(at * Rate));
        return rest[..Math.Min(rest.Length, (int)(seconds * Rate))];
    }

    /// <summary>Rises from nothing over the attack, and decays to exactly nothing.</summary>
    struct Envelope(int length, float attack)
    {
        static readonly float Tail = MathF.Exp(-Decay);

        readonly float kept = MathF.Exp(-Decay / length);
        float level = 1;
        int age;

        public float Next() => FloatMath.SmoothStep(0, attack * Rate, age++) * ((level *= kept) - Tail);
    }

    /// <summary>A state-variable band-pass filter with its highs rolled off, about as loud at any pitch.</summary>
    struct Band
    {
        float low, band, soft;

        public float Pass(float input, float pitch)
        {
            var tuning = MathF.Tau * pitch / Rate;
            low += tuning * band;
            band += tuning * (input - low - band * 0.8f);
            soft += MathF.Min(1, tuning) * (band - soft);
            return soft / MathF.Sqrt(tuning);
        }
    }
}
