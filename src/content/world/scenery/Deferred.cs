namespace Torvelle.Content;

/// <summary>Stands in a template for a tree that is costly to model, which is then built only if a copy ever comes to life.</summary>
public sealed class Deferred(Lazy<SceneObject> contents) : Component
{
    protected override void OnCreate() => contents.Value.Spawn(Transform);
}
