namespace Torvelle.Content;

/// <summary>The ring of crystals that circles the runner while nothing can hurt it.</summary>
static class IceBelt
{
    const float Radius = 1.15f;

    static readonly Mesh Crystals = Shape.Of(
        Shape.Lathe(4, new(0, -0.3f), new(0.19f, 0), new(0, 0.3f)).Faceted().Moved(z: Radius).Around(7),
        Shape.Torus(Radius, 0.06f, sides: 28, rings: 4)).ToMesh();

    static readonly Material Glaze = new("IceBelt")
    {
        Shading = Shading.Ice, Color = Palette.Ice, Rim = Color.White.WithAlpha(0.6f),
    };

    static readonly AnimationClip Orbit = new("Orbit", 1.1f, (bones, t) => bones[0].Turn(y: -360 * t)) { Loops = true };

    /// <summary>Its first child is what blinks when the protection is about to end.</summary>
    public static SceneObject Build()
    {
        var ring = Node("Ring", new MeshRenderer(Crystals, Glaze)).Turned(x: -12, z: -10);
        return Node("IceCubeBelt", ring, new Animator([ring], [new AnimatorState(Orbit)])).Scaled(0.1f).Inactive();
    }
}
