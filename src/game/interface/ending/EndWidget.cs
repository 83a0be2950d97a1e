/// <summary>The gauge's verdict.</summary>
public enum EndState { Fail, Normal, Good, Perfect }

/// <summary>The timing gauge: a cursor swings over a quarter circle, and where the player stops it decides the final jump.</summary>
public sealed class EndWidget : Component
{
    const float SweepDegrees = 90;
    const int BlinkSteps = 5;

    /// <summary>The verdict rises between these heights, in canvas units, and is cleared when it has risen.</summary>
    const float VerdictRiseFrom = 480, VerdictRiseTo = 680, VerdictSeconds = 1, VerdictGrowSeconds = 0.25f;

    static EndWidget _instance = null!;

    public required Label EndText;
    public required SceneObject VisualRoot;
    public required Transform EndCursor;
    public required Image Arrow;

    /// <summary>The tap area, bound to <see cref="CheckEndValue"/> with false.</summary>
    public required SceneObject HotZone;

    public Color BaseArrowColor, PerfectColor, GoodColor, NotBadColor, TooLateColor;
    public bool IgnoreTimeScale = true;

    /// <summary>Seconds for which the gauge stays up after a tap.</summary>
    public float BlinkingDuration;

    bool _complete;

    public static EndWidget Instance => _instance;

    /// <summary>Raised as each verdict is shown, for whatever answers it.</summary>
    public event Action<EndState>? Judged;

    public void Reset()
    {
        (EndText.Text, EndText.Color, EndText.Transform.LocalScale) = ("", Color.White, Vector3.Zero);
        _complete = false;
        Tween.KillAll(EndCursor);
        EndCursor.Angles = new Vector3(0, 0, SweepDegrees);
    }

    public void StartEndCursor(float timing)
    {
        Reset();
        Timed(VisualRoot.Transform.ScaleFromTo(0.5f, 1, 0.2f).Eased(Ease.OutBack));
        VisualRoot.SetActive(true);
        HotZone.SetActive(true);
        RotateCursor(clockWise: true, 1);
    }

    public void RotateCursor(bool clockWise, float duration) =>
        Timed(EndCursor.RotateLocalTo(new Vector3(0, 0, clockWise ? 0 : SweepDegrees), duration))
            .Eased(Ease.Linear).OnComplete(() => RotateCursor(!clockWise, duration));

    /// <param name="failed">The ride ended with no tap. That is graded even when the gauge was never shown.</param>
    public void CheckEndValue(bool failed)
    {
        if (_complete && !failed) return;
        _complete = true;
        if (failed) HideAndSpeedUp(fromTimeScale: 0.01f, seconds: 0.2f);
        else
        {
            BlinkArrow(BlinkingDuration);
            Timed(Tween.Delay(BlinkingDuration, () => HideAndSpeedUp(fromTimeScale: 0.02f, seconds: 0.3f)));
        }

        Tween.KillAll(EndCursor);
        var (state, ratio) = failed ? (EndState.Fail, 0) : Grade(EndCursor.Angles.Z);
        ShowFeedbackMessage(state);
        GameController.Instance.ValidateEndScore(ratio);
    }

    public void ShowFeedbackMessage(EndState state)
    {
        (EndText.Text, EndText.Color) = state switch
        {
            EndState.Fail => ("Too late!", TooLateColor),
            EndState.Normal => ("Not Bad!", NotBadColor),
            EndState.Good => ("Good!", GoodColor),
            EndState.Perfect => ("Perfect!", PerfectColor),
            _ => ("", EndText.Color),
        };
        TrackingManager.LogAppEvent("endingQTE", null, new() { ["Result"] = EndText.Text.Replace("!", "").Replace(" ", "") });
        Judged?.Invoke(state);

        var text = EndText.Transform;
        Timed(Tween.Value(VerdictRiseFrom, VerdictRiseTo, VerdictSeconds, y => text.LocalPosition = text.LocalPosition with { Y = y }))
            .Eased(Ease.InQuad);
        Timed(text.ScaleFromTo(0, 1, VerdictGrowSeconds)).Eased(Ease.InQuad);
        Timed(Tween.Delay(VerdictSeconds, () => EndText.Text = ""));
    }

    public void BlinkArrow(float duration) => Timed(Tween.Sequence([.. Enumerable.Range(0, BlinkSteps)
        .Select(step => Arrow.ColorTo(step % 2 == 0 ? Color.White : BaseArrowColor, duration / BlinkSteps).Eased(Ease.Linear))]));

    public void HideWidget()
    {
        VisualRoot.SetActive(false);
        HotZone.SetActive(false);
    }

    protected override void OnCreate()
    {
        _instance = this;
        HideWidget();
    }

    /// <summary>The angle has been through a quaternion, so it is rounded to keep the limits strict.</summary>
    internal static (EndState State, float Ratio) Grade(float degrees) => MathF.Round(degrees, 3) switch
    {
        > 40 and < 51 => (EndState.Perfect, 1),
        > 17 and < 74 => (EndState.Good, 0.9f),
        _ => (EndState.Normal, 0.8f),
    };

    Tween Timed(Tween tween) => tween.Unscaled(IgnoreTimeScale);

    void HideAndSpeedUp(float fromTimeScale, float seconds)
    {
        HideWidget();
        Timed(Tween.Value(fromTimeScale, 1, seconds, scale => GameController.Instance.CurrentTimeScale = scale));
    }
}
