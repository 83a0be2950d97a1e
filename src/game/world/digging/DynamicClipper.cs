/// <summary>One of the runner's digging circles, which cuts its disc out of the ground every few frames.</summary>
public sealed class DynamicClipper : Component, IClipShape
{
    const float FixedPointScale = 100000;
    const float Jitter = 0.5f;
    const float ProbeSize = 0.5f, ProbeReach = 0.5f;

    /// <summary>A ramp drawn into a bank must not hide the bank.</summary>
    static readonly Filter2D AllButRamps = new(new LayerMask(~Layers.Ramps.Bits));

    public required List<DestructibleGround> terrains;
    public float diameter = 1.2f;
    public float radius = 1.2f;

    /// <summary>Jitters the centre, never backward.</summary>
    public bool isRandom;

    public int segmentCount = 10;
    public int UpdateFrameCount = 10;

    /// <summary>The centre of the current cut, in the ground's coordinates.</summary>
    public Vector2 clipPosition;

    /// <summary>The last cut removed ground.</summary>
    public bool Digging;

    /// <summary>A cut has run since the character last cleared this.</summary>
    public bool SpawnFX;

    CharacterController? _character;

    public Rect GetBounds() => new(clipPosition - new Vector2(radius), new Vector2(2 * radius));

    /// <summary>From the bottom of the circle, clockwise.</summary>
    public List<GroundPoint> GetVertices()
    {
        List<GroundPoint> corners = [];
        for (var i = 0; i < segmentCount; i++)
        {
            var corner = clipPosition + Vectors.OnCircle((-90 - 360f / segmentCount * i) * FloatMath.Deg2Rad) * radius;
            corners.Add(new GroundPoint((long)(corner.X * FixedPointScale), (long)(corner.Y * FixedPointScale)));
        }
        return corners;
    }

    public bool CheckBlockOverlapping(Vector2 p, float size) =>
        Vector2.LessThanAll(Vector2.Abs(clipPosition - p) - new Vector2(radius) - new Vector2(size / 2), Vector2.Zero);

    /// <summary>Whether the nearest thing just ahead is diggable ground.</summary>
    public bool CheckIfTerrainRamaining(float offsetX)
    {
        var from = Transform.Position.XY() + new Vector2(offsetX, 0);
        var hit = Physics2D.BoxCast(from, new Vector2(ProbeSize), Vector2.UnitX, ProbeReach, AllButRamps);
        return hit?.Collider.Get<GroundBlock>() is not null;
    }

    /// <summary>A cut out of turn, whatever the runner is doing.</summary>
    public void CutAt(Vector2 center)
    {
        foreach (var ground in terrains)
        {
            clipPosition = center - ground.PositionOffset;
            ground.Clip(this);
        }
    }

    protected override void OnCreate()
    {
        radius = diameter / 2;
        _character = InParents<CharacterController>();
    }

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % UpdateFrameCount != 0) return;
        var center = Transform.Position.XY();
        if (isRandom)
        {
            var jitter = Rng.Game.OnUnitSphere() * Jitter;
            center += new Vector2(MathF.Abs(jitter.X), jitter.Y);
        }
        foreach (var ground in terrains) Cut(ground, center);
    }

    void Cut(DestructibleGround ground, Vector2 center)
    {
        var isGroundAhead = CheckIfTerrainRamaining(0);

        // A lip left by an earlier cut can hold the runner up from between its chest and the probe.
        if (!isGroundAhead && _character?.EarthInTheWay is { } lip) (center.X, isGroundAhead) = (lip.X, true);
        clipPosition = center - ground.PositionOffset;

        // A slide halts at ground a little short of this circle's own probe, and nothing but a cut gets it going again.
        var holdsUpSlide = _character?.GetState() == CharacterState.Sliding && _character.TerrainLiesAhead();
        if (!isGroundAhead && !holdsUpSlide) Digging = false;
        else if (_character?.GetState() is CharacterState.Walking or CharacterState.Digging or CharacterState.Sliding)
            (Digging, SpawnFX) = (ground.Clip(this), true);
    }
}
