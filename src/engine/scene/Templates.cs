namespace Torvelle.Engine;

/// <summary>
/// Deep copies of object trees. References inside the tree point into the copy, in fields, arrays, lists and
/// delegates bound to a component's method (a lambda that captures a local is not rebound); assets are shared.
/// </summary>
public static class Templates
{
    static readonly List<Entity> Originals = [];

    /// <summary>A live copy, placed under <paramref name="parent"/> as the template is placed under its own.</summary>
    public static T Spawn<T>(this T template, Transform? parent = null) where T : Entity => Enter(template.Copy(), parent);

    /// <summary>A live copy at a world position, unrotated unless a rotation is given.</summary>
    public static T Spawn<T>(this T template, Vector3 position, Transform? parent = null, Quaternion? rotation = null)
        where T : Entity
    {
        var copy = template.Copy();
        var turn = rotation ?? Quaternion.Identity;
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return Enter(copy, parent);
    }

    /// <summary>A copy of the template's whole object that is still outside the scene.</summary>
    public static T Copy<T>(this T template) where T : Entity
    {
        try
        {
            CopyTree(template.Owner);
            foreach (var original in Originals)
                if (original.Twin is Component copy) CopyPlan.Of(copy.GetType()).Redirect(copy);
            foreach (var original in Originals) (original.Twin as Component)?.OnCopied();
            return (T)template.Twin!;
        }
        finally
        {
            foreach (var original in Originals) original.Twin = null;
            Originals.Clear();
        }
    }

    static T Enter<T>(T copy, Transform? parent) where T : Entity
    {
        if (parent is null) return Scene.Add(copy);
        copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    static SceneObject CopyTree(SceneObject original)
    {
        var copy = Pair(original, original.BlankCopy(Pair(original.Transform, original.Transform.FreshCopy())));
        if (original.Parts.Length > 0) copy.Parts = new Component[original.Parts.Length];
        for (var i = 0; i < original.Parts.Length; i++) copy.Parts[i] = Pair(original.Parts[i], original.Parts[i].FreshCopy(copy));
        foreach (var child in original.Transform.Children) copy.Transform.Adopt(CopyTree(child.Owner).Transform);
        return copy;
    }

    static T Pair<T>(T original, T copy) where T : Entity
    {
        original.Twin = copy;
        Originals.Add(original);
        return copy;
    }
}
