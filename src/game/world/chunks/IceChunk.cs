/// <summary>A cell that comes with ramps of its own, in the current skin: exactly one whole set whenever it is in play.</summary>
public abstract class IceChunk : Chunk
{
    readonly List<Ramp> ramps = [];

    /// <summary>Replaces the set, which may have been broken, cleared with the level, or built in another skin.</summary>
    public void LayRamps()
    {
        foreach (var ramp in ramps)
        {
            ramp.Owner.SetActive(false);
            ramp.Destroy();
        }
        ramps.Clear();
        ramps.AddRange(CreateRamps());
    }

    protected abstract IEnumerable<Ramp> CreateRamps();

    protected override void OnEnable() => LayRamps();
}
