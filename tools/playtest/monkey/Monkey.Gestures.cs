namespace Torvelle.Playtest;

// Everything that the monkey can do. A gesture may leave the button down for the next one to deal with.
sealed partial class Monkey
{
    static readonly Vector2[] WindowSizes = [new(540, 960), new(180, 320), new(720, 960), new(360, 1000), new(1620, 2160), new(431, 767)];

    /// <summary>None names a command: the console's cheats may do what the rules never would.</summary>
    static readonly string[] ConsoleLines = ["help", "help skin", "\"unclosed", "  ", "ünï ☃ 🙂", "<b>1</color>", new('w', 300)];

    Vector2 Anywhere => new Vector2(dice.Value(), dice.Value()) * session.ScreenSize;

    Vector2 AControl => Controls.InReach() is [_, ..] controls ? Any(controls).Middle() : Anywhere;

    void TapAnywhere() => Tap(Anywhere, times: 1);

    void TapAControl() => Tap(AControl, times: 1);

    void Hammer() => Tap(Anywhere, dice.Range(2, 40));

    void HammerAControl() => Tap(AControl, dice.Range(2, 6));

    void PressAndHold() => Hold(Anywhere);

    /// <summary>The press outlasts a key or a change of screen, and ends where it began.</summary>
    void HoldAControl()
    {
        var point = AControl;
        Hold(point);
        Any<Action>(Wait, GoBack, Pause, Resize)();
        session.ReleasePointer(point);
        Step();
    }

    /// <summary>The key falls in the frame of the press, of the release, or the one after.</summary>
    void TapAndGoBack()
    {
        var (point, keyFrame) = (AControl, dice.Range(0, 3));
        for (var frame = 0; frame < 3; frame++)
        {
            if (frame == keyFrame) session.PressKey(Key.Escape);
            if (frame == 0) session.PressPointer(point);
            if (frame == 1) session.ReleasePointer(point);
            Step();
        }
    }

    void Tap(Vector2 point, int times)
    {
        for (var gap = dice.Range(2, 8); times > 0; times--)
        {
            session.PressPointer(point);
            session.ReleasePointer(point);
            Step(gap);
        }
        Step(Any(0, 0, 5, 20));
    }

    void Hold(Vector2 point)
    {
        session.PressPointer(point);
        Step(dice.Range(1, 30));
    }

    /// <summary>From a crawl to a leap each frame, and out of the window too.</summary>
    void Scribble()
    {
        var (point, speed) = (Anywhere, Any(0.002f, 0.01f, 0.03f, 0.5f) * session.ScreenSize.Y);
        var (heading, wobble) = (dice.Range(0, MathF.Tau), Any(0, 0.3f, 3));
        session.PressPointer(point);
        for (var left = dice.Range(2, 60); left > 0; left--)
        {
            Step();
            point += Vectors.OnCircle(heading += dice.Range(-wobble, wobble)) * speed;
            session.MovePointer(point);
        }
        if (Chance(0.8f)) session.ReleasePointer(point);
        Step();
    }

    void Wait() => Step(Any(3, 15, 40, 100, 200));

    /// <summary>Leaves the runner to its fate.</summary>
    void LookOn()
    {
        for (var end = Seconds + Any(1, 4, 15); Seconds < end && Place is Place.Run or Place.Boost;) Step();
    }

    void GoBack() => Press(Key.Escape);

    void PressAKey() => Press(Any([.. Enum.GetValues<Key>().Where(key => key != Key.Backquote)]));

    void Press(Key key)
    {
        session.PressKey(key);
        Step(dice.Range(1, 4));
    }

    void UseTheConsole()
    {
        Press(Key.Backquote);
        for (var lines = dice.Range(0, 4); lines > 0; lines--)
        {
            session.Type(Any(ConsoleLines));
            Any<Action>(PressAKey, PressAKey, TapAnywhere, TurnTheWheel, Resize)();
            Press(Key.Enter);
        }
        if (Place == Place.Console) Press(Any(Key.Backquote, Key.Escape));
    }

    void TurnTheWheel()
    {
        session.MovePointer(Anywhere);
        session.Scroll(new Vector2(dice.Range(-3, 4), dice.Range(-20, 21)));
        Step();
    }

    /// <summary>Long enough, at times, for the rating question to come due; or the clock is set back meanwhile.</summary>
    void Pause()
    {
        if (Chance(0.5f)) session.ReleasePointer(Input.PointerPosition);
        session.IsPaused = true;
        Step(dice.Range(1, 5));
        if (Chance(0.3f)) Any<Action>(Resize, GoBack, TapAnywhere)();
        session.IsPaused = false;
        Step();
        session.UtcNow += TimeSpan.FromHours(Any(0, 0.1, 30, -2));
    }

    void Resize()
    {
        session.ScreenSize = Chance(0.5f) ? WindowSizes[0] : Any(WindowSizes);
        Step();
    }

    void ChangePace() => frameSeconds = 1f / Any(60, 60, 60, 75, 40, 30);

    /// <summary>A new launch would rescue a screen with no way on, so the screen is judged first.</summary>
    void SometimesCrash()
    {
        if (!Chance(0.3f)) return;
        LeaveThisPlace();
        session.Launch();
        Look();
    }
}
