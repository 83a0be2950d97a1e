/// <summary>Turns its picture slowly clockwise.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = -45;

    protected override void OnUpdate() => Transform.LocalAngles += new Vector3(0, 0, DegreesPerSecond * Clock.Delta);
}
