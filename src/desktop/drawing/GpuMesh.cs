/*
 * Holds a vertex array with its vertex and index buffers, and draws triangles from them. Of keeps
 * one copy on each mesh and refills it when the mesh's version has changed, while the renderer
 * fills its own batch anew for passes that have indices. Instance data lives in a buffer that the
 * caller owns and fills before DrawInstances. Disposing only queues the copy, and Delete runs when
 * the queue is emptied at the start of a pass.
 */
using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>Vertices and indices on the GPU: a mesh's, or the batched geometry of a pass.</summary>
sealed unsafe class GpuMesh : GpuCopy
{
    /// <summary>An instance is six vectors, at the attribute locations after a vertex's four.</summary>
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 6;

    readonly uint layout = Gl.GenVertexArray(), vertexBuffer = Gl.GenBuffer(), indexBuffer = Gl.GenBuffer();
    /// <summary>
    /// Differs from any version counted from zero up, so a new copy is filled on first use.
    /// </summary>
    int version = -1;

    public GpuMesh(bool instanced)
    {
        // Must be bound first: the vertex array records the index buffer and attributes set after
        // it.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        VertexAttribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        VertexAttribute(1, 3, VertexAttribPointerType.Float, offset: 12);
        VertexAttribute(2, 2, VertexAttribPointerType.Float, offset: 24);
        VertexAttribute(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
        // Only switched on here, with a divisor of 1 to advance once per instance; DrawInstances
        // sets where they read from.
        for (uint i = 0; instanced && i < InstanceAttributes; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>The up-to-date copy of a mesh.</summary>
    public static GpuMesh Of(Mesh mesh)
    {
        // The copy is stored on the mesh, so later calls find it and upload nothing while the
        // version stays the same.
        if (mesh.Uploaded is not GpuMesh copy) mesh.Uploaded = copy = new GpuMesh(instanced: true);
        if (copy.version != mesh.Version) copy.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        copy.version = mesh.Version;
        return copy;
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Brings this mesh's index buffer with it. Without it, the indices would overwrite those
        // of whichever vertex array was bound last.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(layout);
        // GL wants the start in bytes: index 6 lies at byte 24.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>GL 3.3 has no base instance, so the attributes are pointed at the first one.</summary>
    public void DrawInstances((int First, int Count) indices, uint instanceBuffer, int first, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            // With six vectors of 16 bytes an instance takes 96, so vector 2 of instance 10 starts
            // at 960 + 32 = 992.
            var offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
            Gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt, (void*)(indices.First * sizeof(int)), (uint)count);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    static void VertexAttribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so a colour's 255 reaches the shader as 1; floats go through
        // unchanged.
        Gl.VertexAttribPointer(location, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
