/// <summary>A floor that rides up and down through its starting height, one leg to each side of it.</summary>
public sealed class UpDownFloorChunk : Chunk
{
    const float ArrowTurnSeconds = 0.5f, ArrowUp = 0, ArrowDown = 180;

    public float MoveAmount = 5;
    public float MoveDuration = 5;
    public Transform[] Arrows = [];

    MotionClock _ride;
    Shuttle _shuttle;
    float _startY, _arrowsAtSetOff, _arrowsShown = float.NaN;

    protected override void OnStart() => SetOff(up: Rng.Game.Value() > 0.5f);

    /// <summary>Ends the ride under way and sets off afresh from where the floor stands, first up or first down.</summary>
    internal void SetOff(bool up)
    {
        _shuttle = new Shuttle(MoveAmount, MoveDuration, FirstWayIsForward: up);
        _startY = Transform.Position.Y;
        _arrowsAtSetOff = Arrows.Length > 0 ? Arrows[0].LocalAngles.Z : ArrowUp;
        _ride.SetOff();
    }

    /// <summary>Back on, the floor is at once where it would have been, for what stands on it or looks for it.</summary>
    protected override void OnEnable()
    {
        if (_ride.HasSetOff) OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var moved = _ride.Elapsed;
        Transform.Position = Transform.Position with { Y = _startY + _shuttle.OffsetAt(moved) };

        // The arrows stand still between turns, so they are set only when their angle changes.
        var arrow = _shuttle.AngleAt(moved, ArrowUp, ArrowDown, ArrowTurnSeconds, _arrowsAtSetOff);
        if (arrow == _arrowsShown) return;
        _arrowsShown = arrow;
        foreach (var each in Arrows) each.LocalAngles = new Vector3(0, 0, arrow);
    }
}
