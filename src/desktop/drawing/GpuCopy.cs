namespace Torvelle.Desktop;

/// <summary>The GPU's copy of a resource. The engine may release it while the context is not current, so deleting waits.</summary>
abstract class GpuCopy : IDisposable
{
    static readonly Queue<GpuCopy> Released = new(capacity: 1024);

    public static void DeleteReleased()
    {
        while (Released.TryDequeue(out var copy)) copy.Delete();
    }

    public void Dispose() => Released.Enqueue(this);

    protected abstract void Delete();
}
