/// <summary>The chest on a score panel: its lock blinks, it opens on a gem, and it spouts coins for longer the higher the panel.</summary>
public sealed class Chest : Component
{
    const int HighestStep = 100, GemValuePerStep = 10;
    const float BlinkSeconds = 0.08f;

    /// <summary>The lock; it carries a renderer.</summary>
    public required SceneObject locker;

    /// <summary>The coin burst.</summary>
    public required ParticleSystem FXParticleSystems;

    public required ParticleSystem GemShineFX;
    public required SceneObject DiamondRoot;
    public required SceneObject?[] GemsPrefabs;
    public required Transform DiamondHolder;

    /// <summary>The panel's value, at most 100.</summary>
    public int Step;

    /// <summary>
    /// Null until the first Init, which is also how UnlockChest tells that the animator and lock
    /// material are still to be fetched.
    /// </summary>
    public Gem? CurrentGem;

    Animator animator = null!;
    Material lockerMat = null!;
    Color originalColor;
    Tween? blinkSequence;

    /// <summary>
    /// Can be called again: the components are fetched anew, but a gem once drawn is kept, so its
    /// prefab is neither redrawn nor spawned twice.
    /// </summary>
    public void Init()
    {
        animator = Get<Animator>() ?? throw new InvalidOperationException($"{Owner.Name} needs an animator");
        lockerMat = (locker.Get<Renderer>() ?? throw new InvalidOperationException($"{locker.Name} needs a renderer")).Material;
        originalColor = lockerMat.Color;
        GemShineFX.Owner.SetActive(false);
        if (CurrentGem is not null) return;

        // The value follows the step known by now, 30 giving 300; a later SetStep corrects it.
        CurrentGem = new Gem { GemPrefab = GemsPrefabs[Rng.Game.Range(0, GemsPrefabs.Length)], Value = Step * GemValuePerStep };
        CurrentGem.GemPrefab?.Spawn(DiamondHolder);
        // A slot of GemsPrefabs may be null; the chest then has a gem value but shows no gem.
        DiamondHolder.Owner.SetActive(CurrentGem.GemPrefab is not null);
    }

    public void Reset()
    {
        Init();
        animator.Rewind();
        FXParticleSystems.Stop();
    }

    /// <summary>
    /// Works before or after Init, since Init reads Step and this updates a gem already drawn. A
    /// step of 130 is held to 100, which makes the gem worth 1000.
    /// </summary>
    public void SetStep(int step)
    {
        Step = Math.Min(HighestStep, step);
        CurrentGem?.Value = Step * GemValuePerStep;
    }

    public void UnlockChest(float delay)
    {
        // BlinkLock and OpenChest use what Init fetches, so it must have run first.
        if (CurrentGem is null) Init();
        BlinkLock();
        Tween.Delay(delay, OpenChest).TiedTo(this);
    }

    public void BlinkLock()
    {
        // The blink loops until killed, so an earlier one is ended first, or two would fight over
        // the lock's colour.
        blinkSequence?.Kill();
        blinkSequence = Tween.Sequence(lockerMat.ColorTo(Color.White, BlinkSeconds), lockerMat.ColorTo(originalColor, BlinkSeconds))
            .Looped(Tween.Forever).TiedTo(this);
    }

    public void OpenChest()
    {
        blinkSequence?.Kill();
        GameController.Instance.TriggerHaptics(HapticFeedbackType.Success);
        animator.SetBool("Open", true);
        Tween.Delay(0.2f, SpoutCoins).TiedTo(this);
        DiamondRoot.SetActive(true);
    }

    void SpoutCoins()
    {
        FXParticleSystems.Play();
        // From 0.5 seconds at step 0 to 3 at step 100, so step 50 spouts for 1.75. Without the
        // cast, integer division would give 0 for every step from 0 to 99.
        Tween.Delay(FloatMath.Lerp(0.5f, 3, (float)Step / HighestStep), () => FXParticleSystems.Stop()).TiedTo(this);
    }

    public sealed class Gem
    {
        public int Value;
        public SceneObject? GemPrefab;
    }
}
