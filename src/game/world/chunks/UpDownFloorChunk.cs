/// <summary>A floor that rides up and down through its starting height, one leg to each side of it.</summary>
public sealed class UpDownFloorChunk : Chunk
{
    public float MoveAmount = 5;
    public float MoveDuration = 5;
    public Transform[] Arrows = [];

    /// <summary>Tells the two legs of one direction apart: set on the second leg up and the first leg down.</summary>
    bool _goingDown;

    protected override void OnStart() => Ride(up: Rng.Game.Value() > 0.5f);

    /// <summary>Ends the ride under way and sets off afresh from where the floor stands, first up or first down.</summary>
    internal void SetOff(bool up)
    {
        Tween.KillAll(Transform);
        Ride(up);
    }

    void Ride(bool up)
    {
        _goingDown = up;
        Turn(up);
    }

    void Turn(bool up)
    {
        Go(up);
        foreach (var arrow in Arrows) arrow.RotateLocalTo(new Vector3(0, 0, up ? 0 : 180), 0.5f).Eased(Ease.OutBack);
    }

    void Go(bool up) =>
        Transform.MoveYTo(Transform.Position.Y + (up ? MoveAmount : -MoveAmount), MoveDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            if (_goingDown == up) Turn(!up);
            else
            {
                _goingDown = up;
                Go(up);
            }
        });
}
