using System.Diagnostics.CodeAnalysis;

namespace Torvelle.Engine;

/// <summary>What objects, transforms and components share: a place in the tree, and a life that can end.</summary>
public abstract class Entity
{
    internal bool IsDestroyed;

    /// <summary>While a template is being copied, this entity's counterpart in the copy.</summary>
    internal Entity? Twin;

    /// <summary>The object this belongs to. An object belongs to itself.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Placement;

    /// <summary>The transform of an interface object, which is one made by <see cref="Authoring.UiNode"/>.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public T? Get<T>() where T : class
    {
        foreach (var component in Owner.Parts)
            if (component is T found) return found;
        return Transform as T;
    }

    public Component? Get(Type type) => Array.Find(Owner.Parts, type.IsInstanceOfType);

    /// <summary>The first component whose type, or one of its base types, has this name.</summary>
    public Component? Get(string typeName)
    {
        foreach (var component in Owner.Parts)
            for (var type = component.GetType(); type != typeof(Entity); type = type.BaseType!)
                if (type.Name == typeName) return component;
        return null;
    }

    public T? InParents<T>() where T : class => Get<T>() ?? Transform.Parent?.InParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if ((includeInactive || child.Owner.ActiveSelf) && child.InChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every match on this object and below it, depth first. Inactive objects are skipped unless asked for.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !Owner.ActiveSelf) return;
        if (Transform is T transform) found.Add(transform);
        foreach (var component in Owner.Parts)
            if (component is T match) found.Add(match);
        foreach (var child in Transform.Children) child.Collect(found, includeInactive);
    }

    /// <summary>Ends this at the end of the frame. A component goes alone; an object takes everything below it.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    /// <summary>Ends this after so many seconds of scaled time.</summary>
    public void Destroy(float seconds) => Tween.Delay(seconds, Destroy).Unscaled(false).TiedTo(this);

    public abstract void DestroyNow();

    internal Entity ShallowCopy() => (Entity)MemberwiseClone();

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";
}

public static class Existence
{
    /// <summary>The one test for "is it there": false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
