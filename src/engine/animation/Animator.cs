using System.Reflection;

namespace Torvelle.Engine;

/// <summary>
/// Moves a set of bones by layers of states, each layer on top of the one before. A layer starts in its first
/// state.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly Dictionary<(Type, string), MethodInfo?> Receivers = [];

    readonly AnimatorState[][] states;
    readonly Transform[] bones;
    readonly BonePose[] rests;
    readonly Dictionary<string, float> parameters = [];
    AnimatorLayer[] layers;

    /// <summary>The bones rest where they are placed now.</summary>
    public Animator(IEnumerable<Entity> bones, params AnimatorState[][] layers)
    {
        this.bones = [.. bones.Select(bone => bone.Transform)];
        rests = Array.ConvertAll(this.bones, bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        states = layers;
        this.layers = FreshLayers();
    }

    public IEnumerable<AnimationClip> Clips => states.SelectMany(layer => layer).Select(state => state.Clip);

    /// <summary>The name of the state that a layer is in, or is fading into.</summary>
    public string StateOf(int layer) => layers[layer].State.Clip.Name;

    /// <summary>Enters a state at once. Layer −1 is the first layer that has it.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0) => Enter(state, layer, normalizedTime, null);

    public void CrossFade(string state, float seconds, int layer = -1, float normalizedTime = 0) =>
        Enter(state, layer, normalizedTime, seconds);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Back to the first states and their first pose, with no parameter set.</summary>
    public void Rewind()
    {
        parameters.Clear();
        layers = FreshLayers();
        PoseBones();
    }

    /// <summary>
    /// One step of animation. The engine takes it every frame; a model outside the scene is posed by calling this.
    /// </summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            FollowTransitions(i);
            var before = layers[i].Time;
            layers[i].Advance(this, seconds);
            RaiseEvents(layers[i].State.Clip, before, layers[i].Time);
        }
        PoseBones();
        ReachForGoal();
    }

    internal float SpeedOf(AnimatorState state) => state.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;

    protected internal override void OnCopied() => layers = FreshLayers();

    private protected override void OnAnimate() => Advance(Clock.Delta);

    AnimatorLayer[] FreshLayers() => Array.ConvertAll(states, layer => new AnimatorLayer(layer[0]));

    void Enter(string name, int layer, float normalizedTime, float? fadeSeconds)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (layer >= 0 && layer != i) continue;
            foreach (var state in states[i])
            {
                if (state.Clip.Name != name) continue;
                layers[i].Enter(state, normalizedTime, fadeSeconds ?? state.BlendIn);
                return;
            }
        }
        Log.Warning($"{Owner.Name} has no animation state \"{name}\"{(layer < 0 ? "" : $" on layer {layer}")}");
    }

    void FollowTransitions(int layer)
    {
        foreach (var transition in layers[layer].State.Transitions)
        {
            if (!transition.When(this)) continue;
            CrossFade(transition.To, transition.Seconds, layer);
            return;
        }
    }

    void RaiseEvents(AnimationClip clip, float before, float now)
    {
        foreach (var (at, method) in clip.Events)
        {
            var due = clip.Loops ? at + MathF.Floor(now - at) : at;
            if (before < due && due <= now) Call(method);
        }
    }

    void Call(string method)
    {
        foreach (var component in Owner.Parts)
        {
            var type = component.GetType();
            if (!Receivers.TryGetValue((type, method), out var receiver))
                Receivers[(type, method)] = receiver = type.GetMethod(method, Type.EmptyTypes);
            receiver?.Invoke(component, null);
        }
    }

    void PoseBones()
    {
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Rest);
        foreach (var layer in layers) layer.Pose(pose);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = rests[i].Offset + pose[i].Offset;
            bones[i].LocalRotation = rests[i].Rotation * pose[i].Rotation;
            bones[i].LocalScale = rests[i].Scale * pose[i].Scale;
        }
    }
}
