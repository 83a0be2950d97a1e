/// <summary>A hit on a pane, in world space.</summary>
public sealed class BreakableGlassInfo(Vector3 hitPoint, Vector3 hitDirrection)
{
    public Vector3 HitPoint = hitPoint;
    public Vector3 HitDirrection = hitDirrection;
}
