/// <summary>One straight segment of a stroke: a slab whose top edge runs from <see cref="StartPos"/> to <see cref="EndPos"/>.</summary>
public sealed partial class Ramp : Component
{
    const float GrowSeconds = 0.2f;
    const float ExplosionStepSeconds = 0.1f;
    const float ShortestSquaredLength = 0.001f;

    /// <summary>Keeps the near faces of successive strokes out of one plane, where they would flicker.</summary>
    public static float ZOffset;

    public RampSkin Skin = null!;
    public MeshRenderer MeshRenderer = null!;
    public PolygonCollider2D Collider = null!;
    public bool OverrideWidth;
    public float OverridedWidth = 5;
    public float ThicknessScale = 1;

    /// <summary>In the space of the segment's object, which for a drawn segment is the world's.</summary>
    public Vector3 StartPos, EndPos;

    public float UVStart;
    public Ramp? PreviousRamp, NextRamp;
    public bool IsBoostRamp;

    /// <summary>The segment has exploded.</summary>
    public bool Destroyed;

    float _growth;

    /// <summary>What holds the segment's mesh.</summary>
    public MeshRenderer MeshFilter => MeshRenderer;

    public float UVEnd => UVStart + Vector3.Distance(StartPos, EndPos);

    public bool IsGoingBackward => StartPos.X > EndPos.X;

    /// <summary>Degrees from the horizontal in the direction of drawing, counter-clockwise positive.</summary>
    public float Angle => Vectors.SignedAngle(IsGoingBackward ? -Vector2.UnitX : Vector2.UnitX, (EndPos - StartPos).XY());

    public Vector3 LeftMostPoint => IsGoingBackward ? EndPos + Vector3.UnitY * Game.PlateformHeight : StartPos;

    static GameController Game => GameController.Instance;

    float Width => OverrideWidth ? OverridedWidth : Game.PlateformWidth;

    public static void StepZOffset() => ZOffset = (ZOffset + 0.001f) % 0.01f;

    /// <summary>Builds a segment that nobody drew, in the current skin: full-grown, white and free.</summary>
    public static Ramp ReadyMade(Ramp ramp)
    {
        Scene.Add(Template(ramp)).Init(Game.Skin, rampLineIndex: 0, isBoost: false, overrideWidth: true, grow: false);
        ramp.MeshRenderer.Properties = new PropertyBlock { Color = Color.White, AddColor = Color.Black };
        return ramp;
    }

    public void Init(RampSkin skin, int rampLineIndex, bool isBoost, bool overrideWidth, bool grow)
    {
        (Skin, OverrideWidth, IsBoostRamp) = (skin, overrideWidth, isBoost);
        Owner.Name = $"Ramp_{GameController.s_RampCounters[rampLineIndex]}";
        Owner.Layer = Layers.Ramp;
        MeshRenderer = Template("VisualRoot", new MeshRenderer(Owner.Keep(new Mesh()), skin.Material));
        Collider = new PolygonCollider2D();
        this.With(MeshRenderer, Collider);
        if (grow) Tween.Value(0, 1, GrowSeconds, Grow).Eased(Ease.InOutQuad).Unscaled().TiedTo(this);
        else Grow(1);
    }

    public void LinkTo(Ramp next) => (NextRamp, next.PreviousRamp) = (next, this);

    /// <summary>Rebuilds the mesh and the collider. A neighbour's joint depends on this segment, so refresh it too.</summary>
    public void Refresh()
    {
        MeshRenderer.Enabled = Vector3.DistanceSquared(StartPos, EndPos) >= ShortestSquaredLength;
        if (MeshRenderer.Enabled) BuildSlab();
    }

    /// <summary>Destroys the segment's whole object.</summary>
    public new void Destroy() => Owner.Destroy();

    public void Explode()
    {
        Destroyed = true;
        Owner.SetActive(false);
        Game.SpawnFX_Plateform(this);
    }

    /// <summary>Explodes this segment, and then the rest of its stroke in both directions.</summary>
    public void ChainExplode()
    {
        if (!this.Exists() || Destroyed) return;
        Explode();
        PassOn(NextRamp);
        PassOn(PreviousRamp);

        static void PassOn(Ramp? neighbour)
        {
            if (neighbour.Exists() && !neighbour.Destroyed) Tween.Delay(ExplosionStepSeconds, neighbour.ChainExplode).TiedTo(neighbour);
        }
    }

    void Grow(float growth)
    {
        _growth = growth;
        Refresh();
    }
}
