namespace Torvelle.Engine;

/// <summary>A piece of behaviour on an object. It pays per frame only for the callbacks it overrides.</summary>
public abstract class Component : Entity
{
    /// <summary>The per-frame lists that hold this component at the moment.</summary>
    internal Message Listed;

    /// <summary>Callbacks that have nothing to do until <see cref="Wake"/>: a broadcast lets the component go meanwhile.</summary>
    internal Message Resting;

    /// <summary>This component's place in the <see cref="LiveSet{T}"/> of its kind.</summary>
    internal int Slot;

    bool created;
    bool started;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) RefreshLife();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Runs once, when the object is first active, after all fields are set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, at the head of the first frame in which the component is live, before any update of its own.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>A mover and a trigger have met; one of them is on this object, and <paramref name="other"/> is the other.</summary>
    protected virtual void OnTriggerEnter(Collider2D other) { }

    protected virtual void OnTriggerExit(Collider2D other) { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Runs while the scene is drawn, with --editor only: the place to call <see cref="DebugShapes"/>.</summary>
    protected virtual void OnDrawDebugShapes() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The engine's animation step, between the tweens and the late updates.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>The engine's step for particles and trails, after the late updates.</summary>
    private protected virtual void OnEffects() { }

    /// <summary>Runs on a fresh copy, for state that must not be shared with the original and that copying can't see.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once; the task ends with this component.</summary>
    public void StartTask(IEnumerable<Wait> steps) => Tasks.Start(this, steps);

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        Owner.Parts = Array.FindAll(Owner.Parts, part => part != this);
        End();
    }

    internal virtual void OnLayerChanged() { }

    internal void RefreshLife()
    {
        if (!created && Owner.ActiveInHierarchy && !IsDestroyed)
        {
            created = true;
            Receive(Message.Create);
        }

        var live = Enabled && Owner.ActiveInHierarchy && !IsDestroyed;
        if (live == IsLive) return;
        IsLive = live;
        if (live) Messages.Enlist(this, started);
        Receive(live ? Message.Enable : Message.Disable);
    }

    /// <summary>Leaves the lists of these callbacks at their next broadcast, and costs them nothing until woken.</summary>
    private protected void Rest(Message callbacks) => Resting |= callbacks;

    private protected void Wake(Message callbacks)
    {
        if ((Resting & callbacks) == 0) return;
        Resting &= ~callbacks;
        if (IsLive) Messages.Enlist(this, started);
    }

    internal void Start()
    {
        if (started) return;
        started = true;
        Messages.Enlist(this, started);
        Receive(Message.Start);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLife();
        if (created) Receive(Message.Destroy);
    }

    internal Component FreshCopy(SceneObject owner)
    {
        var copy = (Component)ShallowCopy();
        copy.Owner = owner;
        (copy.Listed, copy.Resting) = (Message.None, Message.None);
        copy.created = copy.started = copy.IsLive = false;
        return copy;
    }

    internal void ReceiveContact(Collider2D other, bool entering)
    {
        if (!IsLive) return;
        try
        {
            if (entering) OnTriggerEnter(other);
            else OnTriggerExit(other);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void Receive(Message message)
    {
        try
        {
            switch (message)
            {
                case Message.Create: OnCreate(); break;
                case Message.Enable: OnEnable(); break;
                case Message.Start: OnStart(); break;
                case Message.FixedUpdate: OnFixedUpdate(); break;
                case Message.Update: OnUpdate(); break;
                case Message.Animate: OnAnimate(); break;
                case Message.LateUpdate: OnLateUpdate(); break;
                case Message.Effects: OnEffects(); break;
                case Message.Pause: OnPause(Runtime.IsPaused); break;
                case Message.DrawDebugShapes: OnDrawDebugShapes(); break;
                case Message.Disable: OnDisable(); break;
                case Message.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
