/// <summary>Shows one of two pictures.</summary>
public sealed class ToggleButton : Component
{
    public required SceneObject OnImage, OffImage;

    public void SetState(bool state)
    {
        OnImage.SetActive(state);
        OffImage.SetActive(!state);
    }
}
