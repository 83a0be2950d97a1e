// Judging a stroke against a tutorial zone's guide line.
public sealed partial class GameController
{
    const float SnapDistance = 0.8f, SnapReach = 3;
    const float ShortestFreeStroke = 3, LongestTap = 0.5f;
    const float GuideTolerance = 1;
    const float AngleTolerance = 8;
    const float AlignedCosine = 0.95f;

    /// <summary>The zone that holds the runner until a good stroke is drawn.</summary>
    public TutoZone? CurrentTutoZone;

    bool InTutoZone => CurrentTutoZone.Exists();

    Vector3? GuideStart => IsTutoLevel && CurrentTutoZone.Exists() ? CurrentTutoZone.RampStart : null;

    public static bool PointsAreAligned(Vector3 from, Vector3 to) =>
        MathF.Abs(Vector3.Dot(from.Normalized(), to.Normalized())) > AlignedCosine;

    /// <summary>The segments before <paramref name="lastRamp"/>, nearest first.</summary>
    public static Ramp[] CreateRampGraph(Ramp lastRamp)
    {
        var earlier = new List<Ramp>();
        for (var ramp = lastRamp.PreviousRamp; ramp.Exists(); ramp = ramp.PreviousRamp) earlier.Add(ramp);
        return [.. earlier];
    }

    public static Vector3 GetChainedRampStartPos(Ramp endRamp) => CreateRampGraph(endRamp).LastOrDefault(endRamp).StartPos;

    /// <summary>The last segment is left out: it may be a short flick made while letting go.</summary>
    public static bool TutoRampIsStraight(Ramp lastRamp)
    {
        var segments = CreateRampGraph(lastRamp);
        return segments.Zip(segments.Skip(1), Continues).All(straight => straight);

        static bool Continues(Ramp ramp, Ramp previous) =>
            PointsAreAligned(ramp.EndPos - ramp.StartPos, previous.EndPos - previous.StartPos) && ramp.EndPos.X > previous.EndPos.X;
    }

    public static bool IsTutoRampValid(Ramp lastRamp, TutoZone zone)
    {
        var guideStart = zone.RampLineTransforms[0].Position;
        var guide = zone.RampLineTransforms[1].Position - guideStart;
        var reach = lastRamp.EndPos - guideStart;
        if (!zone.RequirePerfectDrawing) return reach.Length() > ShortestFreeStroke && !IsMereTap(lastRamp);

        var goodStart = Vector3.Distance(GetChainedRampStartPos(lastRamp), guideStart) < GuideTolerance;
        var endReached = Vector3.Dot(reach, guide.Normalized()) > guide.Length() - GuideTolerance;
        var straight = TutoRampIsStraight(lastRamp);
        var goodAngle = Vectors.Angle(guide, reach) < AngleTolerance;
        Log.Info($" Good Start ? {goodStart}");
        Log.Info($" End reached ? {endReached}");
        Log.Info($" Ranp is straight ? {straight}");
        Log.Info($" Ang is good ? {goodAngle}");
        return goodStart && endReached && straight && goodAngle;
    }

    public void CheckRamp()
    {
        if (!CurrentRamp.Exists() || !CurrentTutoZone.Exists()) return;
        if (!IsTutoRampValid(CurrentRamp, CurrentTutoZone))
        {
            DestroyChainRamp(CurrentRamp);
            return;
        }
        CurrentTimeScale = 1;
        CurrentTutoZone.Validate();
        CurrentTutoZone = null;
        LetGoOfCheckedStroke();
    }

    /// <summary>
    /// The release has completed the last segment, which the zone kept only to be checked, unless it let go right at
    /// the segment's start: then the stroke's end completes it, as outside a zone. Otherwise the stroke ends here, or the
    /// stroke's end would complete that segment a second time, with a second box, decoration and tick.
    /// </summary>
    void LetGoOfCheckedStroke()
    {
        if (_pen.Reach.LengthSquared() <= NegligibleSquaredLength) return;
        CurrentRamp = null;
        StopTrail();
    }

    /// <summary>Such as the second half of a double click on the video's button. It leaves no ice, so it can't be a good stroke.</summary>
    static bool IsMereTap(Ramp lastRamp) =>
        !lastRamp.PreviousRamp.Exists() && Vector3.Distance(lastRamp.StartPos, lastRamp.EndPos) < LongestTap;

    static Vector3 SnappedToGuide(Vector3 finger, Vector3 guideStart)
    {
        var miss = finger - guideStart;
        return miss.Length() is > SnapDistance and < SnapReach ? guideStart + miss.Normalized() * SnapDistance : finger;
    }
}
