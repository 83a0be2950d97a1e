namespace Torvelle.Engine;

/// <summary>A plain button: it clicks while it is interactable.</summary>
public sealed class Button : PointerTarget
{
    public bool Interactable = true;

    /// <summary>The button's face: the image on its own object, unless another is given.</summary>
    public Image Image { get => field ?? Get<Image>()!; set; }

    internal override bool Responds => base.Responds && Interactable;
}
