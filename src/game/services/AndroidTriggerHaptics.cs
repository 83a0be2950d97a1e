/// <summary>Vibrations through the device's vibrator service. Before the component is enabled they do nothing.</summary>
public sealed class AndroidTriggerHaptics : Component
{
    /// <summary>Older systems know durations only, not amplitudes.</summary>
    const int FirstLevelWithEffects = 26;

    /// <summary>
    /// Read from the system in OnEnable where effects exist; 0 before that and after the runtime
    /// stops.
    /// </summary>
    public static int defaultAmplitude;

    static readonly DeviceHandle BuildVersion = new("android.os.Build$VERSION");
    /// <summary>
    /// Null until OnEnable. Calls go through vibrator with a null check, which is what makes an
    /// early call do nothing.
    /// </summary>
    static DeviceHandle? scenexPlayer, currentActivity, vibrator, vibrationEffectClass;

    /// <summary>
    /// Static fields can outlive a run, so the handles are dropped when it stops and the next
    /// OnEnable fetches them again.
    /// </summary>
    static AndroidTriggerHaptics() => Runtime.Stopped += () => (vibrator, vibrationEffectClass, defaultAmplitude) = (null, null, 0);

    /// <summary>
    /// Level 25 takes the plain vibrate calls, level 26 the effect objects.
    /// </summary>
    static bool HasEffects => getSDKInt() >= FirstLevelWithEffects;

    public static int getSDKInt() => BuildVersion.Get<int>("SDK_INT");

    public static bool isAndroid() => true;

    public static void CreateOneShot(long milliseconds) => CreateOneShot(milliseconds, defaultAmplitude);

    /// <summary>
    /// Below the effect level the amplitude is dropped and only the duration counts.
    /// </summary>
    public static void CreateOneShot(long milliseconds, int amplitude)
    {
        if (HasEffects) Play("createOneShot", milliseconds, amplitude);
        else vibrator?.Call("vibrate", milliseconds);
    }

    /// <param name="repeat">The index to repeat from, or −1 to play once.</param>
    public static void CreateWaveform(long[] timings, int repeat)
    {
        if (HasEffects) Play("createWaveform", timings, repeat);
        else vibrator?.Call("vibrate", timings, repeat);
    }

    /// <summary>
    /// On older systems the amplitudes are ignored, and the pattern plays as in the overload
    /// without them.
    /// </summary>
    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (HasEffects) Play("createWaveform", timings, amplitudes, repeat);
        else vibrator?.Call("vibrate", timings, repeat);
    }

    /// <summary>
    /// Also false when the service has not been fetched yet, so ask only after OnEnable.
    /// </summary>
    public static bool HasVibrator() => vibrator?.Call<bool>("hasVibrator") ?? false;

    /// <summary>
    /// The level is tested first because older vibrators have no such method to call.
    /// </summary>
    public static bool HasAmplituideControl() => HasEffects && (vibrator?.Call<bool>("hasAmplitudeControl") ?? false);

    public static void Cancel() => vibrator?.Call("cancel");

    protected override void OnEnable()
    {
        scenexPlayer = DeviceHandle.Player;
        currentActivity = scenexPlayer.Get<DeviceHandle>("currentActivity");
        vibrator = currentActivity.Call<DeviceHandle>("getSystemService", "vibrator");
        // The effect class doesn't exist on older systems, so creating its handle there would
        // fail. The vibrator is already fetched by now, and the plain calls need nothing more.
        if (!HasEffects) return;
        vibrationEffectClass = new DeviceHandle("android.os.VibrationEffect");
        defaultAmplitude = vibrationEffectClass.Get<int>("DEFAULT_AMPLITUDE");
    }

    /// <summary>
    /// Builds the effect by calling the named static factory method, then hands it to the vibrator.
    /// The arguments must match that factory's parameters in number, type and order.
    /// </summary>
    static void Play(string effect, params object[] arguments)
    {
        if (vibrationEffectClass is not null) vibrator?.Call("vibrate", vibrationEffectClass.Call<DeviceHandle>(effect, arguments));
    }
}
