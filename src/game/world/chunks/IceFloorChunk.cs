/// <summary>A floor of ice: one flat ramp across the cell.</summary>
public sealed class IceFloorChunk : IceChunk
{
    protected override IEnumerable<Ramp> CreateRamps()
    {
        var reach = Vector3.UnitX * Width / 2;
        var ramp = Ramp.ReadyMade(new Ramp { StartPos = Transform.Position - reach, EndPos = Transform.Position + reach });
        ramp.Transform.SetParent(Transform);
        yield return ramp;
    }
}
