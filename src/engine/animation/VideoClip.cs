namespace Torvelle.Engine;

/// <summary>A short scripted animation of so many seconds. Its stage is built only when somebody watches.</summary>
public sealed record VideoClip(string Name, float Length, Func<VideoStage> Build);

/// <summary>
/// A tree outside the scene, which is the camera's subject, and the script that arranges it for a time in seconds.
/// </summary>
public sealed record VideoStage(Camera Camera, Action<float> Arrange);
