namespace Torvelle.Playtest;

// The sensible stretches: the bot's, and the proof that no screen is a dead end.
sealed partial class Monkey
{
    /// <summary>Longer than the longest level with all its videos, its ending and an ad.</summary>
    const float PatienceSeconds = 240;

    /// <summary>Gets from wherever the game stands to a start screen, and starts the level there.</summary>
    /// <exception cref="BrokenGameException">There is no such way.</exception>
    public void StartALevel()
    {
        Note(nameof(StartALevel));
        (session.ScreenSize, frameSeconds) = (WindowSizes[0], HeadlessPlatform.FrameSeconds);
        if (!PlaySensibly(() => Place == Place.Start, PatienceSeconds) || !PlaySensibly(() => Place.IsOnTheRun(), PatienceSeconds))
            throw new BrokenGameException($"there is no way on from {Place}");
    }

    /// <summary>Gets from where the game stands to anywhere else.</summary>
    /// <exception cref="BrokenGameException">There is no way on.</exception>
    void LeaveThisPlace()
    {
        var from = Place;
        if (!PlaySensibly(() => Place != from, PatienceSeconds)) throw new BrokenGameException($"there is no way on from {from}");
    }

    void LetTheBotPlay()
    {
        var (wasRunning, from) = (Place.IsOnTheRun(), Place);
        PlaySensibly(() => wasRunning ? !Place.IsOnTheRun() : Place != from, Any(1, 5, 20, 60));
    }

    bool PlaySensibly(Func<bool> until, float maxSeconds)
    {
        session.ReleasePointer(Input.PointerPosition);
        Step();
        var bot = new Bot(session, dice.Range(0, int.MaxValue));
        for (var end = Seconds + maxSeconds; Seconds < end && !until();)
        {
            if (WayOut() is { } wayOut)
            {
                session.ReleasePointer(Input.PointerPosition);
                wayOut();
                bot = new Bot(session, dice.Range(0, int.MaxValue));
            }
            else bot.Act();
            Step();
        }
        return until();
    }

    /// <summary>For the places where the bot never goes by itself.</summary>
    Action? WayOut() => Place switch
    {
        Place.Welcome or Place.DataNotice or Place.ConsentChoices or Place.AnalyticsWarning or Place.Revived => TapAControl,
        Place.Console or Place.Settings or Place.Shop => GoBack,
        Place.Loading or Place.RewardedVideo or Place.ShopWheel => () => Step(),
        _ => null,
    };
}
