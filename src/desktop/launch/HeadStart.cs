using System.Runtime;
using Torvelle.Content;

namespace Torvelle.Desktop;

/// <summary>Puts the other cores to work on what the first frames will need, while the main thread opens the window.</summary>
static class HeadStart
{
    /// <summary>The runtime notes here what it had to compile, and compiles that ahead at the next launch.</summary>
    const string CompilerNotes = "launch.profile";

    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile(CompilerNotes);
        Task.Run(() => Logo.Sprite.Texture.Pixels);
        Task.Run(() => Vista.Sprite.Texture.Pixels);
        Task.Run(GameInterface.PaintAhead);
        Task.Run(GameController.WarmUp);
    }
}
