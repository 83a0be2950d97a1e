namespace MavoScript;

/// <summary>The root that scripts run in and leave their top-level declarations in. Also keeps the process-wide usings.</summary>
public sealed class ScriptContext
{
    /// <summary>The types that scripts know by their short names from the start.</summary>
    public static readonly IReadOnlyList<string> DefaultUsings =
    [
        "System.Collections.Generic.List",
        "System.Collections.Generic.Dictionary",
        "System.Console",
        "System.Math",
        "System.Object",
        "MavoScript.ScriptEvent",
        "MavoScript.ScriptHook",
        "Torvelle.Engine.SceneObject",
        "Torvelle.Engine.Component",
        "System.Numerics.Vector4",
        "System.Numerics.Vector3",
        "System.Numerics.Vector2",
        "Torvelle.Engine.Log",
        "Torvelle.Engine.FloatMath",
    ];

    static readonly HashSet<ICleanable> _cleanupList = [];
    static readonly Dictionary<string, string> _usingClasses = [];

    internal readonly ExecutionContext _context;

    static ScriptContext()
    {
        ResetUsings();
        Runtime.Stopped += ResetUsings;
        Runtime.Stopped += () => GlobalContext = new ScriptContext();
    }

    public ScriptContext() => _context = new ExecutionContext(this);

    /// <summary>The context of every patch, script and hook. It outlives scene loads, but not the launch.</summary>
    public static ScriptContext GlobalContext { get; private set; } = new();

    /// <summary>Makes the last part of a type's full name stand for it in every script built from now on.</summary>
    public static void AddUsing(string fullClassPath) =>
        _usingClasses[fullClassPath[(fullClassPath.LastIndexOf('.') + 1)..]] = fullClassPath;

    internal static string ResolveUsing(string shortName) => _usingClasses.GetValueOrDefault(shortName, shortName);

    internal static void AddToCLeanupList(ICleanable cleanable) => _cleanupList.Add(cleanable);

    internal static void CleanupReferences()
    {
        foreach (var cleanable in _cleanupList) cleanable.Cleanup();
        _cleanupList.Clear();
    }

    internal void ResetFlowControl() => _context.ResetFlowControl();

    static void ResetUsings()
    {
        _usingClasses.Clear();
        foreach (var fullClassPath in DefaultUsings) AddUsing(fullClassPath);
    }
}
