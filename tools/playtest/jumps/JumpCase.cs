namespace Torvelle.Playtest;

/// <summary>One way to end a level: the runner is set down just before the end line, and the pointer does the rest.</summary>
/// <param name="Verdict">What to get from the gauge; with none, the gauge is switched off. A short ramp shows no gauge either way.</param>
/// <param name="HoldsPointer">A stroke is still under way at the end line.</param>
sealed record JumpCase(float Height, int Ice, EndState? Verdict, bool Glass, bool HoldsPointer = false)
{
    const float RunUp = 2;

    static GameController Game => GameController.Instance;

    /// <summary>
    /// The cursor's angle at which to let go: the middle of the first stretch of its sweep, from 90 degrees down, that the
    /// gauge grades as the verdict. None for a verdict that no tap gives.
    /// </summary>
    float? TapAngle { get; } = Verdict is { } wanted ? MiddleOfBand(wanted) : null;

    /// <summary>The ratio that a tap at <see cref="TapAngle"/> earns, as the gauge grades it.</summary>
    public float TapRatio => TapAngle is { } angle ? EndWidget.Grade(angle).Ratio : 0;

    const float AngleStep = 0.1f;

    static float? MiddleOfBand(EndState verdict)
    {
        var sweep = Enumerable.Range(0, (int)(90 / AngleStep) + 1).Select(step => 90 - step * AngleStep);
        var band = sweep.SkipWhile(angle => EndWidget.Grade(angle).State != verdict)
            .TakeWhile(angle => EndWidget.Grade(angle).State == verdict).ToList();
        return band.Count == 0 ? null : (band[0] + band[^1]) / 2;
    }

    /// <summary>Sets the case up in a level that has just been started.</summary>
    public void Begin(HeadlessPlatform game)
    {
        Game.UseIntercativeEnding = Verdict is not null;
        Game.TeleportPlayerToEnd(Height, capacity: 0, RunUp);
        Game.playerReference.IsInvicible = true;
        game.Step();
        if (HoldsPointer)
        {
            game.PressPointer(Game.cam.WorldToScreen(Game.playerReference.Transform.Position + new Vector3(-2, 4, 0)));
            game.Step();
        }
        Game.playerReference.IceBucket.Init(Ice);
    }

    /// <summary>The gauge was up in some frame of the case.</summary>
    public bool SawGauge { get; private set; }

    /// <summary>The case pressed on the gauge, at the angle of its verdict.</summary>
    public bool Tapped { get; private set; }

    /// <summary>What the runner carried in the last frame before the end line; a stroke under way may have spent some.</summary>
    public int IceAtTheLine { get; private set; }

    /// <summary>Queues the input that the coming frame needs.</summary>
    public void Act(HeadlessPlatform game)
    {
        if (!Game.EndReached) IceAtTheLine = Game.playerReference.IceBucket.PlateformCapacity;
        if (!EndWidget.Instance.HotZone.ActiveInHierarchy) return;
        SawGauge = true;
        if (TapAngle is not { } angle) return;
        var (cursor, middle) = (EndWidget.Instance.EndCursor.LocalAngles.Z, game.ScreenSize / 2);
        if (Input.PointerHeld) game.ReleasePointer(middle);
        else if (MathF.Abs(cursor - angle) < 1.5f)
        {
            game.PressPointer(middle);
            Tapped = true;
        }
    }

    /// <summary>Plays on until a panel is met, and tells what the frame of the contact showed; null when none was met.</summary>
    public Landing? Land(HeadlessPlatform game) =>
        game.RunUntil(() =>
        {
            Act(game);
            return !Game.IsLevelPlaying;
        }, GameSession.LongestEndingSeconds)
            ? Landing.Now()
            : null;

    public override string ToString() =>
        $"{(Glass ? "glass" : "plain")}, height {Height}, {Ice} ice, gauge {Verdict?.ToString() ?? "off"}"
        + $"{(HoldsPointer ? ", pointer held" : "")}";
}
