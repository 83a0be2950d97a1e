namespace Torvelle.Engine;

/// <summary>A shape in the x-y plane: solid ground for casts and overlaps, a trigger, or a mover that sets triggers off.</summary>
public abstract class Collider2D : Component
{
    internal static readonly LiveSet<Collider2D> Movers = new();

    internal static readonly ColliderBoxes Triggers = new();

    /// <summary>By layer, so that a query for ramps pays nothing for the floors.</summary>
    internal static readonly ColliderBoxes[] Solids = [.. Enumerable.Range(0, LayerMask.MaxLayers).Select(_ => new ColliderBoxes())];

    static readonly Outline Local = new();

    /// <summary>Where it is filed while it is live: among the movers, or in one of the sets of boxes.</summary>
    bool filedAsMover;
    ColliderBoxes? boxedIn;
    Outline? placed;
    int placedVersion;

    /// <summary>Reports the movers that enter and leave it, and is invisible to queries.</summary>
    public bool IsTrigger { get; set => Refile(ref field, value); }

    /// <summary>Is swept against the triggers every frame, and is invisible to queries.</summary>
    public bool IsMover { get; set => Refile(ref field, value); }

    /// <summary>The shape in the world, as the transform is now.</summary>
    public Outline Outline
    {
        get
        {
            var version = Transform.Version;
            if (placed is not null && placedVersion == version) return placed;
            placedVersion = version;
            return (placed ??= new Outline()).SetPlaced(Describe(Local), Transform.LocalToWorld);
        }
    }

    internal TriggerWatch? Watch { get; private set; }

    /// <summary>The set in whose list of boxes to measure again it waits, if any.</summary>
    internal ColliderBoxes? StaleIn { get; set; }

    /// <summary>The shape in the object's own space; <paramref name="scratch"/> may be used to hold it.</summary>
    private protected abstract Outline Describe(Outline scratch);

    private protected void Reshape<T>(ref T measure, T value)
    {
        (measure, placedVersion) = (value, -1);
        boxedIn?.Moved(this);
    }

    /// <summary>
    /// A copy is made as a level is built, and its shape in the world is measured later, when its column comes on; made
    /// here, that shape allocates nothing then.
    /// </summary>
    protected internal override void OnCopied() =>
        (placed, placedVersion, Watch) = (new Outline(Describe(Local).Edges.Length), -1, null);

    protected override void OnEnable()
    {
        File();
        Watch = IsMover ? new TriggerWatch(this) : null;
    }

    protected override void OnDisable()
    {
        if (filedAsMover) Movers.Remove(this);
        boxedIn?.Remove(this);
        (filedAsMover, boxedIn) = (false, null);
    }

    /// <summary>Its transform has moved.</summary>
    internal void Moved() => boxedIn?.Moved(this);

    internal override void OnLayerChanged()
    {
        if (!IsLive) return;
        OnDisable();
        File();
    }

    void File()
    {
        if (filedAsMover = IsMover)
        {
            Movers.Add(this);
            return;
        }
        boxedIn = IsTrigger ? Triggers : Solids[Owner.Layer];
        boxedIn.Add(this);
        Transform.CarriesBoxedCollider = true;
    }

    void Refile(ref bool flag, bool value)
    {
        if (IsLive) OnDisable();
        flag = value;
        if (IsLive) OnEnable();
    }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    public Vector2 Center { get; set => Reshape(ref field, value); }

    private protected override Outline Describe(Outline scratch) => scratch.SetBox(Center, Size);
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public Vector2 Center { get; set => Reshape(ref field, value); }

    private protected override Outline Describe(Outline scratch) => scratch.SetCircle(Center, Radius);
}

/// <summary>Any outline. It is empty, and so never hit, until it is given one.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Outline? shape;
    bool ownsShape;

    public PolygonCollider2D() { }

    public PolygonCollider2D(params ReadOnlySpan<Vector2> points) => SetShape(new Outline().AddLoop(points));

    /// <summary>Copies the points in; doing so again allocates nothing.</summary>
    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        SetShape((ownsShape ? shape! : new Outline()).Clear().AddLoop(points));
        ownsShape = true;
    }

    /// <summary>Shares an outline that nobody will change.</summary>
    public void SetShape(Outline outline)
    {
        Reshape(ref shape, outline);
        ownsShape = false;
    }

    private protected override Outline Describe(Outline scratch) => shape ?? scratch.Clear();

    protected internal override void OnCopied()
    {
        base.OnCopied();
        if (ownsShape) shape = new Outline().SetPlaced(shape!, Matrix4x4.Identity);
    }
}
