/// <summary>How ramps, cubes and the ice column look.</summary>
public sealed class RampSkin
{
    /// <summary>What the cubes are made of, as the empty-ice warning says it.</summary>
    public string Name = "";

    public Material Material = new();

    /// <summary>A new segment fades from the first to the second.</summary>
    public Color StartColor, CompleteColor;

    public Gradient CollectibleColor = new();

    /// <summary>The texture's repeat across the end caps; with 0 they show the top's band.</summary>
    public float BorderTile;

    public Gradient ParticlesColor = new();

    /// <summary>With none, a segment gets neither decoration nor a box for 3D bodies.</summary>
    public RampSprinkle[] SprinklePrefabs = [];

    public bool SprinkleFront, SprinkleBack, SprinkleEdges;
    public float SprinklesAmount = 1;
}
