namespace Torvelle.Content;

/// <summary>Plays its sound when it appears, and again for every stretch that its object travels across the view.</summary>
public sealed class TravelTicks : Component
{
    public required AudioSource Sound;
    public float Stretch = 1;

    Vector2? lastTick;

    protected override void OnLateUpdate()
    {
        var here = Transform.Position.XY();
        if (lastTick is { } last && Vector2.Distance(last, here) < Stretch) return;
        lastTick = here;
        Sound.Play();
    }
}
