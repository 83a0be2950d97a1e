/// <summary>A rayed sun that turns slowly.</summary>
public sealed class JapaneseSun : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotatingSpeed = 5;

    public float currentRot;
    public Sprite? Image;

    protected override void OnUpdate()
    {
        currentRot += RotatingSpeed * Clock.Delta % 360;
        Transform.LocalAngles = new Vector3(0, 0, currentRot);
    }
}
