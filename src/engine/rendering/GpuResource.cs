namespace Torvelle.Engine;

/// <summary>Data that the platform mirrors on the GPU the first time it is drawn.</summary>
public abstract class GpuResource
{
    static int lastId;

    public string Name = "";

    /// <summary>How many resources are on the GPU now.</summary>
    public static int UploadedCount { get; private set; }

    /// <summary>Grows with every change, so the platform knows when its copy is out of date.</summary>
    public int Version { get; protected set; }

    /// <summary>The platform's copy, which is disposed when it is replaced or released.</summary>
    public IDisposable? Uploaded
    {
        get;
        set
        {
            UploadedCount += (value is null ? 0 : 1) - (field is null ? 0 : 1);
            if (value is not null) Runtime.ThingsMade++;
            field?.Dispose();
            field = value;
        }
    }

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    public void Release() => Uploaded = null;
}
