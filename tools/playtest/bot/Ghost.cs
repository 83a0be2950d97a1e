/*
 * Forecasts the run in steps of a thirtieth of a second, starting from the runner's state at
 * construction. Step moves the ghost forward, then lets it fall, duck and find ground, and last
 * tests hazards and cubes at the place where it ended up. The order matters, because Settle finds
 * the normal and the tilt that the next Advance goes by. The casts share one static Probe that
 * each use reshapes, so ghosts must not be stepped on two threads at once.
 */
namespace Torvelle.Playtest;

/// <summary>
/// The bot's idea of how the runner moves: the main rules, in longer steps, on a <see cref="Course"/>. It is a value,
/// so a forecast can branch by copying it. Where it errs, the next look corrects it.
/// </summary>
struct Ghost
{
    /// <summary>
    /// The 0.19 in StandOn is a share per step, not per second, so a change here also changes how
    /// fast steepness builds up.
    /// </summary>
    const float StepSeconds = 1f / 30;
    const float ProbeHeight = 0.7f, ProbeRadius = 0.25f, ProbeReach = 2;
    const float FastestFall = 10, Headroom = 1.5f, RollSeconds = 0.45f;
    const float SlideAcceleration = 3, VaultSpeed = 10, ThrowPerSteepness = 25, TiltSpeed = 100, GroundReach = 100;

    /// <summary>The berth it gives to what kills a second or more ahead, since neither its hand nor its forecast is exact.</summary>
    const float Caution = 0.4f;

    static readonly Outline Probe = new();

    readonly Course course;
    readonly PlayerController runner;
    readonly Vector2 bodyCenter, bodySize;

    CharacterState state;
    Vector2 normal = Vector2.UnitY;
    /// <summary>
    /// A forecast that begins in mid-roll counts on half a roll more, 0.225 seconds. With lastVault
    /// at -1, the first step, at 0.033 seconds, is already more than a second past it and may
    /// vault.
    /// </summary>
    float speed, climb, tilt, steepness, rollEnds = RollSeconds / 2, lastVault = -1;
    bool grounded, ducking;
    ulong cubes;

    public Ghost(PlayerController runner, Course course)
    {
        (this.runner, this.course) = (runner, course);
        (Position, state, grounded) = (runner.Transform.Position.XY(), runner.GetState(), runner.IsGrounded);
        (speed, climb, steepness) = (runner.HorizontalSpeed, runner.VerticalSpeed, runner.GroundSteepiness);
        tilt = runner.Transform.LocalAngles.Z;

        // Undoing the runner's placement gives a box free of its present tilt; TouchThings then
        // sets it along the ghost's own Up.
        Matrix4x4.Invert(runner.Transform.LocalToWorld, out var toLocal);
        var body = Probe.SetPlaced(runner.Get<Collider2D>()!.Outline, toLocal);
        (bodyCenter, bodySize) = ((body.Min + body.Max) / 2, body.Max - body.Min);
    }

    public Vector2 Position { get; private set; }

    public float Seconds { get; private set; }

    public int IceFound { get; private set; }

    public bool IsDead { get; private set; }

    readonly Vector2 Up => Vectors.OnCircle((tilt + 90) * FloatMath.Deg2Rad);

    public void Step()
    {
        Seconds += StepSeconds;
        // This comes before Advance, so that a roll ending now can vault off a floor in the same
        // step.
        if (state == CharacterState.Recovering && Seconds > rollEnds) state = CharacterState.Walking;
        Advance();
        Settle();
        TouchThings();
    }

    void Advance()
    {
        if (LookAhead(new(1, 1.5f), Matter.Ramp, 1) is ({ IsOpenEnd: true, Angle: > -20 and < 20 }, var ledge)
            && ledge.Point.Y > Position.Y + 0.8f)
            Vault();
        // The box spans 0.75 to 1.25 units above level feet, so a lower step does not block. A
        // floor that does block stops forward motion, while Settle still applies the vault's
        // climb.
        if (LookAhead(new(1, 0.5f), Matter.Floor, 0.5f) is not null)
        {
            if (state is CharacterState.Walking or CharacterState.Sliding) Vault();
            return;
        }

        if (LookAhead(new(1, 0.5f), Matter.Earth, 1) is not null) speed = state == CharacterState.Falling ? 0 : runner.DiggingSpeed;
        else if (state == CharacterState.Sliding) speed += SlideAcceleration * StepSeconds;
        else if (state != CharacterState.Falling) speed = runner.RunningSpeed;
        // The heading lies halfway between the slope and level: on a 30 degree climb, with the
        // normal at (-0.5, 0.87), it is 15 degrees. The next line then lengthens the move by the
        // square of direction.Y, here about 7 percent.
        var direction = ducking ? Vector2.UnitX : (new Vector2(normal.Y, -normal.X) + Vector2.UnitX).Normalized();
        Position += direction * speed * StepSeconds * (1 + direction.Y * direction.Y);
    }

    void Vault()
    {
        if (Seconds - lastVault <= 1) return;
        (climb, lastVault) = (climb + VaultSpeed, Seconds);
        Roll();
    }

    void Roll() => (state, rollEnds) = (CharacterState.Recovering, Seconds + RollSeconds);

