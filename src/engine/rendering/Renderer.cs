namespace Torvelle.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    internal static readonly LiveSet<Renderer> Live = new();

    /// <summary>One for each sub-mesh. They are assets, so a change to one shows on every renderer that uses it.</summary>
    public Material[] SharedMaterials = [];

    public PropertyBlock Properties;

    Material?[] ownCopies = [];

    public Material? SharedMaterial
    {
        get => SharedMaterials.FirstOrDefault();
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The first material, made this renderer's own.</summary>
    public Material Material => OwnMaterial(0);

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Replaces a shared material by a copy that only this renderer uses, unless that was done before.</summary>
    public Material OwnMaterial(int index)
    {
        Array.Resize(ref ownCopies, SharedMaterials.Length);
        if (ownCopies[index] != SharedMaterials[index]) ownCopies[index] = SharedMaterials[index] = SharedMaterials[index].Copy();
        return SharedMaterials[index];
    }

    internal abstract void Draw(DrawPass pass);

    protected internal override void OnCopied() => ownCopies = [];

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
