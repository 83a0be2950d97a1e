namespace Torvelle.Playtest;

enum Outcome { Won, Died, Stuck }

/// <summary>One try at a level.</summary>
/// <param name="Place">Where the runner died, stuck, or reached the end line.</param>
/// <param name="Level">The saved level at the start.</param>
/// <param name="SpareIce">What it carried there.</param>
/// <param name="SavedAfter">The saved level at the end.</param>
sealed record Attempt(
    int Level, Outcome Outcome, float Seconds, Vector2 Place, int SpareIce, int Strokes, float Score, string? Killer, int SavedAfter);

/// <summary>A player that is a program. It reads the scene to plan, but all it does, it does with the pointer.</summary>
/// <param name="seed">Of its hand's tremor, which makes each try a little different.</param>
sealed class Bot(HeadlessPlatform platform, int seed = 0)
{
    /// <summary>No video, dig or ending keeps the runner from gaining ground for this long.</summary>
    const float Patience = 40;

    readonly Hand hand = new(platform);
    readonly Pilot pilot = new(new Rng(seed));
    int strokes;

    /// <summary>Off, it is a player who never draws.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>Runs after each frame that the bot steps, for whoever watches or measures.</summary>
    public Action? AfterFrame { get; set; }

    static GameController Game => GameController.Instance;

    static PlayerController Runner => Game.playerReference;

    /// <summary>Queues its input for the coming frame, whatever is on the screen.</summary>
    public void Act()
    {
        if (!hand.IsBusy) Decide();
        else if (!Game.IsLevelPlaying && hand.IsDrawing) hand.LetGo();
        hand.Move();
    }

    /// <summary>Plays until the condition holds, and says whether it came to hold in time.</summary>
    public bool PlayUntil(Func<bool> condition, float maxSeconds = 300)
    {
        for (var frames = 0; frames < maxSeconds / HeadlessPlatform.FrameSeconds && !condition(); frames++)
        {
            Act();
            platform.Step();
            AfterFrame?.Invoke();
        }
        return condition();
    }

    /// <summary>Taps through to the next run, and plays it until it is won or lost. It never revives.</summary>
    public Attempt PlayLevel()
    {
        var started = PlayUntil(() => Game.IsLevelPlaying, Patience);
        var (level, start, strokesBefore) = (GameController.GameSave.LevelIdx, Clock.UnscaledTime, strokes);
        var (place, ice) = (Vector2.Zero, 0);
        var (furthest, lastGain) = (0f, start);

        PlayUntil(() =>
        {
            if (Game.IsLevelPlaying && !Game.EndReached)
                (place, ice) = (Runner.Transform.Position.XY(), Runner.IceBucket.PlateformCapacity);
            if (place.X > furthest + 1) (furthest, lastGain) = (place.X, Clock.UnscaledTime);
            return !Game.IsLevelPlaying || Clock.UnscaledTime > lastGain + Patience;
        }, float.PositiveInfinity);

        var outcome = !started || Game.IsLevelPlaying ? Outcome.Stuck : Runner.IsDead ? Outcome.Died : Outcome.Won;
        var score = outcome == Outcome.Won ? Game.LastScore : 0;
        var killer = outcome == Outcome.Died ? NearestDanger(place) : null;
        var seconds = Clock.UnscaledTime - start;
        return new Attempt(level, outcome, seconds, place, ice, strokes - strokesBefore, score, killer, GameController.GameSave.LevelIdx);
    }

    static string? NearestDanger(Vector2 place) =>
        Scene.All<LethalObstacle>().MinBy(danger => Vector2.Distance(danger.Transform.Position.XY(), place))?.GPEName;

    void Decide()
    {
        if (Prompts.NextTap() is { } point) hand.Tap(point);
        else if (Draws && Game.IsLevelPlaying && !Game.EndReached && !Prompts.IsVideoShown && NextStroke() is { } stroke)
        {
            strokes++;
            hand.Draw(stroke);
        }
    }

    Stroke? NextStroke()
    {
        if (Game.CurrentTutoZone is { } zone) return new Stroke(zone.RampStart.XY(), zone.RampEnd.XY());
        return TutorialManager.Instance.TutoFinished ? pilot.NextStroke(Runner) : null;
    }
}
