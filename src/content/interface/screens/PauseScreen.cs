using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>While the window is away, the picture dims and says that the game waits. Every scene has one.</summary>
public static class PauseScreen
{
    /// <summary>In front of everything but the debug console.</summary>
    const int SortOrder = 30;

    public static SceneObject Build()
    {
        var mark = Layer("Paused",
            Veil(0.65f),
            InkedPlate(Palette.Accent).Named("Badge").Sized(240).With(Bar(-30), Bar(30)).Pinned(Anchor.Center, y: 150),
            Heading("Paused", 130).Pinned(Anchor.Center, y: -60),
            Heading("Click to play on", 64).Pinned(Anchor.Center, y: -190)).Inactive();
        return ScreenRoot(nameof(PauseScreen), SortOrder).With(new ShownWhilePaused { Mark = mark }, mark);
    }

    /// <summary>One of the two upright bars that everyone reads as a pause.</summary>
    static Image Bar(float x) => InkedPlate(Color.White, 20).Sized(46, 118).Pinned(Anchor.Center, x);

    sealed class ShownWhilePaused : Component
    {
        public required SceneObject Mark;

        protected override void OnPause(bool paused) => Mark.SetActive(paused);
    }
}
