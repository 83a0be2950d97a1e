/*
 * Draws one quad, centred on the object and spanned by its world axes, with the first shared
 * material or else a plain one made for the sprite's texture.
 */
using System.Runtime.CompilerServices;

namespace Torvelle.Engine;

/// <summary>A flat, unlit picture in the world, in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    /// <summary>
    /// Sprites with the same texture share one entry. The keys are weak, so an unused texture can
    /// be collected although its material refers to it.
    /// </summary>
    static readonly ConditionalWeakTable<Texture, Material> PlainMaterials = [];

    public required Sprite Sprite;
    public Vector2 Size = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Bounds.Around(default, Size.WithZ() / 2).Transformed(Transform.LocalToWorld);

    internal override void Draw(DrawPass pass)
    {
        ref readonly var world = ref Transform.LocalToWorld;
        pass.BeginBatch(SharedMaterial ?? PlainMaterials.GetValue(Sprite.Texture, PlainMaterial), world.Translation);
        // Half edges, as in Bounds: at scale 1, a Size of 4 by 2 reaches 2 and 1 from the centre.
        pass.AddQuad(world.Translation, world.X.AsVector3() * Size.X / 2, world.Y.AsVector3() * Size.Y / 2, Color);
    }

    static Material PlainMaterial(Texture texture) =>
        new("Sprite") { Shading = Shading.Unlit, Blend = Blend.Alpha, CullsBackFaces = false, Texture = texture };
}
