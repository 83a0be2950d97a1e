namespace Torvelle.Content;

/// <summary>Lets its children drift down its rectangle for ever, the larger ones faster.</summary>
public sealed class Snowfall : Component
{
    /// <summary>Steps of these sizes never line up, so the flakes look scattered without a draw of chance.</summary>
    static readonly Vector2 Scatter = new(0.618f, 0.7549f);

    public static SceneObject Build(int flakes) => Widgets.Layer("Snowfall", new Snowfall())
        .With(Enumerable.Range(0, flakes).Select(Flake));

    static Image Flake(int index) => Widgets.Icon(Icons.Snowflake, 30 + index * 3 % 7 * 8).Tinted(Color.White.WithAlpha(0.45f));

    protected override void OnLateUpdate()
    {
        var time = Clock.UnscaledTime;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var flake = Transform.Children[i].RectTransform;
            var height = FloatMath.Repeat(i * Scatter.Y - time * flake.SizeDelta.X / 1400, 1.1f) - 0.05f;
            flake.Pinned(new Vector2(i * Scatter.X % 1, height), x: 24 * MathF.Sin(time + i)).Turned(z: time * 14 + i * 20);
        }
    }
}
