namespace Torvelle.Content;

/// <summary>The look of a button: its top sinks onto its lip while the pointer holds it.</summary>
public sealed class BevelButton : Component
{
    const float Travel = 11;

    public required Image Face;
    public required RectTransform Top;

    bool isSunk;

    protected override void OnLateUpdate()
    {
        if (isSunk == EventSystem.IsPressing(Owner)) return;
        isSunk = !isSunk;
        Face.Sprite = isSunk ? UiShapes.Sunk : UiShapes.Raised;
        Top.AnchoredPosition += new Vector2(0, isSunk ? -Travel : Travel);
    }
}
