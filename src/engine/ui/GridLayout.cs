namespace Torvelle.Engine;

/// <summary>Keeps the active children in centred rows of equal cells. With no limit on the columns it is a single row.</summary>
public sealed class GridLayout : Component
{
    /// <summary>From the middle of one cell to the middle of the next, across and down.</summary>
    public Vector2 Pitch;

    public int Columns = int.MaxValue;

    protected override void OnEnable() => Arrange();

    private protected override void OnEffects() => Arrange();

    void Arrange()
    {
        var count = 0;
        foreach (var child in Transform.Children)
            if (TakesCell(child)) count++;

        var rows = (count - 1) / Columns + 1;
        var top = (rows - 1) * Pitch.Y / 2;
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (!TakesCell(child)) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var inRow = Math.Min(Columns, count - row * Columns);
            child.Pinned(Anchor.Center, (column - (inRow - 1) / 2f) * Pitch.X, top - row * Pitch.Y);
        }
    }

    /// <summary>A child that goes at the end of this frame gives up its cell now, so that its replacement does not jump.</summary>
    static bool TakesCell(Transform child) => child.Owner.ActiveSelf && !Scene.IsDoomed(child.Owner);
}
