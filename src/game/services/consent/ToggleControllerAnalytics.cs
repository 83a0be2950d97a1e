/// <summary>The switch that allows analytics.</summary>
public sealed class ToggleControllerAnalytics : ConsentSwitch
{
    public void CheckAnalyticsChoice() => Show(Data.analyticsOn);

    /// <summary>
    /// Replaces the base start, which would show the isOn field instead of the stored answer.
    /// </summary>
    protected override void OnStart() => CheckAnalyticsChoice();

    protected override void Store(bool answer) => Data.analyticsOn = answer;
}
