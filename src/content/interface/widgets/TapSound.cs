namespace Torvelle.Content;

/// <summary>Plays the source beside it when its object is pressed: on the way down, since the release may hide the button.</summary>
public sealed class TapSound : Component
{
    protected override void OnUpdate()
    {
        if (Input.PointerPressed && EventSystem.IsPressing(Owner)) Get<AudioSource>()!.Play();
    }
}
