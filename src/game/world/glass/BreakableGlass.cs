/// <summary>
/// A pane that breaks once, into pieces around the hit. It is a unit square scaled by its object;
/// points on it are in world units from its centre.
/// </summary>
public sealed partial class BreakableGlass : Component
{
    public bool GlassSides = true;
    public Material? GlassSidesMaterial;
    public float GlassThickness = 0.01f;

    /// <summary>Only cracks: the pieces stay in place.</summary>
    public bool ShatterButNotBreak;

    public bool AdoptFragments;
    public AudioSource? SoundEmitter;
    public Material? GlassMaterial;

    /// <summary>The faces of the pieces; without it they look like the pane.</summary>
    public Material? PieceMaterial;

    /// <summary>The corners, counter-clockwise from the upper right.</summary>
    public Vector2[] Bounds = new Vector2[4];

    /// <summary>A quarter of the pane's area.</summary>
    public float Area = 1;

    public void Shatter2D(Vector2 HitPoint) => Shatter(HitPoint, Transform.Forward);

    public void Shatter3D(BreakableGlassInfo Inf) => Shatter(OnPane(Inf.HitPoint), Inf.HitDirrection);

    public void Shatter3DWithExplosion(Vector3 HitPoint, float ExplosionRadius, float ExplosionForce, float TorqueForce) =>
        ShatterWithExplosion(OnPane(HitPoint), ExplosionRadius, ExplosionForce, TorqueForce, HitPoint);

    public void Shatter(Vector2 HitPoint, Vector3 ForceDirrection)
    {
        foreach (var figure in Fracture(HitPoint))
        {
            var gib = CreateGib(figure);
            if (ShatterButNotBreak) Unsettle(gib);
            else Push(gib, figure, ForceDirrection);
        }
        RemovePane();
    }

    public void ShatterWithExplosion(
        Vector2 HitPoint, float ExplosionRadius, float ExplosionForce, float TorqueForce, Vector3 explosionOrigin)
    {
        if (InParents<EndingPanel>() is { } panel) GlassSidesMaterial?.Texture = panel._floortexture;
        foreach (var figure in Fracture(HitPoint))
        {
            var gib = CreateGib(figure);
            gib.Transform.SetParent(GameController.Instance.CleanRoot);
            if (ShatterButNotBreak) Unsettle(gib);
            else BlastIfNear(gib, figure, new Explosion(explosionOrigin, ExplosionRadius, ExplosionForce, TorqueForce));
        }
        RemovePane();
    }

    protected override void OnStart()
    {
        var half = Vector2.Abs(Transform.Scale.XY()) / 2;
        Area = half.X * half.Y;
        Bounds = [half, half with { X = -half.X }, -half, half with { Y = -half.Y }];

        if (Get<MeshRenderer>() is not { Mesh: not null } pane) Refuse("No Renderer and/or MeshFilter components!");
        else if (GlassSides && GlassSidesMaterial is null) Refuse("GlassSide material must be assigned! Glass will be destroyed.");
        else GlassMaterial = pane.Material;
    }

    /// <summary>Rounding can take a square a hair below zero.</summary>
    static float Root(float square) => MathF.Sqrt(MathF.Max(0, square));

    static float TriangleArea(float a, float b, float c)
    {
        var s = (a + b + c) / 2;
        return Root(s * (s - a) * (s - b) * (s - c));
    }

    void Refuse(string reason)
    {
        Log.Error($"{Owner.Name}: {reason}");
        Owner.Destroy();
    }

    /// <summary>Finds a world point on the pane by its distances to the two ends of the lower edge.</summary>
    Vector2 OnPane(Vector3 hit)
    {
        WarnOfScaledParents();
        var (left, right) = (Transform.ToWorld(new Vector3(-0.5f, -0.5f, 0)), Transform.ToWorld(new Vector3(0.5f, -0.5f, 0)));
        var (toLeft, edge) = (Vector3.Distance(hit, left), Vector3.Distance(left, right));
        var height = 2 * TriangleArea(toLeft, edge, Vector3.Distance(hit, right)) / edge;
        var scale = Transform.Scale.XY();
        var fromCentre = new Vector2(Root(toLeft * toLeft - height * height), height) - Vector2.Abs(scale) / 2;
        return fromCentre * new Vector2(FloatMath.Sign(scale.X), FloatMath.Sign(scale.Y));
    }

    void WarnOfScaledParents()
    {
        var parent = Transform.Parent;
        while (parent?.LocalScale == Vector3.One) parent = parent.Parent;
        if (parent is not null)
            Log.Warning(Owner.Name + ": scale of all parents in hierarchy recommended to be {1, 1, 1}. Glass may shatter weirdly.");
    }

    void RemovePane()
    {
        SoundEmitter?.Play();
        Get<MeshRenderer>()?.DestroyNow();
        Destroy();
        if (ShatterButNotBreak)
        {
            Owner.Tag = SceneObject.Untagged;
            return;
        }
        Get<MeshCollider>()?.Destroy();
        if (SoundEmitter is null) Owner.Destroy();
        else if (SoundEmitter.Clip is { } sound) Owner.Destroy(sound.Length);
        else Log.Info($"{Owner.Name}: AudioSource component is present, but SoundClip is not set.");
    }
}
