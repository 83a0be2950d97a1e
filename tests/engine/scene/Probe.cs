namespace Torvelle.Tests;

/// <summary>Writes the callbacks it gets into a list, as "Object.Callback".</summary>
sealed class Probe(List<string> heard) : Component
{
    /// <summary>Runs inside each callback, with the callback's name.</summary>
    public Action<string>? React;

    protected override void OnCreate() => Hear("Create");
    protected override void OnEnable() => Hear("Enable");
    protected override void OnStart() => Hear("Start");
    protected override void OnUpdate() => Hear("Update");
    protected override void OnLateUpdate() => Hear("Late");
    protected override void OnPause(bool paused) => Hear(paused ? "Pause" : "Resume");
    protected override void OnDisable() => Hear("Disable");
    protected override void OnDestroy() => Hear("Destroy");

    void Hear(string callback)
    {
        heard.Add($"{Owner.Name}.{callback}");
        React?.Invoke(callback);
    }
}
