namespace Torvelle.Playtest;

/// <summary>Everything that could pile up, counted at one moment.</summary>
sealed record Census(int Objects, int Tweens, int Tasks, int Bodies, int GpuResources, int HeapKilobytes)
{
    const double HeapTolerance = 0.1;

    public static Census Take() => new(
        Scene.ObjectCount, Tween.LiveCount, Engine.Tasks.Count, Physics3D.BodyCount, GpuResource.UploadedCount,
        (int)(GC.GetTotalMemory(forceFullCollection: true) / 1024));

    public bool IsAsFlatAs(Census earlier) =>
        this with { HeapKilobytes = earlier.HeapKilobytes } == earlier && HeapKilobytes <= earlier.HeapKilobytes * (1 + HeapTolerance);
}
