using System.Reflection;

namespace MavoScript;

/// <summary>
/// What scripts may use beside the game's own types. Files, processes, sockets, threads, the environment, native calls,
/// reflection and the engine's platform layer are out by not being named here.
/// </summary>
static class AllowList
{
    public static readonly Dictionary<string, Type> Keywords = new()
    {
        ["bool"] = typeof(bool), ["byte"] = typeof(byte), ["char"] = typeof(char), ["decimal"] = typeof(decimal),
        ["double"] = typeof(double), ["float"] = typeof(float), ["int"] = typeof(int), ["long"] = typeof(long),
        ["object"] = typeof(object), ["sbyte"] = typeof(sbyte), ["short"] = typeof(short), ["string"] = typeof(string),
        ["uint"] = typeof(uint), ["ulong"] = typeof(ulong), ["ushort"] = typeof(ushort),
    };

    static readonly Type[] Standard =
    [
        typeof(ValueType), typeof(Enum), typeof(Array), typeof(Nullable<>), typeof(ValueTuple<,>), typeof(ValueTuple<,,>),
        typeof(Console), typeof(Math), typeof(MidpointRounding), typeof(StringComparison), typeof(StringSplitOptions),
        typeof(DateTime), typeof(DateTimeKind), typeof(DayOfWeek), typeof(TimeSpan),
        typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Matrix4x4),
        typeof(List<>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(KeyValuePair<,>),
        typeof(Dictionary<,>), typeof(Dictionary<,>.KeyCollection), typeof(Dictionary<,>.ValueCollection),
        typeof(IEnumerable<>), typeof(ICollection<>), typeof(IList<>), typeof(IDictionary<,>),
        typeof(IReadOnlyCollection<>), typeof(IReadOnlyList<>), typeof(IReadOnlyDictionary<,>),
    ];

    static readonly Type[] Interpreter =
    [
        typeof(ICallable), typeof(ScriptEvent), typeof(ScriptHook), .. ScriptHook.Kinds,
        typeof(Test.TestEnum), typeof(Test.TestStruct), typeof(Test.TestObjectBase), typeof(Test.TestObject),
    ];

    /// <summary>Each of these brings the engine's types that derive from it or are nested in it. A new service stays out.</summary>
    static readonly Type[] EngineFamilies =
    [
        typeof(Log), typeof(Entity), typeof(Existence), typeof(Scene), typeof(Templates), typeof(LayerMask), typeof(Clock),
        typeof(FloatMath), typeof(Vectors), typeof(Rotations), typeof(Rng), typeof(Color), typeof(Gradient),
        typeof(Rect), typeof(Bounds), typeof(Ray),
        typeof(GpuResource), typeof(Material), typeof(PropertyBlock), typeof(ShaderGlobals), typeof(Sprite), typeof(Atmosphere),
        typeof(Screen), typeof(Anchor), typeof(ParticleStyle), typeof(Between), typeof(AudioClip), typeof(VideoClip),
        typeof(Physics2D), typeof(Physics3D), typeof(Filter2D), typeof(Hit2D),
        typeof(Tween), typeof(TransformTweens), typeof(ColorTweens), typeof(IColored), typeof(Easing),
    ];

    public static IEnumerable<Type> Types => [.. Keywords.Values, .. Standard, .. Interpreter, .. Engine];

    /// <summary>An enumeration is only names for numbers, so all of the engine's are in.</summary>
    static IEnumerable<Type> Engine =>
        typeof(Entity).Assembly.GetExportedTypes().Where(type => type.IsEnum || IsInEngineFamily(type));

    /// <summary>The console is in for its text output only.</summary>
    public static bool Allows(MemberInfo member) =>
        member.DeclaringType != typeof(Console) || member.Name is nameof(Console.Write) or nameof(Console.WriteLine);

    static bool IsInEngineFamily(Type? type) =>
        type is not null
        && (EngineFamilies.Contains(type) || IsInEngineFamily(type.BaseType) || IsInEngineFamily(type.DeclaringType));
}
