namespace Torvelle.Playtest;

/// <summary>The installs that the monkey starts from: a new one, or a player's who is some way in, under each panel.</summary>
static class Beginnings
{
    const float ShareOfFreshInstalls = 0.2f;

    const string Panels = """
        #alias Game /GameController.GameController
        panel Plain 2
        panel Glass 1
            Game.UseEndingWithGlass = true
        panel Ads 1
            Game.UseBanners = true
            Game.SecondsBeforeFirstInterstitial = 1
            Game.SecondsBetweenInterstitials = 5
        """;

    public static GameSession Launch(Rng dice)
    {
        // Online, for the sake of the rating question. With no addresses in the settings, nobody is asked anything.
        var session = new GameSession { IsNetworkReachable = true };
        CachedConfiguration.Write(session.DataFolder, Panels);
        if (dice.Value() >= ShareOfFreshInstalls)
        {
            session.Write("GDPRSettings.json", new PlayerData { hasAccepted = true, analyticsOn = dice.Value() < 0.5f });
            session.Write("save.json", new { InstallTime = session.UtcNow.AddDays(-3), GameSave = Progress(dice) });
        }

        // A new player's panel is drawn before any level has seeded the generator.
        Rng.Game.Seed(dice.Range(0, int.MaxValue));
        session.Launch();
        return session;
    }

    static TorvelleSave Progress(Rng dice) => new()
    {
        LevelIdx = dice.Range(0, 10) switch { < 5 => dice.Range(1, 15), < 9 => dice.Range(15, 130), _ => dice.Range(130, 1000) },
        CurrencyAmount = dice.Range(0, 3) switch { 0 => dice.Range(0, 7000), 1 => dice.Range(7000, 30_000), _ => 200_000 },
        GiftRatio = Math.Min(4, dice.Range(0, 9)),
        UsedBoost = dice.Value() < 0.5f,
    };
}
