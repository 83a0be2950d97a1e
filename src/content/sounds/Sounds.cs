namespace Torvelle.Content;

/// <summary>A new source for each sound, to hang on a template. All of them pass through the one <see cref="Mixer"/>.</summary>
public static class Sounds
{
    public static readonly AudioMixer Mixer = new("SFXVolume");

    public static AudioSource Tap() => Source(Clips.Tap, wobble: 0.03f);

    public static AudioSource DrawTick() => Source(Clips.DrawTick, wobble: 0.12f);

    public static AudioSource PickUp() => Source(Clips.PickUp);

    public static AudioSource Slide() => Loop(Clips.Slide);

    public static AudioSource Wind() => Loop(Clips.Wind);

    public static AudioSource Dig() => Source(Clips.Dig, wobble: 0.15f);

    public static AudioSource RampBreak() => Source(Clips.RampBreak, wobble: 0.15f);

    public static AudioSource Death() => Source(Clips.Death);

    public static AudioSource Boost() => Source(Clips.Boost);

    public static AudioSource Whoosh() => Source(Clips.Whoosh);

    /// <summary>The gauge's verdicts, from the worst to the best.</summary>
    public static AudioSource Miss() => Source(Clips.Miss);

    public static AudioSource Fair() => Source(Clips.Fair);

    public static AudioSource Good() => Source(Clips.Good);

    public static AudioSource Perfect() => Source(Clips.Perfect);

    /// <summary>The runner coming down into a roll.</summary>
    public static AudioSource Step() => Source(Clips.Step, wobble: 0.1f);

    /// <summary>The end of the final jump.</summary>
    public static AudioSource Landing() => Source(Clips.Landing);

    /// <summary>The runner bursting into the landing.</summary>
    public static AudioSource Pop() => Source(Clips.Pop);

    public static AudioSource Glass() => Source(Clips.Glass, wobble: 0.08f);

    public static AudioSource Chest() => Source(Clips.Chest);

    public static AudioSource Unlock() => Source(Clips.Unlock);

    /// <summary>Has the source play each time its object is switched on.</summary>
    public static AudioSource WhenShown(this AudioSource source)
    {
        source.PlaysOnEnable = true;
        return source;
    }

    static AudioSource Loop(AudioClip clip) => new() { Clip = clip, Mixer = Mixer, Loops = true };

    /// <param name="wobble">How far the pitch strays from play to play, so that a frequent sound does not tire.</param>
    static AudioSource Source(AudioClip clip, float wobble = 0) =>
        new() { Clip = clip, Mixer = Mixer, Pitch = new(1 - wobble, 1 + wobble) };
}
