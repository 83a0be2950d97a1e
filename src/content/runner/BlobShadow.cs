/*
 * Each late update casts a small circle down from the body and lays one flat quad at the ground
 * hit, tilted, scaled and faded to suit. Under adds the component to the quad's own object, so
 * Transform here is the spot's and Body is what it follows. Spots share one mesh and material, so
 * the fade goes into the renderer's own properties.
 */
namespace Torvelle.Content;

/// <summary>A soft spot on whatever lies below a body. It shrinks and pales with distance, which tells the height.</summary>
sealed class BlobShadow : Component
{
    const float Reach = 16, ProbeRadius = 0.1f, Lift = 0.05f;

    static readonly Mesh Spot = Shape.Quad(1.9f, 1.6f).Turned(x: 90).ToMesh();

    static readonly Material Shade = new("BlobShadow")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Order = -1,
        Color = Palette.Ink.WithAlpha(0.42f),
        Texture = Picture.Shaded(32, 32,
            at => Color.White.WithAlpha(FloatMath.SmoothStep(0.5f, 0.15f, (at - new Vector2(0.5f)).Length()))),
    };

    public required Transform Body;
    public required MeshRenderer Renderer;

    public static BlobShadow Under(Transform body)
    {
        var spot = Look();
        return spot.Owner.Add(new BlobShadow { Body = body, Renderer = spot });
    }

    /// <summary>The spot alone, lying flat.</summary>
    public static MeshRenderer Look() => Template("Shadow", new MeshRenderer(Spot, Shade));

    protected override void OnLateUpdate()
    {
        var from = Body.Position;
        var below = Physics2D.CircleCast(from.XY(), ProbeRadius, -Vector2.UnitY, Reach, new Filter2D(Layers.Ground));
        Renderer.Enabled = below is { Distance: > 0 };
        if (below is not { } hit) return;

        // Runs from 1 at contact to 0 at Reach: a distance of 4 gives 0.75, so a scale of about
        // 0.89 and an alpha of 0.42 * 0.87, about 0.36.
        var nearness = 1 - hit.Distance / Reach;
        Transform.Position = (hit.Point + hit.Normal * Lift).WithZ(from.Z);
        Transform.Rotation = Rotations.FromTo(Vector3.UnitY, hit.Normal.WithZ());
        Transform.LocalScale = new Vector3(FloatMath.Lerp(0.55f, 1, nearness));
        Renderer.Properties.Color = Shade.Color.WithAlpha(Shade.Color.A * MathF.Sqrt(nearness));
    }
}
