namespace Torvelle.Playtest;

/// <summary>Everything that could pile up, counted at one moment.</summary>
sealed record Census(int Objects, int Tweens, int Tasks, int Bodies, int GpuResources, int HeapKilobytes)
{
    const double HeapTolerance = 0.1;

    /// <param name="lateArt">How many of the GPU's resources to leave out; see <see cref="LateArt"/>.</param>
    public static Census Take(int lateArt = 0) => new(
        Scene.ObjectCount, Tween.LiveCount, Engine.Tasks.Count, Physics3D.BodyCount, GpuResource.UploadedCount - lateArt,
        (int)(GC.GetTotalMemory(forceFullCollection: true) / 1024));

    public bool IsAsFlatAs(Census earlier) =>
        this with { HeapKilobytes = earlier.HeapKilobytes } == earlier && HeapKilobytes <= earlier.HeapKilobytes * (1 + HeapTolerance);
}
