/// <summary>A piece of a ramp's decoration, which grows when the segment is completed and falls when the runner has passed.</summary>
public class RampSprinkle : Component
{
    const float FallHeight = 30, FallSeconds = 1.2f, ShrinkSeconds = 2;

    static readonly Vector3 Smallest = new(0.1f), Largest = new(0.15f, 0.4f, 0.15f);

    public Vector3 SpawnOffset;

    public virtual void Show()
    {
        var size = Rng.Game.Value();
        var grown = Vector3.Lerp(Smallest, Largest, size * size);
        Transform.LocalScale = grown * new Vector3(0.5f, 0.1f, 0.5f);
        Owner.SetActive(true);
        Transform.ScaleTo(grown, Rng.Game.Range(0.5f, 1.5f));
    }

    public virtual void Drop()
    {
        if (!Owner.ActiveSelf)
        {
            Owner.DestroyNow();
            return;
        }
        // One tween for the fall and the shrinking, each on its own in-quad curve: a stroke drops dozens of pieces at once.
        var (top, size) = (Transform.Position.Y, Transform.LocalScale);
        Tween.Value(0, ShrinkSeconds, ShrinkSeconds, seconds =>
        {
            Transform.Position = Transform.Position with { Y = top - FallHeight * Ease.InQuad.At(seconds / FallSeconds) };
            Transform.LocalScale = Vector3.Lerp(size, new Vector3(0.1f), Ease.InQuad.At(seconds / ShrinkSeconds));
        }).Eased(Ease.Linear).Targeting(Transform).OnComplete(Owner.Destroy);
    }
}
