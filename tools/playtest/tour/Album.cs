using Torvelle.Desktop;

namespace Torvelle.Playtest;

/// <summary>One chapter of the tour: the game that is being photographed, and the folder for its pictures.</summary>
sealed class Album(string root, string chapter, Report report) : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(root, chapter));
    Snapshot? snapshot;
    GameSession? session;

    public int Count { get; private set; }

    public GameSession Session => session ?? throw new InvalidOperationException("No game has been launched");

    public Bot Bot { get; private set; } = null!;

    /// <summary>Ends the game that is running, and starts another at the start screen of a level.</summary>
    public void Launch(int level, Vector2? size = null)
    {
        Dispose();
        session = new GameSession(level, game =>
        {
            game.ScreenSize = size ?? game.ScreenSize;
            snapshot = new Snapshot(game);
        });
        Bot = new Bot(session);
    }

    /// <summary>Lets the game settle for a moment, then saves what is on the screen.</summary>
    public void Take(string name, float after = 0.6f)
    {
        Session.Run(after);
        Save(name, snapshot!.Take());
    }

    /// <summary>Has the bot play until there is something to see. A sight that never comes is a miss.</summary>
    public bool Await(string name, Func<bool> sight, float maxSeconds = 120)
    {
        if (Bot.PlayUntil(sight, maxSeconds)) return true;
        report.Miss($"never saw {chapter}/{name}");
        return false;
    }

    public void TakeWhen(string name, Func<bool> sight, float after = 0)
    {
        if (!Await(name, sight)) return;
        Bot.PlayUntil(() => false, after);
        Take(name, after: 0);
    }

    /// <summary>Consecutive frames around the runner, side by side.</summary>
    public void StripWhen(string name, Func<bool> sight, int everyFrames)
    {
        const int Frames = 10, Width = 180, Height = 220;
        if (!Await(name, sight)) return;
        var strip = new Texture(Frames * Width, Height);
        for (var frame = 0; frame < Frames; frame++)
        {
            var (picture, game) = (snapshot!.Take(), GameController.Instance);
            var corner = game.cam.WorldToScreen(game.playerReference.Root.Position) - new Vector2(Width, Height) / 2;
            var left = Math.Clamp((int)corner.X, 0, picture.Width - Width);
            var bottom = Math.Clamp((int)corner.Y, 0, picture.Height - Height);
            for (var row = 0; row < Height; row++)
                Array.Copy(picture.Pixels, (bottom + row) * picture.Width + left, strip.Pixels, row * strip.Width + frame * Width, Width);
            Bot.PlayUntil(() => false, everyFrames * HeadlessPlatform.FrameSeconds);
        }
        Save(name, strip);
    }

    public void Dispose()
    {
        session?.Dispose();
        snapshot?.Dispose();
        (session, snapshot) = (null, null);
    }

    void Save(string name, Texture picture) => picture.SaveAsPng(Path.Combine(folder.FullName, $"{++Count:000}-{name}.png"));
}
