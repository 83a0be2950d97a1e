namespace Torvelle.Content;

/// <summary>A new template for each effect, with its sound. In play a unit is some 22 pixels.</summary>
public static partial class Effects
{
    /// <summary>An effect with a system for each layer, which waits to be played. The rules steer the first layer.</summary>
    static ParticleSystem Layers(string name, ParticleStyle first, params ParticleStyle[] others) =>
        Template(name, new ParticleSystem(first))
            .With(others.Select(style => Template(style.Material.Name, new ParticleSystem(style))));

    /// <summary>Plays whenever its object is switched on.</summary>
    static ParticleSystem WhenShown(this ParticleSystem effect)
    {
        foreach (var layer in effect.AllInChildren<ParticleSystem>()) layer.PlaysOnEnable = true;
        return effect;
    }

    /// <summary>Plays as soon as it is spawned, and removes itself afterwards.</summary>
    static ParticleSystem Once(this ParticleSystem effect)
    {
        effect.RemovesItself = true;
        return effect.WhenShown();
    }

    static ParticleSystem Sounding(this ParticleSystem effect, AudioSource sound)
    {
        effect.Sound = sound;
        return effect.With(sound);
    }

    /// <summary>With a loop that swells with the effect's speed.</summary>
    static ParticleSystem Rushing(this ParticleSystem effect, AudioSource loop) =>
        effect.Sounding(loop).With(new SpeedSwell { Sound = loop });
}
