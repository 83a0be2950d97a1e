// Breaking pieces off the column, at death or against a floor overhead.
public sealed partial class IceCube
{
    const int UnitsPerPiece = 5;
    const float PieceImpulse = 5, PieceLifeSeconds = 5;
    const float CutBelowFloorTop = 0.2f;

    public LayerMask FloorLayer = Layers.Floors;

    /// <summary>The column's body, whose box is tested against floors.</summary>
    public required Transform Ice;

    public required SceneObject IcePiecePrefab;

    public void ShatterAll(bool selfDestruct)
    {
        RefreshVisual(isBoost: false, force: true);
        Shatter(_plateformCapacity, selfDestruct);
    }

    /// <summary>Breaks off the top units. Without <paramref name="selfDestruct"/> the pieces lie until the level is cleared.</summary>
    public void Shatter(int nbToShatter, bool selfDestruct)
    {
        if (nbToShatter < 1 || _plateformCapacity < nbToShatter) return;
        var top = MaxIceCubePos.Position;
        _plateformCapacity -= nbToShatter;
        UpdateStackSize(0, consume: false);
        var newTop = MaxIceCubePos.Position;

        for (var unit = 0; unit < nbToShatter; unit += UnitsPerPiece)
        {
            var piece = IcePiecePrefab.Spawn(Vector3.Lerp(top, newTop, (float)unit / nbToShatter), Game.CleanRoot, Transform.Rotation);
            foreach (var body in piece.AllInChildren<RigidBody>()) body.AddImpulse(Rng.Game.InsideUnitSphere() * PieceImpulse);
            if (selfDestruct) Tween.Delay(PieceLifeSeconds, piece.Destroy).TiedTo(piece);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (Physics3D.OverlapBox(Ice.Position, Ice.LocalScale / 2, Ice.Rotation, FloorLayer) is not { } block) return;
        var (floor, column) = (block.Bounds, IceRenderer.Bounds);
        if (floor.Min.Y <= column.Min.Y || column.Size.Y <= 0) return;
        var keep = FloatMath.RoundToInt((floor.Max.Y - CutBelowFloorTop - column.Min.Y) / column.Size.Y * _plateformCapacity);
        Shatter(_plateformCapacity - keep, selfDestruct: true);
    }
}
