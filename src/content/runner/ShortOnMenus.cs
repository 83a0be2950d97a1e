namespace Torvelle.Content;

/// <summary>
/// Keeps the ice column short on the start screen and in the shop. There the camera stands close, and a column of the
/// hundred units that a level starts with would rise through the logo and the level bar, or out of the shop's picture.
/// In play it stands at the height that the rules give it, and it rises to that height as the level starts.
/// </summary>
sealed class ShortOnMenus : Component
{
    /// <summary>
    /// The most units that the column shows on those screens. The start camera sees room for about 42 between the runner's
    /// pail and the level bar on each of the window's shapes; the shop, which stands closer, for about 90.
    /// </summary>
    public const int MenuUnits = 36;

    const float RiseSeconds = 0.4f;

    public required IceCube Stack;

    Tween? rise;

    protected override void OnLateUpdate()
    {
        var shown = OnMenu() ? Math.Min(1, MenuUnits / (float)Math.Max(Stack.PlateformCapacity, 1)) : 1;
        if (shown < 1)
        {
            rise?.Kill();
            Transform.LocalScale = Transform.LocalScale with { Y = shown };
        }
        else if (Transform.LocalScale.Y < 1)
        {
            if (rise is not { IsActive: true }) rise = Transform.ScaleYTo(1, RiseSeconds).Unscaled().TiedTo(this);
        }
        // Full height in play for good: the next menu has a runner of its own, which the level's build spawns.
        else if (GameController.Instance.IsLevelPlaying) Enabled = false;
    }

    static bool OnMenu() =>
        UIController.Instance is { } screens && screens.Exists() && screens.StartScreen.ActiveSelf
        || ShopManager.Instance is { } shop && shop.Exists() && shop.IsOpened;
}
