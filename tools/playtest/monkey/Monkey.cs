namespace Torvelle.Playtest;

sealed class BrokenGameException(string message) : Exception(message);

/// <summary>A player with no sense, who now and then hands the pointer to the bot so as to get somewhere new.</summary>
sealed partial class Monkey(GameSession session, Rng dice)
{
    /// <summary>Drawing every frame would halve the ground that a run covers.</summary>
    const int FramesBetweenPictures = 7;

    readonly Invariants invariants = new();
    readonly Queue<string> trail = [];

    /// <summary>The odds of the bot's help on the run: some monkeys win most levels, and some lose them.</summary>
    readonly int skill = 1 << dice.Range(0, 7);

    float frameSeconds = HeadlessPlatform.FrameSeconds;
    int frames;

    public Place Place { get; private set; } = Places.Current;

    public HashSet<Place> Visited { get; } = [];

    public float Seconds { get; private set; }

    /// <summary>The latest gestures and places, to explain a fault.</summary>
    public string Trail => string.Join(", ", trail);

    /// <exception cref="BrokenGameException">One of the <see cref="Invariants"/> did not hold.</exception>
    public void Play(float seconds)
    {
        while (Seconds < seconds)
        {
            var gesture = Pick(Place.IsOnTheRun() ? GesturesOnTheRun() : GesturesElsewhere());
            Note(gesture.Method.Name);
            gesture();
        }
    }

    (int Odds, Action Gesture)[] GesturesOnTheRun() =>
    [
        (skill, LetTheBotPlay), (16, Scribble), (6, LookOn), (3, TapAnywhere), (2, Hammer), (2, PressAndHold), .. Disturbances(),
    ];

    (int Odds, Action Gesture)[] GesturesElsewhere() =>
    [
        (50, TapAControl), (8, HammerAControl), (6, HoldAControl), (8, TapAnywhere), (3, Hammer), (4, Scribble),
        (4, PressAndHold), (14, Wait), (Place == Place.Start ? 20 : 5, LetTheBotPlay), (3, GoBack), (5, TapAndGoBack),
        .. Disturbances(),
    ];

    (int Odds, Action Gesture)[] Disturbances() =>
        [(2, GoBack), (2, PressAKey), (1, UseTheConsole), (1, TurnTheWheel), (3, Pause), (2, Resize), (1, ChangePace), (1, SometimesCrash)];

    Action Pick((int Odds, Action Gesture)[] choices) => dice.Pick(choices, choice => choice.Odds).Gesture;

    T Any<T>(params IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    bool Chance(float share) => dice.Value() < share;

    void Step(int count = 1)
    {
        for (; count > 0; count--)
        {
            var mayQuit = IsExitAsked;
            session.Draws = ++frames % FramesBetweenPictures == 0;
            session.UtcNow += TimeSpan.FromSeconds(frameSeconds);
            Runtime.Step(frameSeconds);
            Seconds += frameSeconds;
            if (session.HasQuit && !mayQuit) throw new BrokenGameException($"the game quit on {Place}, though nobody asked it to");
            if (session.HasQuit) session.Launch();
            Look();
        }
    }

    /// <summary>The only quit that a player asks for is a yes to the exit question, which must be up before the tap.</summary>
    static bool IsExitAsked =>
        GameManagerBase.IsGameInitialized && UIController.Instance.OpenedPopUps is [.., PopUpInfo question]
        && question.DescriptionText.Text == IdleUI.ExitQuestion;

    void Look()
    {
        var before = Place;
        Visited.Add(Place = Places.Current);
        if (Place != before) Note($"[{Place}]");
        if (invariants.Broken(Place) is { } fault) throw new BrokenGameException(fault);
    }

    void Note(string what)
    {
        const int Remembered = 14;
        trail.Enqueue(what);
        if (trail.Count > Remembered) trail.Dequeue();
    }
}
