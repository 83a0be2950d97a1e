/// <summary>
/// The pen that lays drawn ramps: the finger moves it in play, and the end sequence at the finish, along the final ramp and
/// round the looping. It knows where the segment under construction starts and ends, how many segments the stroke has
/// completed, and the looping it may be drawing. What a segment costs and looks like is the level controller's.
/// </summary>
sealed class RampPen
{
    const int SegmentsPerHapticTick = 3;

    /// <summary>The looping leaves the ramp along its 45° slope, an eighth of a turn past the circle's lowest point.</summary>
    public const float LoopingStartAngle = -MathF.PI / 4;

    /// <summary>Ramp widths that one turn moves toward the viewer, so that its end passes beside its start.</summary>
    const float LoopingSidestep = 1.2f;

    Vector3 _drawStartPos, _drawEndPos;
    int _rampHapticsCpt;
    bool _isDrawingLooping;
    Vector3 _loopingCenter;
    float _loopingAngle;

    /// <summary>Where the segment under construction starts.</summary>
    public Vector3 Start => _drawStartPos;

    /// <summary>Where the segment under construction ends: the finger, or the end sequence's target, held to one segment.</summary>
    public Vector3 Tip => _drawEndPos;

    public Vector3 Reach => _drawEndPos - _drawStartPos;

    /// <summary>The looping is being built, and then ridden.</summary>
    public bool IsDrawingLooping => _isDrawingLooping;

    public void PutDownAt(Vector3 point) => _drawStartPos = _drawEndPos = point;

    /// <summary>Moves the start alone, as a stroke that begins near a tutorial's guide is snapped onto it.</summary>
    public void StartFrom(Vector3 start) => _drawStartPos = start;

    public void MoveTo(Vector3 tip) => _drawEndPos = tip;

    /// <summary>The next segment starts where this one ends.</summary>
    public void CatchUp() => _drawStartPos = _drawEndPos;

    public void BeginStroke() => _rampHapticsCpt = 0;

    /// <summary>Counts a completed segment. True for the 1st, 4th, 7th ... of a stroke, which each give a haptic tick.</summary>
    public bool CountCompleted() => _rampHapticsCpt++ % SegmentsPerHapticTick == 0;

    /// <summary>True when the tip was more than one segment from the start; it is then brought back to one segment.</summary>
    public bool HoldToOneSegment(float segmentLength)
    {
        var reach = Reach;
        if (reach.Length() <= segmentLength) return false;
        _drawEndPos = _drawStartPos + reach.Normalized() * segmentLength;
        return true;
    }

    /// <summary>The circle passes through the tip with the ramp's 45° slope as its tangent there, and turns up and over.</summary>
    public void BeginLooping(float radius)
    {
        _isDrawingLooping = true;
        _loopingCenter = _drawEndPos + new Vector3(-1, 1, 0).Normalized() * radius;
        _loopingAngle = 0;
    }

    /// <param name="angle">How far the looping is built, in radians from 0 to 2π.</param>
    public void BuildLoopingTo(float angle) => _loopingAngle = angle;

    public void StopLooping() => _isDrawingLooping = false;

    /// <summary>Where the looping's building has reached.</summary>
    public Vector3 LoopingTip(float radius, float rampWidth) => PointOnLooping(_loopingAngle, radius, rampWidth);

    /// <param name="turned">Radians from the looping's start.</param>
    public Vector3 PointOnLooping(float turned, float radius, float rampWidth) => _loopingCenter
        + (Vectors.OnCircle(turned + LoopingStartAngle) * radius).WithZ(-turned / MathF.Tau * rampWidth * LoopingSidestep);
}
