namespace Torvelle.Content;

public static class Ground
{
    /// <summary>The one diggable ground, to which every mound adds its blocks.</summary>
    public static DestructibleGround Build() =>
        Template(new DestructibleGround { Material = Mounds.Earth }).OnLayer(Layers.Floor);
}
