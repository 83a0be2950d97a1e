/// <summary>A curved ramp across the cell, which starts flat and steepens with every unit.</summary>
public sealed class IceRampChunk : IceChunk
{
    public float SlopeFactor = 0.02f;

    /// <summary>The two ends are relative to the cell.</summary>
    public Ramp CreateRamp(Vector3 start, Vector3 end, Ramp? previous)
    {
        var ramp = Ramp.ReadyMade(new Ramp
        {
            StartPos = Transform.Position + start, EndPos = Transform.Position + end,
            UVStart = previous?.UVEnd ?? 0, PreviousRamp = previous,
        });
        ramp.Transform.SetParent(GameController.Instance.CleanRoot);
        return ramp;
    }

    protected override IEnumerable<Ramp> CreateRamps()
    {
        Ramp? previous = null;
        var start = new Vector3(-Width / 2, 0, 0);
        for (var step = 0; step < Width; step++)
        {
            var end = start + new Vector3(1, SlopeFactor * step, 0);
            yield return previous = CreateRamp(start, end, previous);
            start = end;
        }
    }
}
