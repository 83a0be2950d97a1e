namespace Torvelle.Engine;

/// <summary>A picture for the interface or the world.</summary>
/// <param name="Border">Pixels on each side that keep their size when the sprite is drawn sliced.</param>
public sealed record Sprite(Texture Texture, float Border = 0);
