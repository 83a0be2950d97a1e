namespace Torvelle.Engine;

/// <summary>
/// The bridge to a handheld's system classes and objects, whose members are reached by name.
/// On the desktop it answers as a device that has a vibrator service and no motor.
/// </summary>
public sealed record DeviceHandle(string Name, params object[] Arguments)
{
    const int UsualApiLevel = 30;

    /// <summary>The engine's own class on the device, which knows the running activity.</summary>
    public static readonly DeviceHandle Player = new("player");

    static DeviceHandle() => Runtime.Stopped += () => (ApiLevel, Called) = (UsualApiLevel, null);

    /// <summary>Every call that crosses the bridge, with its arguments.</summary>
    public static event Action<string, object[]>? Called;

    public static int ApiLevel { get; set; } = UsualApiLevel;

    public T Get<T>(string field) => (T)(field switch
    {
        "SDK_INT" => ApiLevel,
        "DEFAULT_AMPLITUDE" => -1,
        "currentActivity" => (object)new DeviceHandle("activity"),
        _ => throw new MissingFieldException(Name, field),
    });

    public void Call(string method, params object[] arguments) => Call<object?>(method, arguments);

    /// <summary>A call that makes an object gives a handle named after the call, which remembers the arguments.</summary>
    public T Call<T>(string method, params object[] arguments)
    {
        Called?.Invoke(method, arguments);
        object? result = method switch
        {
            "getSystemService" or "createOneShot" or "createWaveform" => new DeviceHandle(method, arguments),
            "hasVibrator" or "hasAmplitudeControl" => false,
            "vibrate" or "cancel" => null,
            _ => throw new MissingMethodException(Name, method),
        };
        return (T)result!;
    }
}
