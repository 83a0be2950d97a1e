/// <summary>The kind of slot that a pattern is made for.</summary>
public enum Placing { BigInAir, MediumInAir, Floor }

/// <summary>A figure of collectibles.</summary>
public sealed class CollectiblePattern : Component
{
    public Placing Placing;
    public required List<Collectible> Collectibles;

    public void AddCollectiblesToGM() => GameController.Instance.Collectibles.AddRange(Collectibles);
}
