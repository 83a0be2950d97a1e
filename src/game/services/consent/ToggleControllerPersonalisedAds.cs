/// <summary>The switch that allows personalised ads.</summary>
public sealed class ToggleControllerPersonalisedAds : ConsentSwitch
{
    /// <summary>
    /// Also run when the settings open: Show drops a half-finished slide and returns to the stored
    /// answer.
    /// </summary>
    public void CheckPersonalisedAds() => Show(Data.personalisedAds);

    protected override void OnStart() => CheckPersonalisedAds();

    protected override void Store(bool answer) => Data.personalisedAds = answer;
}
