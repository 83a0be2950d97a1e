using System.Reflection;

namespace MavoScript;

/// <summary>Scripts pass a vector of one size where another is wanted. The standard vectors have no operators for that.</summary>
static class VectorCasts
{
    static readonly MethodInfo[] Casts =
        [.. typeof(VectorCasts).GetMethods(BindingFlags.Static | BindingFlags.NonPublic).Where(m => m.Name.StartsWith("ToVector"))];

    public static MethodInfo? Find(Type from, Type to) =>
        Array.Find(Casts, cast => cast.ReturnType == to && cast.GetParameters()[0].ParameterType == from);

    static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
    static Vector2 ToVector2(Vector4 v) => new(v.X, v.Y);
    static Vector3 ToVector3(Vector2 v) => new(v, 0);
    static Vector3 ToVector3(Vector4 v) => new(v.X, v.Y, v.Z);
    static Vector4 ToVector4(Vector2 v) => new(v, 0, 0);
    static Vector4 ToVector4(Vector3 v) => new(v, 0);
}
