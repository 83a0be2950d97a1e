namespace Torvelle.Playtest;

/// <summary>
/// Meshes and pictures that already exist when this is made, but first come into view later, such as a rare chunk's.
/// They reach the GPU only then, and are no leak: there is a fixed number of them.
/// </summary>
sealed class LateArt
{
    readonly int firstNewId = new Mesh().Id;
    readonly HashSet<GpuResource> shown = [];

    public LateArt(HeadlessPlatform platform) => platform.Painter = Watch + platform.Painter;

    public int OnTheGpu => shown.Count(resource => resource.Uploaded is not null);

    void Watch(DrawPass pass)
    {
        Note(pass.Target);
        foreach (var call in pass.Calls)
        {
            Note(call.Mesh);
            Note(call.Material.Texture);
        }
    }

    void Note(GpuResource? resource)
    {
        if (resource is { Uploaded: null } && resource.Id < firstNewId) shown.Add(resource);
    }
}
