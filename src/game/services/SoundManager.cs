/// <summary>The sound switch: one parameter of the mixer that every sound passes through.</summary>
public sealed class SoundManager : Component
{
    const string Volume = "SFXVolume";

    public AudioMixer? mixer;
    public bool play;
    public AudioSource? GPEAudioSource;

    public static SoundManager Instance { get; private set; } = null!;

    public void MuteSound() => mixer?.SetFloat(Volume, AudioMixer.Silence);

    public void UnmuteSound() => mixer?.SetFloat(Volume, 0);

    public void PlayGPESound() => GPEAudioSource?.Play();

    public void Play() => play = true;

    protected override void OnCreate() => Instance = this;
}
