/// <summary>The running character: its states and their animations. Its movement, looks and finish each have a file of their own.</summary>
public partial class CharacterController : Component
{
    public const int BodyLayer = 1, ArmLayer = 2;

    public required Animator Animator;
    public required CharacterAnimController AnimController;
    public required IceCube IceBucket;
    public required DynamicClipper MainDigger, RandomDigger;

    /// <summary>What the camera follows after death.</summary>
    public required Transform Root;

    public required SceneObject VisualRoot;

    /// <summary>The column of the next chunk the character will enter.</summary>
    public int ChunkIndex;

    /// <summary>Every chunk entered, oldest first.</summary>
    public List<Chunk> LastChunks = [];

    public bool IsInvicible;
    public Transform? IceBucketRoot;

    CharacterState _currentState;
    bool _isDead, _diggingAnimation;

    public bool IsDead => _isDead;

    static GameController Game => GameController.Instance;

    public CharacterState GetState() => _currentState;

    public virtual void Init()
    {
        SetState(CharacterState.Idle, force: true);
        ToggleBoostVisuals(false);
        Line.Owner.SetActive(false);
        _isDead = InAnim = false;
        LastChunks.EnsureCapacity(Game.Columns.Count);
        Game.OnLevelFailed -= Death;
        Game.OnLevelFailed += Death;
    }

    public virtual void Reset()
    {
        Init();
        SetState(CharacterState.Idle, force: true);
    }

    public void Run() => SetState(CharacterState.Walking);

    public void SetState(CharacterState newState, bool force = false, bool isFinal = false)
    {
        if (newState == _currentState && !force) return;
        if (_currentState == CharacterState.Recovering) ShoulderIceAgain();
        _currentState = newState;

        switch (newState)
        {
            case CharacterState.Idle: StandStill(); break;
            case CharacterState.Walking: StartWalking(isFinal); break;
            case CharacterState.Digging: StartDigging(); return;
            case CharacterState.Falling: Animator.CrossFade("Falling", 0.35f, BodyLayer); break;
            case CharacterState.Sliding: StartSliding(); break;
            case CharacterState.Recovering: StartRoll(); break;
        }
        SetDiggingAnimation(false);
        Animator.Play("Idle", ArmLayer);
    }

    public virtual void OnEnteredChunk(Chunk chunk)
    {
        ChunkIndex++;
        LastChunks.Add(chunk);
    }

    public void Death(float? ignored = null)
    {
        Game.TriggerHaptics(HapticFeedbackType.ImpactMedium);
        _isDead = true;
        AnimController.ActiveRagdoll(withforce: true);
        CameraRig.Instance.Target = Root;
        CameraRig.Instance.GoToState(CamState.Death, 1);
        HideLaser();
        FXSlide.Owner.SetActive(false);
        IceBucket.ShatterAll(selfDestruct: false);
        ToggleBoostVisuals(false);
    }

    public AnimationClip? GetAnimationClipByName(string name) => Animator.Clips.FirstOrDefault(clip => clip.Name == name);

    protected override void OnStart() => IceBucketRoot ??= IceBucket.Transform.Parent;

    protected override void OnDisable() => Game.OnLevelFailed -= Death;

    /// <summary>A finished tween may refer to this runner for a while yet, and through its chunks to the whole level.</summary>
    protected override void OnDestroy() => LastChunks.Clear();

    void StandStill()
    {
        Animator.Play("Idle", BodyLayer);
        _previousHorizontalSpeed = 0;
    }

    void StartWalking(bool isFinal)
    {
        SetDiggersActive(true);
        Animator.CrossFade("Running", 0.2f, BodyLayer);
        _previousHorizontalSpeed = RunningSpeed;
        if (!isFinal) return;
        Animator.SetFloat("FinalRunSpeed", 2);
        Animator.CrossFade("FinalRun", 0.2f, BodyLayer);
    }

    /// <summary>Digging can cut a roll short. With the diggers still off from it, nothing would ever end the digging.</summary>
    void StartDigging()
    {
        SetDiggersActive(true);
        _previousHorizontalSpeed = DiggingSpeed;
        SetDiggingAnimation(true);
    }

    void StartSliding()
    {
        Animator.Play("Sliding", BodyLayer);
        _previousHorizontalSpeed = MathF.Max(SlidingSpeed, _previousHorizontalSpeed);
    }

    /// <summary>The ice leaves the back for the length of the roll, so that it stays upright.</summary>
    void StartRoll()
    {
        SetDiggersActive(false);
        IceBucketRoot ??= IceBucket.Transform.Parent;
        IceBucket.Transform.SetParent(Transform);
        Animator.Play("Roll", BodyLayer, 0.3f);
    }

    void ShoulderIceAgain()
    {
        IceBucket.Transform.SetParent(IceBucketRoot);
        IceBucket.ResetPos();
    }

    void SetDiggersActive(bool active)
    {
        MainDigger.Owner.SetActive(active);
        RandomDigger.Owner.SetActive(active);
    }

    void SetDiggingAnimation(bool on)
    {
        if (_diggingAnimation == on) return;
        _diggingAnimation = on;
        AnimController.ToggleIceAxes(on);
        Animator.Play(on ? "Dig" : "Idle", ArmLayer);
        if (on) Animator.Play("Walking", BodyLayer);
    }
}
