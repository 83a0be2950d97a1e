/// <summary>Spikes that blink for a second and then turn over, at a fixed rhythm.</summary>
public sealed class InversionSpikeChunk : Chunk
{
    const float WarningSeconds = 1;
    /// <summary>
    /// An even count, so the yoyo ends on the sprite's own colour; six legs of a sixth of a second
    /// fill the warning.
    /// </summary>
    const int WarningBlinks = 6;

    public float InversionTiming = 5;
    public SpriteRenderer[] InversionSprites = [];
    public required Transform InversionRoot;

    protected override void OnStart() => WaitToFlip(up: false);

    /// <summary>
    /// The warning is taken out of the wait, so flips come InversionTiming apart: 4 seconds still,
    /// then 1 blinking. InversionTiming must therefore exceed WarningSeconds.
    /// </summary>
    void WaitToFlip(bool up) => After(InversionTiming - WarningSeconds, () =>
    {
        foreach (var sprite in InversionSprites)
            sprite.ColorTo(Color.White, WarningSeconds / WarningBlinks).Eased(Ease.Linear).Looped(WarningBlinks, LoopKind.Yoyo);
        After(WarningSeconds, () => Flip(up));
    });

    void Flip(bool up)
    {
        // Successive flips alternate down and up by one unit, starting with down, so the chunk
        // returns to its height every second flip.
        Transform.MoveYTo(Transform.Position.Y + (up ? 1 : -1), 0.1f);
        InversionRoot.RotateBy(new Vector3(180, 0, 0), 0.3f).Eased(Ease.OutBack);
        WaitToFlip(!up);
    }

    void After(float seconds, Action action) => Tween.Delay(seconds, action).Unscaled(false).TiedTo(this);
}
