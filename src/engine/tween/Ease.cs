/*
 * Bends a tween's plain progress into the eased progress its step receives: Tween passes each
 * frame's fraction through At, where Linear falls to the default case and comes back unchanged.
 */
namespace Torvelle.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutQuint, OutSine, OutExpo, OutBack, InOutBack }

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float TwoSidedOvershoot = Overshoot * 1.525f;

    /// <summary>Maps progress from 0 to 1 onto the curve. Every curve starts at exactly 0 and ends at exactly 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, TwoSidedOvershoot) / 2 : 1 - Back(2 - 2 * t, TwoSidedOvershoot) / 2,
        _ => t,
    };

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, but dips below zero while t is under overshoot / (overshoot + 1).
    /// With 1.70158, Back(0.5) is about -0.088, so OutBack at 0.5 gives about 1.088, past its end.
    /// </summary>
    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
