/// <summary>A trigger on the tutorial course that holds the runner, shows a video and asks for a stroke along its guide line.</summary>
public sealed class TutoZone : Component
{
    /// <summary>The guide line, from its start to its end.</summary>
    public required Transform[] RampLineTransforms;

    /// <summary>Passing its x ends the zone.</summary>
    public required Transform SafeSpot;

    public LineRenderer LineRenderer = null!;
    public VideoClip? Clip;
    public bool RequirePerfectDrawing;
    /// <summary>
    /// Numbered by TutorialManager.Reset in the order of its zone list; −1 until then.
    /// </summary>
    public int Index = -1;
    public bool LastTuto;

    /// <summary>
    /// Positions taken once in OnCreate. Moving the transforms later changes RampStart and RampEnd,
    /// which read them live, but not the drawn line.
    /// </summary>
    Vector3[] _rampLinePoints = [];
    /// <summary>
    /// _triggered means the runner has entered; _validated means the safe spot was passed, and is
    /// not set by Validate. Together they let OnLateUpdate act once until Reset.
    /// </summary>
    bool _triggered, _validated;

    public Vector3 RampStart => RampLineTransforms[0].Position;

    public Vector3 RampEnd => RampLineTransforms[^1].Position;

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Reset() => _triggered = _validated = false;

    public void Trigger()
    {
        GameController.Instance.CurrentTutoZone = this;
        _triggered = true;
        // The same zone twice in a row means the runner did not get past it; the video is then
        // shown with afterFail, which locks its button for one play. Must be read before the next
        // line overwrites the index.
        var again = Tutorial._lastTutoEncountered == Index;
        Tutorial._lastTutoEncountered = Index;
        // Entering a zone for the first time counts the one before it as passed: entering zone 2
        // logs tutoPassed 1, then tutoEnter 2. Zone 0 has none before it.
        if (!again && Index > 0) TrackingManager.LogAppEvent("tutoPassed", null, new() { ["TutoIndex"] = Index - 1 });
        TrackingManager.LogAppEvent("tutoEnter", null, new() { ["TutoIndex"] = Index });
        // Without a clip the guide line appears at once; otherwise ShowTutoUX is the callback and
        // waits until the window is closed.
        if (Clip is null) ShowTutoUX();
        else Tutorial.ShowVideo(Clip, afterFail: again, ShowTutoUX);
    }

    public void ShowTutoUX()
    {
        LineRenderer.SetPoints(_rampLinePoints);
        LineRenderer.Enabled = true;
        UIController.Instance.ShowTutoHand(true);
    }

    /// <summary>The stroke was accepted.</summary>
    public void Validate()
    {
        LineRenderer.Enabled = false;
        UIController.Instance.ShowTutoHand(false);
    }

    protected override void OnCreate()
    {
        _rampLinePoints = Array.ConvertAll(RampLineTransforms, point => point.Position);
        LineRenderer = Get<LineRenderer>() ?? throw new InvalidOperationException($"{Owner.Name} needs a line renderer");
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Tag == Layers.PlayerTag) Trigger();
    }

    protected override void OnLateUpdate()
    {
        if (!_triggered || _validated || GameController.Instance.playerReference.Transform.Position.X <= SafeSpot.Position.X) return;
        // The last zone has no successor whose clip could be prepared. With three zones, 0 and 1
        // prepare the clips of 1 and 2, and zone 2 ends the tutorial.
        if (LastTuto) Tutorial.TutoFinished = true;
        else Tutorial.PrepareVideo(Index + 1);
        _validated = true;
    }
}
