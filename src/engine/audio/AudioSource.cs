namespace Torvelle.Engine;

/// <summary>Plays a clip. A single play rings out whatever becomes of its object; a loop ends when the source is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public AudioMixer? Mixer;
    public float Volume = 1;

    /// <summary>The speed of playing, drawn for each play: 2 is an octave up.</summary>
    public Between Pitch = 1;

    public bool Loops;
    public bool PlaysOnEnable;

    Voice? loop;

    public void Play()
    {
        if (Clip is null || !Owner.ActiveInHierarchy || loop is not null) return;
        var voice = new Voice(Clip, Mixer, Volume, Pitch.Draw(), Loops);
        if (Loops) loop = voice;
        AudioOutput.Start(voice);
    }

    /// <summary>Eases a running loop to a share of its volume.</summary>
    public void Swell(float share) => loop?.Swell = share;

    /// <summary>Fades a loop out.</summary>
    public void Stop()
    {
        loop?.Release();
        loop = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCopied() => loop = null;
}
