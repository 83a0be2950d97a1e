namespace Torvelle.Engine;

/// <summary>Anything with one main colour: a material, a sprite, an interface graphic.</summary>
public interface IColored
{
    Color Color { get; set; }
}

/// <summary>Tweens of something coloured, which is their target.</summary>
public static class ColorTweens
{
    public static Tween ColorTo(this IColored target, Color to, float seconds) =>
        Tween.Of(target, seconds, () => target.Color, (from, t, _) => target.Color = Color.Lerp(from, to, t));

    public static Tween FadeTo(this IColored target, float alpha, float seconds) =>
        Tween.To(() => target.Color.A, alpha, seconds, target.SetAlpha).Targeting(target);

    /// <summary>Takes the alpha <paramref name="from"/> at once, then fades.</summary>
    public static Tween FadeFromTo(this IColored target, float from, float to, float seconds)
    {
        target.SetAlpha(from);
        return target.FadeTo(to, seconds);
    }

    public static void SetAlpha(this IColored target, float alpha) => target.Color = target.Color with { A = alpha };
}