    void Settle()
    {
        var (up, wasGrounded) = (Up, grounded);
        // Taken before the fall is applied, so that a fall through the surface in this step still
        // finds it from above.
        var center = Position + up * ProbeHeight;
        climb = Math.Clamp(climb + Physics3D.Gravity.Y * runner.Mass * StepSeconds, -FastestFall, FastestFall);
        Position += Vector2.UnitY * climb * StepSeconds;
        Duck(center, up);

        var ground = Cast(center, null, -up, Matter.Ground, GroundReach);
        // The circle's centre stops one radius short of level ground: 0.45 + 0.25 gives back the
        // probe height of 0.7.
        var foothold = center - up * ((ground?.Touch.Distance ?? GroundReach) + ProbeRadius);
        normal = ground?.Touch.Normal ?? Vector2.UnitY;
        // Gravity has already pulled the feet lower, so a ghost at rest ends below its foothold
        // and StandOn lifts it back.
        grounded = Vector2.Dot(Position - foothold, up) < 0;
        if (grounded) StandOn(foothold, ground?.Feature.Matter == Matter.Ramp);
        else
        {
            if (Position.Y - foothold.Y >= 0.5f) state = CharacterState.Falling;
            // Leaving an uphill slope throws the ghost up, in its first airborne step only: a
            // steepness of -0.3 adds 7.5 to climb. Downhill, steepness is positive and adds
            // nothing.
            if (wasGrounded) climb += MathF.Max(0, -ThrowPerSteepness * steepness);
            steepness = 0;
        }
        tilt = FloatMath.MoveTowards(tilt, ground?.Feature.Angle ?? 0, TiltSpeed * StepSeconds);
    }

    void Duck(Vector2 center, Vector2 up)
    {
        var overhead = Cast(center, null, (up + Vector2.UnitY).Normalized(), Matter.Floor, ProbeReach);
        var ceiling = center.Y + ProbeRadius + overhead?.Touch.Distance;
        // With nothing overhead, ceiling is null and both comparisons are false, so the negated
        // one ends the duck. Between 1.5 and 2.25 units of room the present posture is kept.
        if (Position.Y + Headroom > ceiling) (Position, ducking) = (Position with { Y = ceiling.Value - Headroom }, true);
        else if (!(Position.Y + 2.25f >= ceiling)) ducking = false;

        // Wedged between a ramp and a floor, the runner breaks the ramp. What follows is anyone's guess.
        IsDead |= ducking && grounded;
    }

    void StandOn(Vector2 foothold, bool onRamp)
    {
        (Position, climb) = (foothold, 0);
        // Steepness trails the slope: from 0, a normal.X of -0.5 gives -0.095 after one step and
        // -0.172 after two, so a short ramp throws less.
        steepness = float.Lerp(steepness, normal.X, 0.19f);
        if (state == CharacterState.Falling) Roll();
        else if (state == CharacterState.Walking && onRamp)
            (state, speed) = (CharacterState.Sliding, MathF.Max(speed, runner.SlidingSpeed));
        else if (state != CharacterState.Recovering && !onRamp) state = CharacterState.Walking;
    }

    void TouchThings()
    {
        var center = Position + Up * bodyCenter.Y;
        foreach (var feature in course.Near(Position.X))
        {
            if (feature.Matter == Matter.Lethal)
            {
                // The berth widens the whole box, so each side gets half. At 0.5 seconds, a hazard
                // moving at 2 units per second adds (0.8 + 0.6) * 0.5 = 0.7, or 0.35 a side.
                var berth = (2 * Caution + 0.3f * feature.Velocity.Length()) * MathF.Min(1, Seconds);
                IsDead |= Probe.SetBox(center - feature.Drift(Seconds), bodySize + new Vector2(berth)).Overlaps(feature.Outline);
            }
            else if (feature.Matter == Matter.Cube && (cubes & feature.Prize.Bit) == 0
                && feature.Outline.IsNear(center - bodySize / 2, center + bodySize / 2))
                (cubes, IceFound) = (cubes | feature.Prize.Bit, IceFound + feature.Prize.Ice);
        }
    }

    readonly (Feature Feature, Touch Touch)? LookAhead(Vector2 boxSize, Matter matter, float distance) =>
        Cast(Position + Up, boxSize, Vector2.UnitX, matter, distance);

    /// <summary>Casts a box, or with no size the probe's circle.</summary>
    readonly (Feature Feature, Touch Touch)? Cast(Vector2 origin, Vector2? boxSize, Vector2 direction, Matter matter, float distance)
    {
        (Feature, Touch)? first = null;
        foreach (var feature in course.Near(origin.X))
        {
            if ((feature.Matter & matter) == 0) continue;
            // Shifting the origin back by the drift equals moving the feature forward, and leaves
            // its outline as it is. Each hit shortens distance, so later features must be nearer
            // to replace it.
            var (from, half) = (origin - feature.Drift(Seconds), boxSize / 2 ?? new Vector2(ProbeRadius));
            var to = from + direction * distance;
            if (!feature.Outline.IsNear(Vector2.Min(from, to) - half, Vector2.Max(from, to) + half)) continue;
            var shape = boxSize is { } size ? Probe.SetBox(from, size) : Probe.SetCircle(from, ProbeRadius);
            if (shape.Sweep(direction, distance, feature.Outline) is not { } touch) continue;

            // The ghost digs no tunnel, so earth that it is inside holds nobody up.
            if (feature.Matter == Matter.Earth && boxSize is null && touch.Distance < ProbeRadius) continue;
            (first, distance) = ((feature, touch), touch.Distance);
        }
        return first;
    }
}
