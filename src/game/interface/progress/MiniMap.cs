/// <summary>The progress bar of the game screen, with a small figure riding on it. It only grows.</summary>
public sealed class MiniMap : Component
{
    public required Image[] BarFills;
    public required RectTransform RunningMan;
    public float runningManOffsetY = 10;

    float barHalfLength;

    public void Reset() => Show(0);

    public void Refresh(float ratio)
    {
        if (ratio > BarFills[0].FillAmount) Show(ratio);
    }

    public void SetFill(float amount)
    {
        foreach (var fill in BarFills) fill.FillAmount = amount;
    }

    protected override void OnStart()
    {
        barHalfLength = ((RectTransform)Transform).Rect.Width / 2;
        Reset();
    }

    void Show(float ratio)
    {
        SetFill(ratio);
        RunningMan.AnchoredPosition = new Vector2(FloatMath.Lerp(-barHalfLength, barHalfLength, ratio), runningManOffsetY);
    }
}
