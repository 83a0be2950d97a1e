/*
 * Records what the engine plays and judges the samples. Playing adds a source that starts on its
 * own and goes through the one mixer, Run lets time pass, and Heard then holds the output so far.
 * The clips are flat at 0.5, so LargestStep exposes any jump that the playback itself makes.
 */
namespace Torvelle.Tests;

public sealed class AudioTests : IDisposable
{
    const string Volume = "Volume";

    /// <summary>A constant level: any step in what is heard comes from the mixer, and would be a click.</summary>
    static readonly AudioClip Level = new("Level", 0.5f, samples => Array.Fill(samples, 0.5f));

    readonly TestEngine engine = new() { Recording = [] };
    readonly AudioMixer mixer = new(Volume);

    List<float> Heard => engine.Recording!;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("stopped")]
    [InlineData("destroyed")]
    [InlineData("muted")]
    [InlineData("paused")]
    public void A_loop_starts_and_ends_without_a_click(string ending)
    {
        // The clip lasts 0.5 s, so 1.2 s of looping crosses its seam twice.
        var source = Playing(Level, loops: true);
        engine.Run(1.2f);
        Assert.Equal(0.5f, Heard[^1]);

        if (ending == "stopped") source.Stop();
        if (ending == "destroyed") source.Owner.Destroy();
        if (ending == "muted") mixer.SetFloat(Volume, AudioMixer.Silence);
        engine.IsPaused = ending == "paused";
        engine.Run(0.1f);

        Assert.Equal(0, Heard[^1]);
        // Going from 0.5 to 0 in steps of at most 0.01 takes 50 samples or more.
        Assert.InRange(LargestStep(), 0, 0.01f);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void A_single_play_rings_out_after_its_object_is_gone(float pitch, float seconds)
    {
        Playing(Level, pitch: pitch).Owner.Destroy();

        engine.Run(1);

        Assert.Equal(seconds, Heard.Count(sample => sample != 0) / (float)AudioOutput.SampleRate, tolerance: 0.001f);
        Assert.InRange(LargestStep(), 0, 0.011f);
    }

    [Fact]
    public void A_sound_started_while_muted_is_pure_silence()
    {
        mixer.SetFloat(Volume, AudioMixer.Silence);
        Playing(Level);

        engine.Run(1);

        Assert.All(Heard, sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0, 0.95f)]
    public void A_crowd_of_one_sound_is_thinned_out_or_else_limited(float rest, float loudest)
    {
        // Fifty start at once: a rest of 0.1 s lets one through, at 0.5; without a rest they would
        // add up to 25 and are held at 0.95.
        var clip = new AudioClip("Crowd", 0.5f, samples => Array.Fill(samples, 0.5f)) { Rest = rest };
        for (var i = 0; i < 50; i++) Playing(clip);

        engine.Run(1);

        Assert.Equal(loudest, Heard.Max(), tolerance: 0.001f);
    }

    AudioSource Playing(AudioClip clip, bool loops = false, float pitch = 1) =>
        Scene.Add(Template(new AudioSource { Clip = clip, Mixer = mixer, Loops = loops, Pitch = pitch, PlaysOnEnable = true }));

    /// <summary>
    /// A zero is put in front, so a first sample that is already loud counts as a step.
    /// </summary>
    float LargestStep() => Heard.Zip(Heard.Prepend(0), (now, before) => MathF.Abs(now - before)).Max();
}
