namespace Torvelle.Content;

/// <summary>Makes a loop louder the faster its object is seen to move, so that it also hushes in slow motion.</summary>
public sealed class SpeedSwell : Component
{
    const float LoudestSpeed = 22;

    public required AudioSource Sound;

    Vector3 lastPosition;

    protected override void OnLateUpdate()
    {
        var step = Vector3.Distance(lastPosition, Transform.Position);
        lastPosition = Transform.Position;
        if (Clock.UnscaledDelta > 0) Sound.Swell(FloatMath.Clamp01(step / Clock.UnscaledDelta / LoudestSpeed));
    }
}
