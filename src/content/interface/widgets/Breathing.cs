namespace Torvelle.Content;

/// <summary>Swells and rocks its object gently, to draw the eye.</summary>
public sealed class Breathing : Component
{
    public float Swell = 0.04f;
    public float RockDegrees;
    public float Period = 1.3f;

    /// <summary>As a fraction of the period, so that neighbours do not move as one.</summary>
    public float Phase;

    protected override void OnUpdate()
    {
        var angle = (Clock.UnscaledTime / Period + Phase) * MathF.Tau;
        Transform.LocalScale = new Vector3(1 + Swell * MathF.Sin(angle));
        if (RockDegrees != 0) Transform.LocalAngles = new Vector3(0, 0, RockDegrees * MathF.Cos(angle));
    }
}
