namespace Torvelle.Content;

/// <summary>The game scene's service managers, each on a root object named after its class.</summary>
public static class ServiceObjects
{
    public static IEnumerable<Entity> All() =>
    [
        Template(new ConfigManager()),
        Template(new TrackingManager()),
        Template(new AdsManager()).With(new AdsEventListener()),
        Template(new NotificationManager()),
        Template(new InternetTime()),
        Template(new AndroidTriggerHaptics()),
        Template(new SoundManager { mixer = Sounds.Mixer, GPEAudioSource = Sounds.Tap() }),
        AdCards.Build(),
    ];
}
