/*
 * Builds tweens that write a transform's position, scale or rotation on each step. Vector changes
 * go through Blend and angles through Turn, while single-axis ones use Tween.To and set their
 * target themselves. The start value is read when the tween first runs, not when it is made, and
 * each step is worked out from it, so nothing accumulates. JumpTo also takes the plain progress,
 * so its arc peaks at exactly the given power halfway through, whatever the ease.
 */
namespace Torvelle.Engine;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 to, float seconds) =>
        Blend(transform, () => transform.Position, to, seconds, value => transform.Position = value);

    public static Tween MoveLocalTo(this Transform transform, Vector3 to, float seconds) =>
        Blend(transform, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value);

    /// <summary>
    /// Rereads the position on each step and replaces only Y, so x and z stay free for other code
    /// to move meanwhile. Tween.To leaves the target null; without Targeting, KillAll and
    /// CompleteAll on the transform would miss this tween.
    /// </summary>
    public static Tween MoveYTo(this Transform transform, float y, float seconds) =>
        Tween.To(() => transform.Position.Y, y, seconds, value => transform.Position = transform.Position with { Y = value })
            .Targeting(transform);

    public static Tween ScaleTo(this Transform transform, float to, float seconds) => transform.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 to, float seconds) =>
        Blend(transform, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

    /// <summary>Takes the scale <paramref name="from"/> at once, then grows or shrinks.</summary>
    public static Tween ScaleFromTo(this Transform transform, float from, float to, float seconds)
    {
        // Must be set before the tween's first run, which reads the current scale as its start.
        transform.LocalScale = new Vector3(from);
        return transform.ScaleTo(to, seconds);
    }

    public static Tween ScaleYTo(this Transform transform, float y, float seconds) =>
        Tween.To(() => transform.LocalScale.Y, y, seconds, value => transform.LocalScale = transform.LocalScale with { Y = value })
            .Targeting(transform);

    /// <summary>Turns to world angles, each the shortest way round.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 angles, float seconds) =>
        Turn(transform, () => transform.Angles, angles, seconds, value => transform.Angles = value);

    public static Tween RotateLocalTo(this Transform transform, Vector3 angles, float seconds) =>
        Turn(transform, () => transform.LocalAngles, angles, seconds, value => transform.LocalAngles = value);

    /// <summary>Turns by the whole of these angles about the object's own axes.</summary>
    public static Tween RotateBy(this Transform transform, Vector3 angles, float seconds) =>
        Tween.Of(transform, seconds, () => transform.LocalRotation,
            (from, t, _) => transform.LocalRotation = from * Rotations.FromAngles(angles * t));

    /// <summary>One hop: x and z follow the ease, y is an out-quad blend plus an arc as high as <paramref name="power"/>.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 to, float power, float seconds) =>
        Tween.Of(transform, seconds, () => transform.Position, (from, eased, t) => transform.Position = Vector3.Lerp(from, to, eased) with
        {
            Y = FloatMath.Lerp(from.Y, to.Y, Ease.OutQuad.At(t)) + power * 4 * t * (1 - t),
        });

    /// <summary>
    /// Writes all three components on every step, so a change made elsewhere to the same property
    /// is overwritten while this plays.
    /// </summary>
    static Tween Blend(Transform transform, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Tween.Of(transform, seconds, get, (from, t, _) => set(Vector3.Lerp(from, to, t)));

    /// <summary>
    /// Adds a share of each axis's signed difference to the start instead of blending towards the
    /// target. From 350 to 10 the difference is 20, so the angle climbs to 370 rather than sweeping
    /// back through 180.
    /// </summary>
    static Tween Turn(Transform transform, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Tween.Of(transform, seconds, get, (from, t, _) => set(from + t * new Vector3(
            FloatMath.DeltaAngle(from.X, to.X), FloatMath.DeltaAngle(from.Y, to.Y), FloatMath.DeltaAngle(from.Z, to.Z))));
}
