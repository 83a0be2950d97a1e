namespace Torvelle.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets a plane, unless it runs beside it or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance > 0 ? Origin + Direction * distance : null;
    }
}
