using System.Buffers;

namespace Torvelle.Engine;

/// <summary>Emits, moves and draws particles of one style. An effect is a tree of these, played and stopped from its root.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer
{
    public ParticleStyle Style = style;

    /// <summary>Particles a second.</summary>
    public float EmissionRate = style.Rate;

    public Gradient? StartColors = style.Colors;

    /// <summary>When set, particles are born on this mesh's triangles, which are taken to be in the emitter's space.</summary>
    public Mesh? EmitFrom;

    public bool PlaysOnEnable;

    /// <summary>Destroys its object once it has played and the last particle in its tree is gone.</summary>
    public bool RemovesItself;

    /// <summary>Starts with the effect and, if it loops, stops with it.</summary>
    public AudioSource? Sound;

    Particle[] particles = [];
    Bounds bounds;
    float elapsed;
    bool hasPlayed, burstIsDue;

    /// <summary>Still giving birth. Particles outlive this.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    public override Bounds Bounds => Style.IsAttached ? bounds.Transformed(Transform.LocalToWorld) : bounds;

    /// <summary>Starts this system and those below it; one that is playing already carries on.</summary>
    public void Play() => ForTree(Transform, static system => system.Begin());

    /// <summary>Ends the births in this system and those below it, and lets their particles live out their time.</summary>
    public void Stop() => ForTree(Transform, static system => system.Finish());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Finish();
        ParticleCount = 0;
        Resize(0);
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        (particles, ParticleCount, IsPlaying, hasPlayed) = ([], 0, false, false);
    }

    private protected override void OnEffects()
    {
        var seconds = Style.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (IsPlaying) Emit(seconds);
        if (ParticleCount > 0) Move(seconds);
        else if (RemovesItself && hasPlayed) RemoveWhenSpent();
        // An idle system waits for Begin outside the frame: most of a level's effects are idle most of the time.
        else if (!IsPlaying) Rest(Message.Effects);
    }

    /// <summary>A system that removes itself stays in the frame until its children are spent too.</summary>
    void RemoveWhenSpent()
    {
        if (IsSpent(Transform)) Owner.Destroy();
    }

    static void ForTree(Transform root, Action<ParticleSystem> act)
    {
        if (root.Get<ParticleSystem>() is { } system) act(system);
        foreach (var child in root.Children) ForTree(child, act);
    }

    static bool IsSpent(Transform root)
    {
        if (root.Get<ParticleSystem>() is { IsPlaying: true } or { ParticleCount: > 0 }) return false;
        foreach (var child in root.Children)
            if (!IsSpent(child)) return false;
        return true;
    }

    void Begin()
    {
        if (IsPlaying || !Owner.ActiveInHierarchy) return;
        Wake(Message.Effects);
        IsPlaying = hasPlayed = burstIsDue = true;
        elapsed = owed = 0;
        Sound?.Play();
    }

    void Finish()
    {
        IsPlaying = false;
        if (Sound is { Loops: true }) Sound.Stop();
    }

    void Move(float seconds)
    {
        var fall = new Vector3(0, -Style.Gravity * seconds, 0);
        var kept = MathF.Exp(-Style.Drag * seconds);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            var reach = new Vector3(particle.Size) + Vector3.Abs(particle.Velocity) * Style.Stretch;
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            if (particle.Age >= particle.Lifetime) particle = particles[--ParticleCount];
        }
        bounds = new Bounds(min, max);
    }

    /// <summary>The storage is pooled, since most effects live for less than a second.</summary>
    void Resize(int capacity)
    {
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(capacity);
        Array.Copy(old, particles, ParticleCount);
        if (old.Length > 0) ArrayPool<Particle>.Shared.Return(old);
    }
}
