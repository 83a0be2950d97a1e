using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>Red points on a near-black plate, and the trigger that makes them kill.</summary>
static class Spikes
{
    /// <summary>Half the plate's thickness: it is sunk into the floor by half.</summary>
    const float PlateThickness = 0.12f;

    /// <summary>For meshes that carry their own colours, brightened so that red stays red in shade.</summary>
    public static readonly Material Paint = new("Danger") { Color = new Color(1.1f, 1, 1), Ripples = true };

    static readonly Dictionary<int, Mesh> Beds = [];

    /// <summary>Rows of spikes across the floor, pointing up from the origin.</summary>
    public static SceneObject Bed(int rows, SceneObject hitEffect, string name = "Spikes")
    {
        if (!Beds.TryGetValue(rows, out var mesh)) Beds[rows] = mesh = ModelBed(rows).ToMesh();
        var size = new Vector2(rows * SpikePitch - 2 * SpikeEndMercy, SpikeReach);
        var reach = new BoxCollider2D { Size = size, Center = new Vector2(0, size.Y / 2) };
        return Node(name, new MeshRenderer(mesh, Paint)).Lethal(reach, hitEffect);
    }

    /// <summary>Makes a shape on this object kill. Deaths are reported under the object's name.</summary>
    public static SceneObject Lethal(this SceneObject part, Collider2D shape, SceneObject hitEffect)
    {
        shape.IsTrigger = true;
        return part.With(shape, new LethalObstacle { FX_Spike = hitEffect, GPEName = part.Name });
    }

    /// <summary>One white spike on the origin. It is lit as a post would be, so that it is as bright upside down.</summary>
    public static Shape Point(float radius, float height) => Shape.Lathe(6, new(radius, 0), new(0, height)).Faceted()
        .Mapped(corner => corner with { Normal = (corner.Normal with { Y = 0 }).Normalized() })
        .Tinted(corner => Color.White.Darker(0.18f * (1 - corner.Position.Y / height)));

    public static Shape Reddened(this Shape shape) => shape.Tinted(corner => Color.Unpacked(corner.Color) * Palette.Danger);

    /// <summary>
    /// Files of points across the bed, every other one set between the rows so that the bed looks thick with them, and none
    /// nearer an end than the outer rows.
    /// </summary>
    static Shape ModelBed(int rows)
    {
        const int Files = 4;
        const float Depth = ChunkDepth - 0.6f;
        var point = Point(SpikePitch * 0.3f, SpikeHeight - PlateThickness).Reddened();
        var points = from file in Enumerable.Range(0, Files)
                     let between = file % 2 == 1
                     from row in Enumerable.Range(0, between ? rows - 1 : rows)
                     let place = new Vector2(row - (rows - 1) / 2f + (between ? 0.5f : 0), file - (Files - 1) / 2f)
                     select point.Moved(place.X * SpikePitch, PlateThickness, place.Y * Depth / Files);
        var plate = Shape.Box(rows * SpikePitch + 0.3f, 2 * PlateThickness, Depth, bevel: 0.08f).Facing(normal => normal.Y > -0.1f);
        return Shape.Of([plate.Tinted(Palette.DangerDark), .. points]);
    }
}
