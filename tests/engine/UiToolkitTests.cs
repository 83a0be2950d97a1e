/*
 * Checks layout, pointer events, scrolling, fills, fades and text of the UI. Show puts content on
 * a new canvas of its own and returns it, so a test can set its order or scaling before a step
 * lets layout, input and drawing take effect. Triggers made by Trigger write to the shared events
 * list, which gives one ordered record to compare. Where a test leaves the window alone, a layout
 * unit is half a pixel and Middle is the centre.
 */
namespace Torvelle.Tests;

public sealed class UiToolkitTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480), Corner = new(5, 5);

    readonly TestEngine engine = new();
    readonly List<string> events = [];

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The scales fit a layout of 1080 by 1920 units: 540 / 1080 = 0.5 by width, 960 / 1920 = 0.5
    /// by height. In the last case the height would give 0.52, but the scale is held at 0.4, which
    /// leaves 416 / 0.4 = 1040 units across.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0.5f)]
    [InlineData(432, 1000, 0, 0.4f)]
    [InlineData(720, 960, 1, 0.5f)]
    [InlineData(416, 1000, 1, 0.4f)]  // matching the height would push the sides out of the window
    public void Rectangles_follow_their_anchors_when_the_window_changes(int width, int height, float match, float scale)
    {
        var badge = UiNode("Badge").Sized(100).Pinned(Anchor.TopRight, -100, -50);
        var bar = UiNode("Bar", badge).Docked(Anchor.Top, 200);
        Show(bar).Get<CanvasScaler>()!.MatchHeight = match;
        engine.ScreenSize = new Vector2(width, height);
        engine.Step();

        Near(new Vector2(width, 200 * scale), bar.RectTransform.ScreenRect.Size);
        Near(new Vector2(width - 100 * scale, height - 50 * scale), badge.Transform.Position.XY());
        badge.Transform.Position = new Vector3(30, 40, 0);
        Near(new Vector2(30, 40), badge.RectTransform.ScreenRect.Center);
    }

    [Fact]
    public void A_press_goes_to_the_frontmost_target_and_clicks_only_if_it_ends_there()
    {
        var front = Trigger("front").Sized(200);
        Show(Trigger("back").Stretched());
        Show(front.With(UiNode("Icon", new Image()).Sized(50))).SortOrder = 1;
        // The caption lies in front of everything but has no trigger, so presses must pass through
        // it.
        Show(UiNode("Caption", new Label { Text = "in the way" }).Stretched()).SortOrder = 2;

        engine.Tap(Middle);
        Assert.True(engine.IsHandCursor);
        engine.PressPointer(Middle);
        engine.ReleasePointer(Corner);
        engine.Step(2);
        // Switched off, the front trigger hears nothing, yet the tap does not fall through to the
        // one behind, as the list below shows.
        front.Enabled = false;
        engine.Tap(Middle);

        Assert.Equal(["front down", "front up", "front click", "front down", "front up"], events);
        Assert.False(engine.IsHandCursor);
    }

    [Fact]
    public void Dragging_scrolls_within_the_content_and_is_no_click_and_clipped_content_is_not_hit()
    {
        var content = Trigger("row").Docked(Anchor.Top, 1400);
        var view = UiTemplate("View", new ScrollView { Content = content.RectTransform }).Sized(1080, 400).With(content);
        Show(view);

        // This point is 200 pixels below the centre, inside the long row but outside the view,
        // which reaches only 100 pixels down.
        engine.Tap(Middle - new Vector2(0, 200));
        engine.PressPointer(Middle);
        engine.MovePointer(Middle + new Vector2(0, 60));
        engine.Step(2);
        engine.ReleasePointer(Middle + new Vector2(0, 60));
        engine.Step();
        // The drag of 60 pixels is 120 units at this scale. It takes the press over, so neither up
        // nor click follows.
        Assert.Equal(120, view.Offset, 0.01f);
        Assert.Equal(["row down"], events);

        engine.Scroll(new Vector2(0, -100));
        engine.Step();
        // The offset stops at the content's 1400 less the view's 400.
        Assert.Equal(1000, view.Offset, 0.01f);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f, 20)]
    [InlineData(FillMethod.Vertical, 0.05f, 20)]
    [InlineData(FillMethod.Radial, 0.625f, 0)]
    public void A_filled_image_covers_its_share_of_the_rectangle(FillMethod method, float amount, float border)
    {
        var sprite = new Sprite(new Texture(64, 64), border);
        Show(UiNode("Fill", new Image { Sprite = sprite, FillMethod = method, FillAmount = amount }).Sized(200));
        var area = 0f;
        (engine.Draws, engine.Painter) = (true, pass => area += AreaOf(pass));
        engine.Step();
        // The image is 100 pixels a side. The radial amount of 0.625 is five eighths of a turn,
        // and the square's axes and diagonals cut it into eight equal parts, so the angle's share
        // is also the area's.
        Assert.Equal(100 * 100 * amount, area, 0.5f);
    }

    [Fact]
    public void A_fade_reaches_everything_below_it_and_multiplies_with_the_fades_above()
    {
        var (outer, inner, sprite) = (new Faded { Alpha = 0.5f }, new Faded { Alpha = 0.5f }, new Sprite(new Texture(8, 8)));
        Show(UiNode("Row",
            UiNode("Faded", outer, new Image { Sprite = sprite, Color = Color.White.WithAlpha(0.8f) }).Sized(100)
                .With(UiNode("Nested", inner, new Image { Sprite = sprite }).Sized(100)),
            UiNode("Beside", new Image { Sprite = sprite }).Sized(100)));
        var alphas = new List<float>();
        (engine.Draws, engine.Painter) = (true, pass => alphas.AddRange(pass.Vertices.ToArray().Select(corner => Color.Unpacked(corner.Color).A)));
        engine.Step();
        // The faded image gets 0.8 × 0.5 = 0.4 and the nested one 0.5 × 0.5 = 0.25; rounding
        // absorbs what packing the colours loses.
        Assert.Equal([0.4f, 0.25f, 1], alphas.Chunk(4).Select(quad => MathF.Round(quad[0], 2)));

        (outer.Alpha, alphas) = (0, []);
        // The painter captured the variable and not the list, so it fills the new one. At zero the
        // faded images must send no corners at all, which leaves one quad.
        engine.Step();
        Assert.Equal([1f], alphas.Chunk(4).Select(quad => quad[0]));
    }

    [Theory]
    [InlineData("Do you really want to leave so soon?", true, false)]
    [InlineData("Unbreakable_and_far_too_long", true, false)]
    [InlineData("One line that has to shrink", false, true)]
    public void Text_stays_inside_its_rectangle(string text, bool wraps, bool shrinks)
    {
        var label = UiTemplate("Label", new Label { Text = text, Wraps = wraps, ShrinksToFit = shrinks }).Sized(400, 300);
        Assert.InRange(label.TextRect.Width, 300, 400);
        // More height than one font size means more than one line: the long word without spaces
        // must be broken, and the shrunk text must stay on one line.
        Assert.Equal(wraps, label.TextRect.Height > label.Size);
    }

    [Fact]
    public void A_grid_centres_its_rows_and_skips_children_that_are_hidden()
    {
        var cells = Enumerable.Range(0, 4).Select(i => UiNode($"Cell {i}")).ToArray();
        Show(UiNode("Grid", new GridLayout { Pitch = new Vector2(100, 60), Columns = 2 }).With(cells));
        cells[1].SetActive(false);
        engine.Step();
        // Three live cells fill two columns: the first row sits at ±50, and the last cell, alone
        // in its row, is centred at 0.
        Assert.Equal([new(-50, 30), new(50, 30), new Vector2(0, -30)],
            cells.Where(cell => cell.ActiveSelf).Select(cell => cell.Transform.LocalPosition.XY()));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Show(UiNode("Row", new GridLayout(), Trigger("button"),
            UiNode("Text", new Label { Text = "Play", OutlineWidth = 0.1f }, new Shadow())));
        engine.Draws = true;
        engine.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Canvas Show(Entity content) => Scene.Add(UiTemplate("Canvas", new Canvas()).With(new CanvasScaler(), content));

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Taking lengths ignores the winding, so triangles facing either way add up and overlapping
    /// ones count twice.
    /// </summary>
    static float AreaOf(DrawPass pass)
    {
        var corners = pass.Vertices.ToArray();
        return pass.Indices.ToArray().Select(index => corners[index].Position).Chunk(3)
            .Sum(at => Vector3.Cross(at[1] - at[0], at[2] - at[0]).Length() / 2);
    }

    EventTrigger Trigger(string name) => UiTemplate(name, new EventTrigger
    {
        PointerDown = () => events.Add($"{name} down"),
        PointerUp = () => events.Add($"{name} up"),
        Click = () => events.Add($"{name} click"),
    }).With(new Image());
}
