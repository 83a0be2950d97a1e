/// <summary>How obstacles notice ramps.</summary>
static class RampSensor
{
    const float Reach = 1.5f;

    static readonly List<Collider2D> Found = [];

    /// <summary>The list is reused by the next call.</summary>
    public static List<Collider2D> RampsNear(Transform center)
    {
        Physics2D.OverlapCircle(center.Position.XY(), Reach, new Filter2D(Layers.Ramps), Found);
        return Found;
    }
}
