using Torvelle.Desktop;

namespace Torvelle.Playtest;

/// <summary>One long launch of the game under the real renderer, played by the bot.</summary>
sealed class Soak : IDisposable
{
    const int CensusLevel = 20;
    const float SettlingSeconds = 6;

    /// <summary>Enough for all that lives a second to be uploaded; drawing every frame in software would take hours.</summary>
    const int FramesBetweenPictures = 60;

    readonly GameSession session = new(level: 0, install => install.ScreenSize = GlWindow.SmallestSize);
    readonly Snapshot snapshot;
    Bot bot;
    LateArt? lateArt;

    public Soak()
    {
        snapshot = new Snapshot(session);
        bot = NewBot();
    }

    public int LateArtCount => lateArt?.OnTheGpu ?? 0;

    public Attempt Play(int level)
    {
        GoTo(level);
        return bot.PlayLevel();
    }

    /// <summary>In the middle of a run, which is when there is most to leave behind.</summary>
    public void Reload()
    {
        bot.PlayUntil(() => false, maxSeconds: 4);
        Scene.Reload();
        session.Step();
        session.WaitForStartScreen();
    }

    /// <summary>Always at the start screen of the same level, after a try at it: a stray field may hold the last one played.</summary>
    public Census TakeCensus()
    {
        Play(CensusLevel);
        GoTo(CensusLevel);
        session.Run(SettlingSeconds);
        snapshot.Take();

        // What the bot remembers of its last level is not the game's to answer for.
        bot = NewBot();
        lateArt ??= new LateArt(session);
        return Census.Take(LateArtCount);
    }

    public void Dispose()
    {
        session.Dispose();
        snapshot.Dispose();
    }

    Bot NewBot() => new(session) { AfterFrame = DrawNowAndThen };

    void DrawNowAndThen()
    {
        if (Clock.FrameCount % FramesBetweenPictures == 0) snapshot.Take();
    }

    /// <summary>Leaves the last level through its own screens, and then skips as the console does. Ending and skins vary by level.</summary>
    void GoTo(int level)
    {
        if (!bot.PlayUntil(() => Places.Current == Place.Start)) throw new BrokenGameException($"there is no way on from {Places.Current}");
        var game = GameController.Instance;
        game.UseEndingWithGlass = level % 4 == 2;
        game.SetCharacterSkin(level % game.ShopItems.CharacterSkins.Count, respaw: false);
        game.SetRampSkin(level % game.ShopItems.RampSkins.Count);
        game.SetSaveLevel(level);
    }
}
