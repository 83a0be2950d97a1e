/// <summary>The chest's stand on a score panel, and the three spots by which the runner gets to it.</summary>
public sealed class ChestHolder : Component
{
    public required Transform PlayerTpSpot, PlayerHopSpot, ChestOpenerPos;
    public required Chest Chest;

    /// <summary>Tinted with the panel's colour.</summary>
    public Renderer[] Renderers = [];

    public void Init(Color col, int step)
    {
        foreach (var renderer in Renderers) renderer.Material.Color = col;
        Chest.SetStep(step);
    }

    public void GetReward()
    {
        if (Chest.Exists()) Chest.UnlockChest(0.5f);
    }
}
