namespace Torvelle.Content;

/// <summary>
/// Bursts the model into pieces of its own colours where its body is, when the rules hide it on its own: a landing on a
/// plain panel does so, and without the burst the runner would seem to vanish. A chest's panel shows it again at once.
/// </summary>
public sealed class PopsWhenHidden : Component
{
    public required ParticleSystem Effect;
    public required Transform Body;
    public required CharacterSkinModifier Wardrobe;

    /// <summary>The parka is most of what is seen of the runner, so most pieces take its colour.</summary>
    const int ParkaShare = 3;

    protected override void OnDisable()
    {
        if (!IsHiddenAlone()) return;
        // Within the frame, after the rules have done with the contact.
        Tween.Delay(0, Pop).TiedTo(this);
    }

    bool IsHiddenAlone() => !Owner.ActiveSelf && Owner.Transform.Parent?.Owner.ActiveInHierarchy == true;

    void Pop()
    {
        if (!IsHiddenAlone() || !GameController.Instance.Exists()) return;
        var pop = Effect.Spawn(Body.Position, GameController.Instance.CleanRoot);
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
