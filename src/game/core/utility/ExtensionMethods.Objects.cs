public static partial class ExtensionMethods
{
    /// <summary>The active renderers of a tree, grouped by their material.</summary>
    public static Dictionary<Material, HashSet<Renderer>> ResolveSharedMaterials(this SceneObject root) =>
        root.AllInChildren<Renderer>().Where(renderer => renderer.SharedMaterial is not null)
            .GroupBy(renderer => renderer.SharedMaterial!).ToDictionary(users => users.Key, users => users.ToHashSet());

    /// <summary>Gives a tree one copy of each of its materials, to change without changing anything outside it.</summary>
    public static List<Material> InstantiateSharedMaterials(this SceneObject root)
    {
        List<Material> copies = [];
        foreach (var (material, users) in root.ResolveSharedMaterials())
        {
            copies.Add(material.Copy());
            foreach (var renderer in users) renderer.SharedMaterial = copies[^1];
        }
        return copies;
    }

    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        foreach (var transform in root.AllInChildren<Transform>(includeInactive: true)) transform.Owner.Layer = layer;
    }

    public static void SetTagRecursively(this SceneObject root, string tag)
    {
        foreach (var transform in root.AllInChildren<Transform>(includeInactive: true)) transform.Owner.Tag = tag;
    }

    public static void SetMotion(this Joint joint, JointMotion motion) => joint.XMotion = joint.YMotion = joint.ZMotion = motion;

    /// <summary>Changes the pivot while the rectangle stays where it is.</summary>
    public static void SetPivot(this RectTransform? rectangle, Vector2 pivot)
    {
        if (!rectangle.Exists()) return;
        var shift = (rectangle.Pivot - pivot) * rectangle.Rect.Size;
        rectangle.Pivot = pivot;
        rectangle.LocalPosition -= shift.WithZ();
    }

    /// <summary>Fades in every active graphic of a tree; <paramref name="onComplete"/> runs once for each.</summary>
    public static void MakeAllChildrenAppear(this Transform root, float duration, Ease ease = Ease.OutQuad, Action? onComplete = null)
    {
        foreach (var graphic in root.AllInChildren<Graphic>())
            graphic.FadeFromTo(0, graphic.Color.A, duration).Eased(ease).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>The span of a tree's active meshes, each taken to be centred on its object; negative infinity with none.</summary>
    public static float GetAxisSize(this Transform root, Axis axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var renderer in root.AllInChildren<MeshRenderer>())
        {
            float middle = renderer.Transform.Position[(int)axis], extent = renderer.Bounds.Size[(int)axis] / 2;
            (min, max) = (MathF.Min(min, middle - extent), MathF.Max(max, middle + extent));
        }
        return max - min;
    }
}
