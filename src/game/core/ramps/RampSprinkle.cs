/// <summary>A piece of a ramp's decoration, which grows when the segment is completed and falls when the runner has passed.</summary>
public class RampSprinkle : Component
{
    const float FallHeight = 30;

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
        Transform.MoveYTo(Transform.Position.Y - FallHeight, 1.2f).Eased(Ease.InQuad);
        Transform.ScaleTo(0.1f, 2).Eased(Ease.InQuad).OnComplete(Owner.Destroy);
    }
}
