/*
 * Binds script functions to the events of a scene object. The static methods turn an event name
 * into a component type, find or add that component on the target, and change its callback list.
 * When the engine raises the event, the component's override runs CallEvent, which hands the owner
 * to the callbacks.
 */
namespace MavoScript;

/// <summary>A component that passes one of its object's events on to script functions, with the object as their argument.</summary>
public abstract class ScriptHook : Component
{
    /// <summary>
    /// Names match by exact case, and an unknown one throws, even when removing. The kinds listed
    /// here are also opened to scripts through AllowList.
    /// </summary>
    static readonly Dictionary<string, Type> _hookTypes = new()
    {
        ["Update"] = typeof(ScriptHookUpdate),
        ["FixedUpdate"] = typeof(ScriptHookFixedUpdate),
        ["OnDisable"] = typeof(ScriptHookOnDisable),
        ["OnEnable"] = typeof(ScriptHookOnEnable),
        ["OnDestroy"] = typeof(ScriptHookOnDestroy),
    };

    readonly ScriptEvent _event = new();

    internal static IEnumerable<Type> Kinds => _hookTypes.Values;

    public static void SetHook(SceneObject target, string eventName, ICallable callback) =>
        GetHook(target, eventName)!._event.SetCallback(callback);

    public static void AddHook(SceneObject target, string eventName, ICallable callback) =>
        GetHook(target, eventName)!._event.AddCallback(callback);

    /// <summary>
    /// Takes off one occurrence, so a callback added twice still runs once. The component stays,
    /// even with an empty list.
    /// </summary>
    public static void RemoveHook(SceneObject target, string eventName, ICallable callback) =>
        GetHook(target, eventName, create: false)?._event.RemoveCallback(callback);

    public static void ClearHook(SceneObject target, string eventName) => GetHook(target, eventName, create: false)?.DestroyNow();

    /// <summary>With <paramref name="recursive"/>, also the hooks of the active objects below the target.</summary>
    public static void ClearHooks(SceneObject target, bool recursive = false)
    {
        var hooks = Kinds.Select(target.Get).OfType<ScriptHook>();
        if (recursive) hooks = hooks.Union(target.AllInChildren<ScriptHook>());
        // ToList ends the lazy search before the first hook is destroyed.
        foreach (var hook in hooks.ToList()) hook.DestroyNow();
    }

    /// <summary>
    /// Catches what escapes ScriptEvent. If the first of two callbacks adds a third to the same
    /// hook, the loop throws, the second is skipped this time, and the failure is logged here.
    /// </summary>
    protected void CallEvent()
    {
        try
        {
            _event.Call([Owner]);
        }
        catch (Exception failure)
        {
            Log.Error(FailureText.Of(failure));
        }
    }

    static ScriptHook? GetHook(SceneObject target, string eventName, bool create = true)
    {
        if (!_hookTypes.TryGetValue(eventName, out var kind)) throw new ScriptException($"Invalid Hook eventName {eventName}");
        if (target.Get(kind) is ScriptHook existing && existing.Exists()) return existing;
        if (!create) return null;

        // A kind needs a parameterless constructor and must derive from ScriptHook.
        var hook = (ScriptHook)Activator.CreateInstance(kind)!;
        target.Add(hook);
        return hook;
    }
}

// One kind for each event, because a component pays per frame for the callbacks it overrides.

public sealed class ScriptHookUpdate : ScriptHook
{
    protected override void OnUpdate() => CallEvent();
}

public sealed class ScriptHookFixedUpdate : ScriptHook
{
    protected override void OnFixedUpdate() => CallEvent();
}

public sealed class ScriptHookOnDisable : ScriptHook
{
    protected override void OnDisable() => CallEvent();
}

public sealed class ScriptHookOnEnable : ScriptHook
{
    protected override void OnEnable() => CallEvent();
}

public sealed class ScriptHookOnDestroy : ScriptHook
{
    protected override void OnDestroy() => CallEvent();
}
