// What a completed segment gains: its decoration, and a solid box for 3D bodies.
public sealed partial class Ramp
{
    const float SprinkleDrop = 0.3f, RowDepth = 0.2f, LongestShowDelay = 0.3f;
    const int EdgeClusterFactor = 3;

    public SceneObject? BoxColl;

    /// <summary>A segment of the ending's looping, whose upper half the runner rides upside down.</summary>
    public bool InLooping;

    /// <summary>The pieces placed on the segment and not yet dropped, whether they have shown or still wait to.</summary>
    readonly List<Sprinkle> _sprinkles = [];

    public void SpawnSprinkles()
    {
        if (Skin.SprinklePrefabs.Length == 0) return;
        _sprinkles.Clear();
        var run = EndPos - StartPos;
        if (run.Length() <= 0.01f && PreviousRamp.Exists()) return;

        // Pieces hang from the stroke's line, and so would hang across the runner's way round the top of a looping.
        if (InLooping && IsGoingBackward)
        {
            AddCompletionBox(run);
            return;
        }

        var amount = Skin.SprinklesAmount * DrawPieceCount(run);
        var half = Width / 2;
        if (Skin.SprinkleEdges && !PreviousRamp.Exists()) Scatter(amount * EdgeClusterFactor, StartPos, -half, half);
        if (Skin.SprinkleEdges && !NextRamp.Exists()) Scatter(amount * EdgeClusterFactor, EndPos, -half, half);
        if (Skin.SprinkleFront) Scatter(amount, null, -half, RowDepth - half);
        if (Skin.SprinkleBack) Scatter(amount, null, half, half - RowDepth);
        AddCompletionBox(run);
    }

    /// <summary>Drops the pieces that lie within <paramref name="radius"/> behind the runner.</summary>
    public void RefreshSprinkles(float radius)
    {
        var runnerX = Game.playerReference.Transform.Position.X;
        for (var i = 0; i < _sprinkles.Count; i++)
        {
            var x = _sprinkles[i].X;
            if (x <= runnerX - radius || x >= runnerX) continue;
            _sprinkles[i].Drop();
            _sprinkles.RemoveAt(i--);
        }
    }

    /// <summary>Flat segments get the most, and the two ends of a stroke always get some.</summary>
    int DrawPieceCount(Vector3 run)
    {
        var flatness = MathF.Pow(FloatMath.InverseLerp(0.25f, 1, MathF.Abs(run.Normalized().X)), 1.5f);
        var inMiddle = PreviousRamp.Exists() && NextRamp.Exists();
        return FloatMath.FloorToInt(Rng.Game.Range(inMiddle ? 0 : 3, 5 * flatness));
    }

    /// <summary>
    /// Places pieces at one spot or, with none given, anywhere along the segment. A piece is unseen until it shows, so it is
    /// copied only then: the pieces of a finished stroke, dozens at its ends, are made over the frames that follow it.
    /// </summary>
    void Scatter(float count, Vector3? spot, float fromZ, float toZ)
    {
        for (var placed = 0; placed < count; placed++)
        {
            var template = Skin.SprinklePrefabs.RandomItem()!;
            var position = spot ?? Vector3.Lerp(StartPos, EndPos, Rng.Game.Value());
            position += new Vector3(0, IsGoingBackward ? 0 : -SprinkleDrop * ThicknessScale, Rng.Game.Range(fromZ, toZ));
            var sprinkle = new Sprinkle(this, template, position + template.SpawnOffset);
            sprinkle.Wait = Tween.Delay(Rng.Game.Value() * LongestShowDelay, sprinkle.Show).Unscaled(false).TiedTo(this);
            _sprinkles.Add(sprinkle);
        }
    }

    /// <summary>
    /// One piece of the decoration: where it goes, in the segment's space as its ends are, and the piece itself once it
    /// has shown. A segment that is moved as a whole, as the shop's is, takes its pieces along.
    /// </summary>
    sealed class Sprinkle(Ramp ramp, RampSprinkle template, Vector3 place)
    {
        public Tween? Wait;
        RampSprinkle? _piece;

        public float X => _piece?.Transform.Position.X ?? place.X;

        public void Show()
        {
            _piece = template.Copy().Inactive();
            ramp.With(_piece);
            _piece.Transform.LocalPosition = place;
            _piece.Show();
        }

        /// <summary>A piece that has not shown yet is never seen.</summary>
        public void Drop()
        {
            if (_piece is null) Wait?.Kill();
            else _piece.Drop();
        }
    }

    void AddCompletionBox(Vector3 run)
    {
        var size = new Vector3(Width, Game.PlateformHeight, Game.PlateformLength);
        BoxColl = Node("BoxColl", new BoxCollider { Size = size, Center = new Vector3(0, -size.Y / 2, 0) }).At(StartPos + run / 2);
        BoxColl.Transform.LookAt(EndPos);
        BoxColl.Transform.SetParent(Transform);
    }
}
