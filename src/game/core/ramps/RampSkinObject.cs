/// <summary>A ramp skin as the shop lists it.</summary>
public sealed class RampSkinObject : SkinObject
{
    public required RampSkin Skin;
}
