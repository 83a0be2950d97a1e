/// <summary>A see-through block. When the runner leaves it, it turns solid for good, along with its whole chain.</summary>
public sealed class PassThroughChunk : Chunk
{
    public required SceneObject OpaqueBloc, TransparentBloc;

    /// <summary>The solid collider, off until the block has appeared.</summary>
    public required Collider2D Collider;

    public required MeshRenderer TransparentMesh;

    /// <summary>The see-through look of the first, a middle, the last and a lone block of a chain.</summary>
    public required Mesh FrontMesh, MiddleMesh, EndMesh, FullMesh;

    public bool Appeared;
    public PassThroughChunk? Prev, Next;

    public void InitMesh() =>
        TransparentMesh.Mesh = Prev.Exists() ? (Next.Exists() ? MiddleMesh : EndMesh) : (Next.Exists() ? FrontMesh : FullMesh);

    public void Activate()
    {
        if (Appeared) return;
        Appeared = true;
        OpaqueBloc.SetActive(true);
        OpaqueBloc.Transform.ScaleFromTo(0.01f, 1, 0.2f).OnComplete(() => Collider.Enabled = true);
        TransparentBloc.SetActive(false);
        if (Prev.Exists()) Prev.Activate();
        if (Next.Exists()) Next.Activate();
    }

    protected override void OnTriggerExit(Collider2D other)
    {
        if (other.Get<PlayerController>() is not null) Activate();
    }
}
