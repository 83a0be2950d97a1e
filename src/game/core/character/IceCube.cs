/// <summary>The column of ice on the character's back: one unit for each ramp segment that may still be drawn.</summary>
public sealed partial class IceCube : Component
{
    const float ResizeSeconds = 0.2f;

    /// <summary>The column's scaled root.</summary>
    public required Transform IceRoot;

    /// <summary>The column's top, where collectibles fly.</summary>
    public required Transform MaxIceCubePos;

    /// <summary>Of <see cref="IceRoot"/>'s y scale, per unit.</summary>
    public float PlatformHeight = 0.007f;

    int _plateformCapacity;
    Tween? barSequence;

    /// <summary>Emptied into the final ramp: nothing is added or used until the next <see cref="Init"/>.</summary>
    bool _completed;

    public int PlateformCapacity => _plateformCapacity;

    static GameController Game => GameController.Instance;

    public void Init(int plateformStartCapacity)
    {
        _completed = false;
        _plateformCapacity = plateformStartCapacity;
        UpdateStackSize(0, consume: false);
        ColumnMaterial.Color = PlainColor;
    }

    /// <summary>A collectible has arrived.</summary>
    public void IncreaseCapacity(bool bonus)
    {
        if (_completed) return;
        IncreasePlatfoemEffect();
        IncreaseCapacity(Game.CollectibleValue * (bonus ? Game.MegaCollectibleMultiplier : 1));
    }

    public void IncreaseCapacity(float amount)
    {
        if (_completed) return;
        _plateformCapacity += FloatMath.FloorToInt(amount);
        UpdateStackSize(ResizeSeconds, consume: false);
    }

    public void ConsumePlatform()
    {
        if (_plateformCapacity <= 0 || _completed) return;
        _plateformCapacity--;
        UpdateStackSize(ResizeSeconds, consume: true);
    }

    public void EmptyBarAnim(float finishAnimDuration)
    {
        _plateformCapacity = 0;
        _completed = true;
        UpdateStackSize(finishAnimDuration, consume: true);
        ConsumePlatformEffect(finishAnimDuration);
    }

    public void UpdateStackSize(float duration, bool consume)
    {
        var height = PlatformHeight * _plateformCapacity;
        barSequence?.Kill();
        if (duration == 0)
        {
            IceRoot.LocalScale = new Vector3(1, height, 1);
            IceRoot.Owner.SetActive(height > 0);
        }
        else barSequence = (consume ? Shrink(height, duration) : Grow(height, duration)).TiedTo(IceRoot);
    }

    /// <summary>Brings the column back to its mount after a roll.</summary>
    public void ResetPos()
    {
        Tween.KillAll(Transform);
        Transform.RotateLocalTo(Vector3.Zero, 0.2f);
        Transform.MoveLocalTo(Vector3.Zero, 0.2f);
    }

    protected override void OnUpdate()
    {
        if (Application.IsEditor && Input.KeyPressed(Key.J)) IncreaseCapacity(bonus: true);
    }

    Tween Shrink(float height, float duration)
    {
        ConsumePlatformEffect(0);
        var shrinking = IceRoot.ScaleYTo(height, duration);
        return height == 0 ? shrinking.OnComplete(() => IceRoot.Owner.SetActive(false)) : shrinking;
    }

    Tween Grow(float height, float duration)
    {
        const float Overshoot = 0.05f;
        IceRoot.Owner.SetActive(true);
        return Tween.Sequence(
            IceRoot.ScaleYTo(height + Overshoot, 0.6f * duration),
            IceRoot.ScaleYTo(height, 0.4f * duration).Eased(Ease.InQuad));
    }
}
