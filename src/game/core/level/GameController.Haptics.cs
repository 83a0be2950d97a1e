// The vibration pattern of each kind of feedback.
public sealed partial class GameController
{
    const long PulseMilliseconds = 13;
    const int NoRepeat = -1;

    /// <summary>
    /// Durations in milliseconds, paired by position with the amplitudes passed beside them, so
    /// both arrays need five entries. The entries of 4 meet amplitude 0 and are the gaps. The whole
    /// pattern lasts 47 ms, rising for a success and falling for a failure.
    /// </summary>
    static readonly long[] ThreePulses = [PulseMilliseconds, 4, PulseMilliseconds, 4, PulseMilliseconds];

    [Command]
    public void TriggerHaptics(HapticFeedbackType haptics)
    {
        if (!GameSave.HapticsActive || haptics == HapticFeedbackType.None) return;
        if (haptics == HapticFeedbackType.Success) AndroidTriggerHaptics.CreateWaveform(ThreePulses, [20, 0, 50, 0, 80], NoRepeat);
        else if (haptics == HapticFeedbackType.Failure) AndroidTriggerHaptics.CreateWaveform(ThreePulses, [80, 0, 50, 0, 20], NoRepeat);
        else AndroidTriggerHaptics.CreateOneShot(PulseMilliseconds, AmplitudeOf(haptics));
    }

    /// <summary>
    /// Serves the single pulses; success, failure and none are handled before it is called. A kind
    /// without its own strength gets the default.
    /// </summary>
    static int AmplitudeOf(HapticFeedbackType haptics) => haptics switch
    {
        HapticFeedbackType.SelectionChange => 20,
        HapticFeedbackType.ImpactLight => 30,
        HapticFeedbackType.ImpactMedium => 50,
        HapticFeedbackType.ImpactHeavy => 80,
        HapticFeedbackType.Warning => 100,
        _ => AndroidTriggerHaptics.defaultAmplitude,
    };
}
