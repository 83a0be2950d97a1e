/// <summary>Where an event is meant to go. It reaches the SDKs only when <see cref="Facebook"/> is among them.</summary>
[Flags]
public enum TrackingChannel
{
    Facebook = 1,
    Firebase = 2,
    Appsflyer = 4,
    Attribution = Appsflyer,
    Default = Facebook | Firebase,
}
