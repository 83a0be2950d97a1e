namespace Torvelle.Content;

/// <summary>
/// The set of one video: pieces of a level, a hand that draws, the runner and a caption, all moved by the clip's
/// time.
/// </summary>
sealed class Demo
{
    public const float Seconds = 4.4f;

    const float FieldOfView = 25, FadeSeconds = 0.22f, HandSize = 4;

    /// <summary>The veil at the seam of a loop: a soft haze over the cut back to the start, through which the scene shows.</summary>
    const float SeamVeil = 0.45f;

    /// <summary>How long the hand takes to come down before a stroke, and to lift after it.</summary>
    const float HandTravel = 0.3f;

    /// <summary>The caption and the veil hang this far before the lens.</summary>
    const float Overlay = 5;

    static readonly float HalfView = MathF.Tan(FieldOfView / 2 * FloatMath.Deg2Rad);
    static readonly Material HandPaint = GuideLine.OnTop(2, Icons.Hand.Texture), VeilPaint = GuideLine.OnTop(3, null);
    static readonly Mesh VeilMesh = Shape.Quad(Overlay, Overlay).ToMesh();

    readonly SceneObject root = Node("Demo");
    readonly Camera camera;
    readonly SpriteRenderer hand = Template("Hand", new SpriteRenderer { Sprite = Icons.Hand, SharedMaterial = HandPaint });
    readonly MeshRenderer veil = Template("Veil", new MeshRenderer(VeilMesh, VeilPaint)).At(z: Overlay);
    readonly LineRenderer beam = Effects.Beam();
    readonly List<DemoStroke> drawn = [];
    readonly List<Action<float>> motions = [];
    DemoRunner? runner;

    Demo(string caption)
    {
        var height = 2 * Overlay * HalfView;
        var label = new WorldLabel
        {
            Text = caption, Size = 0.068f * height, MaxWidth = 0.92f * height, OutlineColor = Palette.Ink, OutlineWidth = 0.15f,
        };
        camera = Template(new Camera { Subject = root.Transform, FieldOfView = FieldOfView }).Turned(x: 11, y: 14)
            .With(Template("Caption", label).At(y: 0.41f * height, z: Overlay), veil);
        root.With(camera, hand, beam);
        Frame(y: 4, size: 24);
    }

    /// <summary>What the level's templates want to spawn on a hit, which never comes in a video.</summary>
    public SceneObject NoHit { get; } = Node("NoHit");

    public static VideoClip Video(string caption, Action<Demo> script) => new(caption, Seconds, () =>
    {
        var demo = new Demo(caption);
        script(demo);
        if (EnvironmentsManager.Instance.Exists()) EnvironmentsManager.Instance.Dress(demo.root);
        return new VideoStage(demo.camera, demo.Arrange);
    });

    /// <summary>Shows so many units each way round a point.</summary>
    public void Frame(float y, float size, float x = 0) =>
        camera.At(new Vector3(x, y, 0) - camera.Transform.Forward * size / 2 / HalfView);

    public T Place<T>(T piece, float x = 0, float y = 0) where T : Entity
    {
        root.With(piece.At(x, y));
        return piece;
    }

    public void Floors(float y, params float[] xs)
    {
        foreach (var (i, x) in xs.Index()) Place(Blocks.Floor(bond: i % 4), x, y);
    }

    public void SpikeBed(int rows, float x = 0, float y = 0) => Place(Spikes.Bed(rows, NoHit), x, y);

    public void Animate(Action<float> motion) => motions.Add(motion);

    /// <summary>Ice that is there from the start.</summary>
    public DemoStroke Ice(Vector2 from, Vector2 to, float bulge = 0) => Lay(new DemoStroke(from, to, bulge, -2, -1));

    public DemoStroke Draw(Vector2 from, Vector2 to, float begins, float ends, float bulge = 0)
    {
        drawn.Add(Lay(new DemoStroke(from, to, bulge, begins, ends)));
        return drawn[^1];
    }

    /// <summary>Shows the tutorial's guide line until the stroke is drawn.</summary>
    public DemoStroke Guided(DemoStroke stroke)
    {
        var line = Place(Template("Guide", GuideLine.Dashes()));
        line.SetPoints(stroke.At(0).WithZ(), stroke.At(1).WithZ());
        var ends = Place(GuideLine.EndsOf(line));
        Animate(time => line.Enabled = time < stroke.Ends);
        Animate(_ => ends.FollowLine());
        return stroke;
    }

    public DemoRunner Runner(float x, float y = 0)
    {
        runner = new DemoRunner(new Vector2(x, y));
        root.With(runner.Root);
        return runner;
    }

    DemoStroke Lay(DemoStroke stroke)
    {
        Place(stroke.Root);
        Animate(stroke.Arrange);
        return stroke;
    }

    void Arrange(float time)
    {
        foreach (var motion in motions) motion(time);
        var (finger, pressed) = Finger(time);
        ShowHand(finger, pressed);
        runner?.Arrange(time, finger, pressed);
        beam.Enabled = pressed >= 1;
        beam.SetPoints(runner?.Hand ?? finger, finger);

        var fade = SeamVeil * (1 - FloatMath.SmoothStep(0, FadeSeconds, MathF.Min(time, Seconds - time)));
        (veil.Enabled, veil.Properties.Color) = (fade > 0, Palette.IceWhite.WithAlpha(fade));
    }

    /// <summary>The tip of the stroke that is nearest in time, and how far the finger has come down on it.</summary>
    (Vector3 Tip, float Pressed) Finger(float time)
    {
        foreach (var stroke in drawn)
        {
            var away = MathF.Max(stroke.Begins - time, time - stroke.Ends);
            if (away < HandTravel) return (stroke.At(stroke.DrawnBy(time)).WithZ(), FloatMath.SmoothStep(HandTravel, 0, away));
        }
        return default;
    }

    void ShowHand(Vector3 finger, float pressed)
    {
        var size = HandSize * (1.3f - 0.3f * pressed);
        var facing = camera.Transform.Rotation * Rotations.FromAngles(z: 22);
        var fromTip = (new Vector2(0.5f) - Icons.Fingertip) * size + new Vector2(0, -1.2f) * (1 - pressed);
        (hand.Size, hand.Color) = (new Vector2(size), Color.White.WithAlpha(MathF.Min(1, 2 * pressed)));
        hand.At(finger + Vector3.Transform(fromTip.WithZ(), facing)).Transform.Rotation = facing;
    }
}
