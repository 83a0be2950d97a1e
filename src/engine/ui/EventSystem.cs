namespace Torvelle.Engine;

/// <summary>Finds what the pointer is over, and turns its presses, releases and drags into the interface's events.</summary>
public static class EventSystem
{
    const float DragThresholdPixels = 10;

    static readonly Action Deliver = DeliverEvents;
    static IDragHandler? dragHandler;
    static Vector2 pressPosition;
    static bool isDragging;

    /// <summary>The target on which the pointer went down, until it comes up.</summary>
    public static PointerTarget? Pressed { get; private set; }

    public static bool IsPressing(SceneObject target) => Pressed?.Owner == target;

    public static bool IsPointerOver() => GraphicAt(Input.PointerPosition) is not null;

    /// <summary>The frontmost graphic that stops the pointer at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        for (var i = Canvas.Live.Count - 1; i >= 0; i--)
            if (GraphicAt(Canvas.Live[i].Transform, point) is { } found) return found;
        return null;
    }

    /// <summary>Who would answer a press at a screen point.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => TargetOf(GraphicAt(point));

    internal static void Reset() => (Pressed, dragHandler, isDragging) = (null, null, false);

    internal static void Update()
    {
        Canvas.FitAll();
        Runtime.Guarded(Deliver);
    }

    static void DeliverEvents()
    {
        var point = Input.PointerPosition;
        if (OnlyDrags())
        {
            Drag(point);
            return;
        }
        var graphic = GraphicAt(point);
        var target = TargetOf(graphic);
        Runtime.Platform.ShowHandCursor(target is { ShowsHandCursor: true });

        if (Input.Scroll != Vector2.Zero) graphic?.InParents<IDragHandler>()?.OnScroll(Input.Scroll);
        if (Input.PointerPressed) Press(graphic, target, point);
        else if (Input.PointerHeld) Drag(point);
        else Release(target, point);
    }

    /// <summary>
    /// A pointer held down since an earlier frame drags whatever it pressed, and what lies under it now matters to nothing,
    /// so the walk of the interface tree is spared: a stroke is drawn with the pointer held. The cursor keeps its look.
    /// </summary>
    static bool OnlyDrags() => Input.PointerHeld && !Input.PointerPressed && Input.Scroll == Vector2.Zero;

    static void Press(Graphic? graphic, PointerTarget? target, Vector2 point)
    {
        (Pressed, dragHandler, pressPosition, isDragging) = (target, graphic?.InParents<IDragHandler>(), point, false);
        target?.Press();
    }

    /// <summary>A press that turns into a drag is no longer a click.</summary>
    static void Drag(Vector2 point)
    {
        if (dragHandler is not Component { IsLive: true }) return;
        if (!isDragging && Vector2.Distance(point, pressPosition) > DragThresholdPixels)
        {
            (isDragging, Pressed) = (true, null);
            dragHandler.OnBeginDrag(pressPosition);
        }
        if (isDragging) dragHandler.OnDrag(point);
    }

    static void Release(PointerTarget? target, Vector2 point)
    {
        var (pressed, dragged) = (Pressed, isDragging ? dragHandler : null);
        Reset();
        if (dragged is Component { IsLive: true }) dragged.OnEndDrag(point);
        if (pressed is { Responds: true }) pressed.Release(inside: pressed == target);
    }

    /// <summary>The nearest target keeps the press even when it is switched off, so a greyed button taps nothing behind it.</summary>
    static PointerTarget? TargetOf(Graphic? graphic) =>
        graphic?.InParents<PointerTarget>() is { Responds: true } target ? target : null;

    static Graphic? GraphicAt(Transform node, Vector2 point)
    {
        if (!node.Owner.ActiveSelf) return null;
        if (node.Get<ClipArea>() is { IsLive: true } && !node.RectTransform.Covers(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (GraphicAt(node.Children[i], point) is { } found) return found;
        return node.Get<Graphic>() is { IsLive: true, RaycastTarget: true } own && node.RectTransform.Covers(point) ? own : null;
    }
}
