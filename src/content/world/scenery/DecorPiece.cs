namespace Torvelle.Content;

/// <summary>
/// The middle distance, which stands still in the world and so tells how fast the camera moves: banks of cloud from below the
/// lowest floor to above the highest jump. Pieces are laid end to end along x.
/// </summary>
static class DecorPiece
{
    const float Length = 750, Lowest = -70, Highest = 720, Spacing = 88;

    /// <summary>A cloud scatters itself over this much of its parent's z, and 140 to 196 along −x.</summary>
    const float Scatter = 300;

    /// <summary>Puts the clouds 200 to 340 behind the level, so that those of the piece at z = −1000 stay out of sight.</summary>
    const float Closer = 150;

    /// <summary>About the camera's yaw, so that the flat clouds are seen face on.</summary>
    const float Facing = 15;

    public static SceneObject Of(Rng rng)
    {
        var mesh = CloudShapes.Drifting(rng, width: 16, Color.White).ToMesh();
        var piece = Node("Decor");
        for (var y = Lowest; y <= Highest; y += Spacing)
            piece.With(Bank(clouds: y < 150 ? 3 : 6).At(-Length / 2, y, -Closer));
        return piece;

        // Turned so that its z runs along the level and its −x points away from the viewer.
        SceneObject Bank(int clouds) =>
            Node("Clouds", Enumerable.Range(0, clouds).Select(_ => OneCloud())).Turned(y: 90).Scaled(Length / Scatter);

        SceneObject OneCloud() => Node("Cloud", new Cloud(), new MeshRenderer(mesh, WorldMaterials.Reference.Background))
            .Turned(y: Facing - 90).Scaled(rng.Range(0.7f, 1.2f));
    }
}
