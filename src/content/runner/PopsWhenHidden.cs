namespace Torvelle.Content;

/// <summary>
/// Bursts the model into pieces of its own colours where its body is, when the runner lands on a panel that leaves it
/// hidden: without the burst the runner would seem to vanish. A chest's panel shows it again at once, for the hop.
/// </summary>
public sealed class PopsWhenHidden : Component
{
    public required SceneObject Model;
    public required ParticleSystem Effect;
    public required Transform Body;
    public required CharacterSkinModifier Wardrobe;

    /// <summary>The parka is most of what is seen of the runner, so most pieces take its colour.</summary>
    const int ParkaShare = 3;

    GameController? game;

    // Only the live runner listens: one that a respawn has switched off must not pop.
    protected override void OnEnable()
    {
        game = GameController.Instance;
        if (game.Exists()) game.OnLandedOnPanel += Pop;
    }

    protected override void OnDisable()
    {
        if (game is not null) game.OnLandedOnPanel -= Pop;
    }

    void Pop(EndingPanel panel)
    {
        if (Model.ActiveSelf) return;
        var pop = Effect.Spawn(Body.Position, game!.CleanRoot);
        pop.StartColors = Gradient.Of([.. Colours()]);
        pop.Play();
    }

    IEnumerable<Color> Colours()
    {
        var parka = Wardrobe.SurfaceRenderer.SharedMaterials.FirstOrDefault()?.Color ?? Color.White;
        for (var share = 0; share < ParkaShare; share++) yield return parka;
        foreach (var hat in Wardrobe.Hats.Where(hat => hat.ActiveSelf))
            foreach (var material in hat.Get<MeshRenderer>()?.SharedMaterials ?? []) yield return material.Color;
    }
}
