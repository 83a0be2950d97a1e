/*
 * Moves the free rigid bodies through a Jitter world. A step admits newly freed bodies, copies
 * nearby colliders in as static pieces, hands each body's velocity and settings to the solver,
 * advances it and reads the velocities back. PlaceBodies then blends each body's last two poses
 * into its transform. The list and the dictionary of bodies hold the same entries and must change
 * together, and admission takes a body's own colliders out of the scenery.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Torvelle.Engine;

/// <summary>The solver's world: the free bodies, and only as much of the scenery as they have come near.</summary>
sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    const float SceneryReach = 4;

    readonly World world = new();

    /// <summary>Parents before children, since placing a parent moves its children.</summary>
    readonly List<SimulatedBody> bodies = [];

    readonly Dictionary<RigidBody, SimulatedBody> admitted = [];
    /// <summary>
    /// Placement and Shape are the collider's version numbers when it was last copied; a difference
    /// means the copy is out of date.
    /// </summary>
    readonly Dictionary<Collider3D, (SolverBody Body, int Placement, int Shape)> scenery = [];

    public Simulation() => world.BroadPhaseFilter = this;

    public int BodyCount => bodies.Count + scenery.Count;

    public void Step()
    {
        // Remove keeps the admitted within the free set, so a smaller count means someone is
        // waiting.
        if (admitted.Count < RigidBody.Free.Members.Length) AdmitNewcomers();
        if (bodies.Count == 0) return;
        GatherScenery();
        foreach (var body in bodies) body.BeforeStep();
        world.Gravity = Physics3D.Gravity;

        // Joints need a careful solver to hold. Loose debris, which falls in the middle of play, does not.
        (world.SubstepCount, world.SolverIterations) = bodies.Exists(body => body.IsJoined) ? (2, (6, 2)) : (1, (3, 1));
        world.Step(Clock.FixedDelta, multiThread: false);
        foreach (var body in bodies) body.AfterStep();
    }

    /// <summary>Shows each body part of the way through its last step, so that it moves on every frame.</summary>
    public void PlaceBodies(float share)
    {
        foreach (var body in bodies) body.Place(share);
    }

    public void Remove(RigidBody source)
    {
        // Kinematic bodies, and those disabled before their first step, were never admitted.
        if (!admitted.Remove(source, out var body)) return;
        world.Remove(body.Solver);
        bodies.Remove(body);
        // Without bodies Step returns early, so the scenery is dropped too. A Dictionary allows
        // removal while its keys are enumerated.
        if (bodies.Count == 0)
            foreach (var collider in scenery.Keys) RemoveScenery(collider);
    }

    public void RemoveScenery(Collider3D collider)
    {
        if (!scenery.Remove(collider, out var piece)) return;
        world.Remove(piece.Body);
        // A sleeping body may have rested on this piece and would hang in the air unless woken.
        foreach (var body in bodies) body.Solver.SetActivationState(true);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Only a free body and a static piece may collide; two of a kind are skipped.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => IsFree(a) != IsFree(b);

    static bool IsFree(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Dynamic };

    /// <summary>
    /// A root counts 1 and its child 2, so ascending order puts parents first.
    /// </summary>
    static int Depth(Transform? transform) => transform is null ? 0 : 1 + Depth(transform.Parent);

    SimulatedBody? Find(RigidBody? source) => source is null ? null : admitted.GetValueOrDefault(source);

    void AdmitNewcomers()
    {
        var first = bodies.Count;
        foreach (var source in RigidBody.Free.Members)
        {
            if (admitted.ContainsKey(source)) continue;
            Runtime.ThingsMade++;
            var colliders = source.AllInChildren<Collider3D>().FindAll(part => part.IsLive && part.InParents<RigidBody>() == source);
            colliders.ForEach(RemoveScenery);
            bodies.Add(admitted[source] = new SimulatedBody(source, colliders, world));
        }

        // Joining waits until all newcomers are admitted, so a joint finds its partner whatever
        // their order. Without an admitted partner it hangs from the world itself.
        foreach (var body in bodies[first..])
            if (body.Source.Get<Joint>() is { Holds: true } joint)
                body.Join(joint, Find(joint.ConnectedBody)?.Solver ?? world.NullBody);
        bodies.Sort((a, b) => Depth(a.Source.Transform) - Depth(b.Source.Transform));
    }

    void GatherScenery()
    {
        if (bodies.Find(body => body.Collides) is not { } first) return;
        var crowd = Bounds.Around(first.Solver.Position, default);
        foreach (var body in bodies)
            if (body.Collides) crowd = crowd.Including(body.Solver.Position);
        // One box spans all colliding bodies: with bodies at x = 0 and x = 10 it reaches from −4
        // to 14.
        var near = Bounds.Around(crowd.Center, crowd.Extents + new Vector3(SceneryReach));

        foreach (var collider in Collider3D.Live.Members)
        {
            if (!collider.Bounds.Overlaps(near)) continue;
            var isKnown = scenery.TryGetValue(collider, out var piece);
            if (isKnown && piece.Shape != collider.ShapeVersion)
            {
                RemoveScenery(collider);
                (isKnown, piece) = (false, default);
            }
            // A known piece is skipped while it has not moved, an unknown one if it belongs to a
            // rigid body, even a kinematic one.
            if (isKnown ? piece.Placement == collider.Transform.Version : collider.InParents<RigidBody>() is not null) continue;
            var (center, rotation) = (collider.Bounds.Center, Quaternion.Normalize(collider.Transform.Rotation));
            // A piece that only moved keeps its solver body; a new or reshaped one has none here
            // and gets one.
            var solid = piece.Body ?? NewScenery(collider, center, rotation);
            (solid.Position, solid.Orientation) = (center, rotation);
            scenery[collider] = (solid, collider.Transform.Version, collider.ShapeVersion);
        }
    }

    SolverBody NewScenery(Collider3D collider, Vector3 center, Quaternion rotation)
    {
        Runtime.ThingsMade++;
        var solid = world.CreateRigidBody();
        foreach (var shape in collider.SceneryShapes(center, rotation)) solid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        solid.MotionType = MotionType.Static;
        return solid;
    }
}
