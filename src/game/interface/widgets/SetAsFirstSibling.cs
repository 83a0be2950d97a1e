/// <summary>Sends its element behind its siblings.</summary>
public sealed class SetAsFirstSibling : Component
{
    protected override void OnCreate() => Transform.MoveToFirstSibling();
}
