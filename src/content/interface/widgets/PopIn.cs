namespace Torvelle.Content;

/// <summary>Springs its object up to size whenever it is shown. It is no tween, since a scene load would stop one half-way.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.22f, StartScale = 0.86f;

    float shownAt;

    protected override void OnEnable()
    {
        shownAt = Clock.UnscaledTime;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var scale = FloatMath.LerpUnclamped(StartScale, 1, Ease.OutBack.At((Clock.UnscaledTime - shownAt) / Seconds));
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale);
    }
}
