using System.Runtime.InteropServices;

namespace Torvelle.Engine;

/// <summary>
/// One draw. With a mesh, <see cref="First"/> and <see cref="Count"/> are a range of the pass's instances;
/// without, a range of its batched indices.
/// </summary>
/// <param name="Clip">Pixels outside which nothing is drawn.</param>
/// <param name="Mirrored">The instances are turned inside out by a negative scale, so their front faces wind the other way.</param>
public record struct DrawCall(Material Material, Mesh? Mesh, int SubMesh, int First, int Count, Rect? Clip = null, bool Mirrored = false);

/// <summary>One copy of a mesh, with its material's overridable values already resolved.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Instance(Matrix4x4 World, Color Color, Vector3 AddColor, float Boost);
