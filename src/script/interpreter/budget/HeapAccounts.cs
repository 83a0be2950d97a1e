namespace MavoScript;

/// <summary>
/// What runs that ran out of memory still held once they had ended, such as a global that they grew, above the heap as it was
/// before them. It shrinks when the heap is seen lower, since the heap holds at least what is still alive.
/// </summary>
sealed class HeapAccounts
{
    /// <summary>The lowest heap seen at the start of or during a failed run; none while nothing is held.</summary>
    long _heapBeforeFailedRuns = long.MaxValue;

    public long HeldByFailedRuns { get; private set; }

    /// <summary>A run that began, or now sees, the heap at <paramref name="lowestHeap"/>: what failed runs hold can't be more.</summary>
    public void LetGoOf(long lowestHeap)
    {
        if (HeldByFailedRuns > 0) Hold(Math.Min(HeldByFailedRuns, lowestHeap - _heapBeforeFailedRuns));
    }

    /// <summary>A run that saw the heap as low as <paramref name="lowestHeap"/> ran out of memory, and left <paramref name="heap"/>.</summary>
    public void Settle(long lowestHeap, long heap)
    {
        _heapBeforeFailedRuns = Math.Min(_heapBeforeFailedRuns, lowestHeap);
        Hold(heap - _heapBeforeFailedRuns);
    }

    /// <summary>Once nothing is held, the heap before a later failed run is measured afresh: the game's own may have grown.</summary>
    void Hold(long bytes)
    {
        HeldByFailedRuns = Math.Max(0, bytes);
        if (HeldByFailedRuns == 0) _heapBeforeFailedRuns = long.MaxValue;
    }
}
