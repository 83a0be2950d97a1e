namespace Torvelle.Engine;

/// <summary>
/// Plays a clip into a texture on unscaled time. It only keeps time until the texture is actually drawn somewhere.
/// </summary>
public sealed class VideoPlayer : Component
{
    public required RenderTexture Target;

    (VideoClip Clip, VideoStage Stage)? staged;
    Action<RenderTexture>? film;

    /// <summary>The clip has played to its end and stopped.</summary>
    public event Action? Ended;

    public VideoClip? Clip { get; set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Makes way for the next clip by taking down the last one's stage.</summary>
    public void Prepare()
    {
        staged?.Stage.Camera.Subject?.DestroyNow();
        staged = null;
    }

    public void Play()
    {
        IsPlaying = Clip is not null;
        OfferFrame();
    }

    public void Stop()
    {
        IsPlaying = false;
        Target.Develop = null;
    }

    public void Rewind() => Time = 0;

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is null) return;
        Time = MathF.Min(Time + Clock.UnscaledDelta, Clip.Length);
        OfferFrame();
        if (Time < Clip.Length) return;
        IsPlaying = false;
        Ended?.Invoke();
    }

    protected internal override void OnCopied() => staged = null;

    protected override void OnDestroy()
    {
        Stop();
        Prepare();
    }

    void OfferFrame() => Target.Develop = film ??= Film;

    void Film(RenderTexture target)
    {
        if (Clip is null) return;
        if (staged?.Clip != Clip) Prepare();
        var (_, stage) = staged ??= (Clip, Clip.Build());
        stage.Arrange(Time);
        stage.Camera.Render(target);
    }
}
