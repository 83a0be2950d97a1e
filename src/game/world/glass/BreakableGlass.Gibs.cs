// The pieces as objects: making them, throwing them and clearing them away.
public sealed partial class BreakableGlass
{
    const string GibName = "GlassGib";

    /// <summary>Pieces this near an explosion fly at once; farther ones wait their turn.</summary>
    const float InstantBlastRadius = 4.5f;

    static readonly Vector3 BlastLift = new(-2, 2, 0);

    public bool SlightlyRotateGibs = true;
    public bool DestroyGibs = true;
    public float AfterSeconds = 5;
    public bool GibsOnSeparateLayer;
    public int GibsLayer;

    /// <summary>
    /// Around(5, 0.1f) gives a value from 4.5 to 5.5.
    /// </summary>
    static float Around(float value, float spread) => Rng.Game.Range((1 - spread) * value, (1 + spread) * value);

    SceneObject CreateGib(Figure figure)
    {
        // The figure's points are in world units from the pane's centre, so the piece takes the
        // pane's position and rotation but not its scale.
        var gib = Node(GibName).At(Transform.Position);
        gib.Transform.Rotation = Transform.Rotation;
        var mesh = gib.Keep(figure.GenerateMesh(GlassSides, GlassThickness / 2, Transform.Scale.XY()));
        var faces = PieceMaterial ?? GlassMaterial!;
        // The mesh has a second sub-mesh only when GlassSides is set, and the list of materials
        // must match it.
        gib.Add(new MeshRenderer(mesh, GlassSides ? [faces, GlassSidesMaterial!] : [faces]));
        Scene.Add(gib);
        if (AdoptFragments) gib.Transform.SetParent(Transform.Parent);
        return gib;
    }

    void Unsettle(SceneObject gib)
    {
        if (SlightlyRotateGibs) gib.Transform.LocalRotation *= Rotations.FromAngles(Tilt(), Tilt(), Tilt());

        static float Tilt() => Rng.Game.Range(-0.5f, 0.5f);
    }

    void Push(SceneObject gib, Figure figure, Vector3 direction)
    {
        figure.GenerateCollider(GlassThickness, gib);
        // With three rings, the pieces at the hit have ForceScale 1 and those further out 2 and 3,
        // so the push weakens outward. Max covers a single ring, where 1 / 2 gives 0.
        Free(gib).AddForce(direction * Rng.Game.Range(1, 1.5f) / Math.Max(1, figure.ForceScale));
        if (DestroyGibs) gib.Destroy(Around(AfterSeconds, 0.1f));
    }

    void BlastIfNear(SceneObject gib, Figure figure, Explosion explosion)
    {
        // Every piece has its origin at the pane's centre, so the distance is taken from its
        // collider's centre. Pieces outside the radius keep that collider but get no rigid body.
        var away = gib.Transform.ToWorld(figure.GenerateCollider(GlassThickness, gib).Center) - explosion.Origin;
        if (away.Length() >= explosion.Radius) return;
        // With Radius 10, a piece 7 away waits 0.25 and one 4 away does not wait.
        var wait = FloatMath.Clamp01((away.Length() - InstantBlastRadius) / explosion.Radius);
        Tween.Delay(wait, () => Blast(gib, away, explosion)).TiedTo(gib);
    }

    void Blast(SceneObject gib, Vector3 away, Explosion explosion)
    {
        var body = Free(gib);
        body.AddForce((away + BlastLift) * explosion.Force);
        body.AddTorque(Rng.Game.OnUnitSphere() * away.Length() * Around(explosion.Torque, 0.2f));
        if (DestroyGibs)
            Tween.Delay(Around(AfterSeconds, 0.1f), () => gib.Transform.ScaleTo(0.01f, 0.2f).OnComplete(gib.Destroy)).TiedTo(gib);
    }

    RigidBody Free(SceneObject gib)
    {
        // The layer changes only when a piece is set loose, so pieces that merely crack keep
        // theirs.
        if (GibsOnSeparateLayer) gib.Layer = GibsLayer;
        return gib.Add(new RigidBody());
    }

    sealed record Explosion(Vector3 Origin, float Radius, float Force, float Torque);
}
