namespace Torvelle.Engine;

/// <summary>A set of physics layers, one bit for each. Layer 0 is the default; others get their number when first named.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int MaxLayers = 32;

    public static readonly LayerMask All = new(-1);

    static readonly List<string> Names = ["Default"];

    public static int LayerNamed(string name)
    {
        if (!Names.Contains(name)) Names.Add(name);
        return Names.IndexOf(name);
    }

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | (1 << layer)));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
