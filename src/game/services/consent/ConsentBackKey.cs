/// <summary>
/// The back key of the consent scene, which has no interface of its own to answer it. It goes with that scene, so the game
/// scene, whose interface hands the key to <see cref="GDPRManager.StepBack"/> itself, pays nothing for it in a frame.
/// </summary>
public sealed class ConsentBackKey : Component
{
    public required GDPRManager Manager;

    protected override void OnUpdate()
    {
        if (Manager.IsGDPROpen && Input.KeyPressed(Key.Escape)) Manager.StepBack();
    }
}
