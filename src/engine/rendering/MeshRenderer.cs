/*
 * Draws each sub-mesh with the material at the same index, and keeps its world bounds until the
 * mesh or the placement changes.
 */
namespace Torvelle.Engine;

/// <summary>Holds a mesh and draws it with one material for each sub-mesh.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    Bounds bounds;
    (int Mesh, int MeshVersion, int Placement) boundsOf;

    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, params Material[] materials) => (Mesh, SharedMaterials) = (mesh, materials);

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null) return Bounds.Around(Transform.Position, default);
            var now = (Mesh.Id, Mesh.Version, Transform.Version);
            // Resource ids start at 1, so the zeroed key of a new renderer doesn't match and the
            // first read computes the box.
            if (boundsOf != now) (bounds, boundsOf) = (Mesh.Bounds.Transformed(Transform.LocalToWorld), now);
            return bounds;
        }
    }

    internal override void Draw(DrawPass pass)
    {
        if (Mesh is null) return;
        // With three sub-meshes and two materials, the third sub-mesh is not drawn.
        for (var i = 0; i < Math.Min(Mesh.SubMeshCount, SharedMaterials.Length); i++)
            pass.AddMesh(Mesh, i, SharedMaterials[i], Transform.LocalToWorld, Properties, Bounds.Center);
    }
}
