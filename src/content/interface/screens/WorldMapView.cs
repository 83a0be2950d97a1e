/*
 * Builds the road that shows progress through a world and hands its parts to a WorldMap, which is
 * returned. The body with road and level text, and the news of a new world, start inactive and
 * separate, so each can be shown alone. World pictures start without a sprite.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The road from this world to the next, one dot for each level.</summary>
static class WorldMapView
{
    /// <summary>How far below the top of the screen the road runs.</summary>
    public const float Depth = 690;

    const int Dots = Tuning.LevelsPerWorld;
    const float PictureSide = 176, RoadLength = 660;

    public static WorldMap Build()
    {
        // These are the inner plates, inset in dark ones so that a ring stays around each;
        // WorldMap gets only these, so colouring them leaves the ring alone.
        var dots = Enumerable.Range(0, Dots).Select(_ => Plate(Color.White).Named("Dot").Stretched(InkLine + 1)).ToArray();
        var (current, next) = (Icon(null, PictureSide), Icon(null, PictureSide));
        var outline = Plate(Color.Clear).Named("Outline").Sized(PictureSide + 26);
        var level = Heading("Level 1", 68, 480).Named("Level").Pinned(Anchor.Center, y: 88);
        var news = InkedPlate(Palette.Accent).Named("NewWorld").Sized(580, 88)
            .With(Heading("New world unlocked!", 46), new Breathing { Swell = 0.025f }, Sounds.Unlock().WhenShown());
        var road = UiNode("Road",
            InkedPlate(Theme.PaperShade).Sized(RoadLength, 26),
            UiNode("Dots", new GridLayout { Pitch = new Vector2(90, 0) }, new SqueezedRow())
                .With(dots.Select(dot => Plate(Palette.Ink).Sized(66).With(dot))),
            current.Named("CurrentWorld").Pinned(Anchor.Center, -RoadLength / 2),
            UiNode("NextWorld", outline, next).Pinned(Anchor.Center, RoadLength / 2));
        var body = UiNode("Body", road, level).Inactive();
        return UiTemplate(nameof(WorldMap), new WorldMap
        {
            VisualRoot = body,
            Route = road,
            CurrentWorldPicto = current,
            NextWorldPicto = next,
            NextWorldPictoOutline = outline,
            WorldImages = dots,
            CurrentColor = Palette.Accent,
            PassedColor = Palette.IceDeep,
            LevelText = level,
            NewWorldUnlockedMessage = news.Owner,
        }).With(body, news.Pinned(Anchor.Center, y: -136).Inactive()).Down(Depth);
    }

    /// <summary>Shrinks a longer row of dots into the room of the usual one.</summary>
    sealed class SqueezedRow : Component
    {
        protected override void OnLateUpdate()
        {
            // Twice the usual number of dots gives 0.5, fewer than usual stay at 1. The cast
            // matters, as whole-number division would give 0 for any longer row; an empty row
            // divides to infinity, which Min turns into 1.
            var scale = MathF.Min(1, (float)Dots / Transform.Children.Count);
            if (Transform.LocalScale.X != scale) this.Scaled(scale);
        }
    }
}
