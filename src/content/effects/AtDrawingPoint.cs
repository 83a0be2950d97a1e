namespace Torvelle.Content;

/// <summary>Keeps its object at the far end of the beam of the runner that carries it.</summary>
public sealed class AtDrawingPoint : Component
{
    CharacterController? runner;

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        runner ??= InParents<CharacterController>();
        if (runner is not null) Transform.Position = runner.CursorPos;
    }
}
