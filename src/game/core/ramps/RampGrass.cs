/// <summary>Decoration that appears at its own size and stays put.</summary>
public sealed class RampGrass : RampSprinkle
{
    public override void Show() => Owner.SetActive(true);

    public override void Drop() { }
}
