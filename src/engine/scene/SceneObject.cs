namespace Torvelle.Engine;

/// <summary>
/// A named node with a transform and components. A new object is outside the scene, which is all a template is;
/// it comes to life when it is added to the <see cref="Scene"/> or parented under something that is in it.
/// </summary>
public sealed class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    public string Name;
    public string Tag = Untagged;

    internal Transform Placement;

    /// <summary>Replaced, never edited, so a callback may add or remove components while they are being visited.</summary>
    internal Component[] Parts = [];

    List<GpuResource>? kept;

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        Name = name;
        Owner = this;
        Placement = transform ?? new Transform();
        Placement.Owner = this;
        Runtime.ThingsMade++;
    }

    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)LayerMask.MaxLayers, nameof(Layer));
            field = value;
            foreach (var component in Parts) component.OnLayerChanged();
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on along with all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsInScene { get; private set; }

    public IReadOnlyList<Component> Components => Parts;

    /// <summary>The first active object of that name, or at that path of names ("Canvas/Header"; a leading "/" means a root).</summary>
    public static SceneObject? Find(string nameOrPath) => Scene.Find(nameOrPath);

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} already belongs to an object");
        component.Owner = this;
        Parts = [.. Parts, component];
        component.RefreshLife();
        return component;
    }

    /// <summary>Makes a mesh or texture this object's own, to be released when the object goes.</summary>
    public T Keep<T>(T resource) where T : GpuResource
    {
        (kept ??= []).Add(resource);
        return resource;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Transform.Detach();
        DestroyTree();
    }

    internal void EnterScene()
    {
        MarkInScene();
        RefreshActivity();
    }

    /// <summary>The whole branch changes state before any callback runs, so each sees its children as they will be.</summary>
    internal void RefreshActivity()
    {
        var wasActive = ActiveInHierarchy;
        MarkActive(IsInScene && (Transform.Parent?.Owner.ActiveInHierarchy ?? true));
        if (wasActive != ActiveInHierarchy) TellComponents();
    }

    internal void MarkInScene()
    {
        if (IsInScene) return;
        IsInScene = true;
        Scene.ObjectCount++;
        foreach (var child in Transform.Children) child.Owner.MarkInScene();
    }

    internal void MarkActive(bool parentIsActive)
    {
        var active = parentIsActive && ActiveSelf;
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        foreach (var child in Transform.Children) child.Owner.MarkActive(active);
    }

    internal void TellComponents()
    {
        foreach (var component in Parts) component.RefreshLife();
        foreach (var child in Transform.Children)
            if (child.Owner.ActiveSelf) child.Owner.TellComponents();
    }

    internal SceneObject BlankCopy(Transform transform) => new(Name, transform) { Tag = Tag, Layer = Layer, ActiveSelf = ActiveSelf };

    void DestroyTree()
    {
        foreach (var component in Parts) component.End();
        foreach (var child in Transform.Children) child.Owner.DestroyTree();
        kept?.ForEach(resource => resource.Release());
        if (IsInScene && !IsDestroyed) Scene.ObjectCount--;
        IsDestroyed = Transform.IsDestroyed = true;
    }
}
