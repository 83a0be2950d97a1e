namespace Torvelle.Engine;

/// <summary>A group of sounds with one volume, in decibels, which is exposed under a name.</summary>
public sealed class AudioMixer(string volumeParameter)
{
    /// <summary>At this volume and below there is no sound at all.</summary>
    public const float Silence = -80;

    float decibels;

    internal float Gain => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public void SetFloat(string parameter, float value)
    {
        Check(parameter);
        decibels = value;
    }

    public float GetFloat(string parameter)
    {
        Check(parameter);
        return decibels;
    }

    void Check(string parameter)
    {
        if (parameter != volumeParameter)
            throw new ArgumentException($"No mixer parameter {parameter}: there is only {volumeParameter}");
    }
}
