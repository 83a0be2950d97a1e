using EngineLog = Torvelle.Engine.Log;

/// <summary>Small helpers for the game and for scripts. Here: lists and the log.</summary>
public static partial class ExtensionMethods
{
    /// <summary>
    /// One draw from the game's generator, but none for fewer than two items: every level's layout depends on that.
    /// An empty list gives the default.
    /// </summary>
    public static T RandomItem<T>(this IReadOnlyList<T> list) => list.Count switch
    {
        0 => default!,
        1 => list[0],
        _ => list[Rng.Game.Range(0, list.Count)],
    };

    public static T RandomEnumItem<T>() where T : struct, Enum
    {
        // The fields come in the order of their declaration; Enum.GetValues would sort them.
        var members = Array.FindAll(typeof(T).GetFields(), field => field.IsLiteral);
        return (T)members[Rng.Game.Range(0, members.Length)].GetValue(null)!;
    }

    /// <summary>Leaves the game's generator alone.</summary>
    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(new Rng(Random.Shared.NextInt64()));

    public static void Shuffle<T>(this IList<T> list, Rng generator)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = generator.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static List<T?> ToComponentList<T>(this IEnumerable<Component> components) where T : class =>
        [.. components.Select(component => component.Get<T>())];

    public static List<SceneObject> ToGameObjectList(this IEnumerable<Component> components) =>
        [.. components.Select(component => component.Owner)];

    public static List<Transform> ToTransformList(this IEnumerable<Component> components) =>
        [.. components.Select(component => component.Transform)];

    public static void Log<T>(this IReadOnlyList<T> ts)
    {
        for (var i = 0; i < ts.Count; i++) EngineLog.Info($"ts[{i}] : {ts[i]}");
    }

    public static void LogColored(this object message, string color) => EngineLog.Info($"<color={color}>{message}</color>");
}
