namespace Torvelle.Engine;

/// <summary>Builds a scene: its root objects, given as objects or as any component on them.</summary>
public delegate IEnumerable<Entity> SceneBuilder();

/// <summary>The live world: its root objects, their destruction, and the loading of another scene.</summary>
public static class Scene
{
    internal static readonly List<Transform> RootList = [];

    static readonly List<Entity> Doomed = [];
    static readonly HashSet<SceneObject> Lasting = [];
    static IReadOnlyList<SceneBuilder> builders = [];
    static int? pendingIndex;

    /// <summary>The build index of the scene that is loaded.</summary>
    public static int Index { get; private set; }

    public static int ObjectCount { get; internal set; }

    public static IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Brings a tree to life at the top of the scene.</summary>
    public static T Add<T>(T root) where T : Entity
    {
        if (root.Owner.IsInScene || root.Transform.Parent is not null)
            throw new InvalidOperationException($"{root.Owner.Name} is already in a tree");
        RootList.Add(root.Transform);
        root.Owner.EnterScene();
        return root;
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int index)
    {
        if (index < 0 || index >= builders.Count) Log.Error($"There is no scene {index}: the scenes are 0 to {builders.Count - 1}");
        else pendingIndex = index;
    }

    public static void Reload() => Load(Index);

    /// <summary>Lets the whole tree that holds <paramref name="entity"/> outlive scene loads.</summary>
    public static void KeepAcrossLoads(Entity entity)
    {
        var root = entity.Transform;
        while (root.Parent is not null) root = root.Parent;
        Lasting.Add(root.Owner);
    }

    /// <summary>Every component of a type in the scene. It walks the whole tree, so it is not for every frame.</summary>
    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. RootList.SelectMany(root => root.AllInChildren<T>(includeInactive))];

    /// <summary>Roots are tried first, so a manager is found at once and no deep namesake hides it.</summary>
    internal static SceneObject? Find(string nameOrPath)
    {
        var names = nameOrPath.TrimStart('/').Split('/');
        foreach (var root in RootList)
            if (Follow(root, names) is { } found) return found;
        if (nameOrPath.StartsWith('/')) return null;
        foreach (var root in RootList)
            if (FindBelow(root, names) is { } found) return found;
        return null;
    }

    internal static void DestroyAtEndOfFrame(Entity entity) => Doomed.Add(entity);

    internal static bool IsDoomed(Entity entity) => Doomed.Contains(entity);

    internal static void Begin(IReadOnlyList<SceneBuilder> scenes)
    {
        builders = scenes;
        if (scenes.Count > 0) Replace(0);
    }

    internal static void EndFrame()
    {
        DestroyDoomed();
        Messages.Sweep(Message.Pause | Message.DrawDebugShapes);
        if (pendingIndex is { } index) Replace(index);
    }

    internal static void End()
    {
        Lasting.Clear();
        Unload();
    }

    static void Replace(int index)
    {
        Unload();
        Index = index;
        Transform[] roots = [.. builders[index]().Select(root => root.Transform)];
        RootList.AddRange(roots);
        foreach (var root in roots)
        {
            root.Owner.MarkInScene();
            root.Owner.MarkActive(parentIsActive: true);
        }
        foreach (var root in roots) root.Owner.TellComponents();
    }

    static void Unload()
    {
        pendingIndex = null;
        Lasting.RemoveWhere(root => root.IsDestroyed);
        while (RootList.FindLast(root => !Lasting.Contains(root.Owner)) is { } root) root.DestroyNow();
        DestroyDoomed();
        Tweens.KillAll();
        Messages.Sweep(~Message.None);
        Clock.TimeScale = 1;
    }

    static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++) Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    static SceneObject? FindBelow(Transform parent, string[] names)
    {
        if (!parent.Owner.ActiveInHierarchy) return null;
        foreach (var child in parent.Children)
            if ((Follow(child, names) ?? FindBelow(child, names)) is { } found) return found;
        return null;
    }

    static SceneObject? Follow(Transform start, ReadOnlySpan<string> names)
    {
        if (!start.Owner.ActiveInHierarchy || start.Owner.Name != names[0]) return null;
        if (names.Length == 1) return start.Owner;
        foreach (var child in start.Children)
            if (Follow(child, names[1..]) is { } found) return found;
        return null;
    }
}
