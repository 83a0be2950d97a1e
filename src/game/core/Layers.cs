/// <summary>The physics layers and the tags that the rules look for.</summary>
public static class Layers
{
    public const string PlayerTag = "Player";
    public const string ScorePanelTag = "ColorColumn";

    public static readonly int Floor = LayerMask.LayerNamed("Floor");
    public static readonly int Ramp = LayerMask.LayerNamed("Ramp");

    public static readonly LayerMask Floors = LayerMask.Of(Floor);
    public static readonly LayerMask Ramps = LayerMask.Of(Ramp);
    public static readonly LayerMask Ground = LayerMask.Of(Floor, Ramp);
}
