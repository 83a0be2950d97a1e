namespace Torvelle.Engine;

/// <summary>A figure of rigid pieces: each sub-mesh rides on a bone of its own, and many of them share one material.</summary>
public sealed class JointedRenderer : MeshRenderer
{
    /// <summary>For each sub-mesh, the bone in whose space it is modelled.</summary>
    public required Transform[] Bones;

    /// <summary>For each sub-mesh, its place in <see cref="Renderer.SharedMaterials"/>.</summary>
    public required int[] MaterialIndexes;

    public override Bounds Bounds
    {
        get
        {
            var joints = Bounds.Around(Bones[0].Position, default);
            foreach (var bone in Bones) joints = joints.Including(bone.Position);
            return Bounds.Around(joints.Center, joints.Extents + (Mesh?.Bounds.Size ?? default) * Transform.Scale);
        }
    }

    internal override void Draw(DrawPass pass)
    {
        if (Mesh is null) return;
        for (var i = 0; i < Bones.Length; i++)
            pass.AddMesh(Mesh, i, SharedMaterials[MaterialIndexes[i]], Bones[i].LocalToWorld, Properties, Bones[i].Position);
    }
}
