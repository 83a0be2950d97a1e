/// <summary>Where the player stands: the level's number, this world and the next, and a dot for each level between them.</summary>
public sealed class WorldMap : Component
{
    const float StepSeconds = 0.2f;
    const int MostDots = 12;

    public required SceneObject VisualRoot;
    public required Image CurrentWorldPicto, NextWorldPicto, NextWorldPictoOutline;

    /// <summary>The dots. Each sits in a parent of its own, which is what swells.</summary>
    public required Image[] WorldImages;

    public required Label LevelText;
    public required SceneObject NewWorldUnlockedMessage;
    public Color CurrentColor, PassedColor;

    /// <summary>Holds the pictures and dots, which mean nothing when levels are not grouped into worlds.</summary>
    public required SceneObject Route;

    /// <param name="fromEnd">Shows the level just won, and ticks it off.</param>
    public void Show(bool fromEnd)
    {
        VisualRoot.SetActive(true);
        Refresh(fromEnd);
    }

    public void Close()
    {
        Tween.KillAll(this);
        VisualRoot.SetActive(false);
        NewWorldUnlockedMessage.SetActive(false);
    }

    public void Refresh(bool fromEnd)
    {
        var level = Math.Max(0, GameController.GameSave.LevelIdx - (fromEnd ? 1 : 0));
        var levelsPerWorld = GameController.Instance.ChangeLevelEvery;
        Tween.KillAll(this);
        LevelText.Text = $"Level {level + 1}";
        NextWorldPictoOutline.Color = Color.Clear;
        NewWorldUnlockedMessage.SetActive(false);
        Route.SetActive(levelsPerWorld >= 1);
        if (levelsPerWorld < 1) return;

        ShowDots(levelsPerWorld);
        var (world, dot) = Math.DivRem(level, levelsPerWorld);
        var sets = EnvironmentsManager.Instance.Sets;
        CurrentWorldPicto.Sprite = sets[world % sets.Count].UISprite;
        NextWorldPicto.Sprite = sets[(world + 1) % sets.Count].UISprite;
        foreach (var (i, image) in WorldImages.Index()) image.Color = i < dot ? PassedColor : i == dot ? CurrentColor : Color.White;
        if (fromEnd) Tween.Delay(0.3f, () => TickOff(dot, endsWorld: dot == levelsPerWorld - 1)).Targeting(this);
    }

    /// <summary>The configuration can change the length of a world.</summary>
    void ShowDots(int count)
    {
        while (WorldImages.Length < Math.Min(count, MostDots))
        {
            var holder = WorldImages[0].Transform.Parent!;
            WorldImages = [.. WorldImages, holder.Spawn(holder.Parent).Children[WorldImages[0].Transform.SiblingIndex].Get<Image>()!];
        }
        foreach (var (i, image) in WorldImages.Index()) image.Transform.Parent!.Owner.SetActive(i < count);
    }

    void TickOff(int dot, bool endsWorld)
    {
        NewWorldUnlockedMessage.SetActive(endsWorld);
        (endsWorld ? NextWorldPictoOutline : WorldImages.ElementAtOrDefault(dot + 1))?.ColorTo(CurrentColor, StepSeconds)
            .Targeting(this);
        if (WorldImages.ElementAtOrDefault(dot) is not { Transform.Parent: { } holder } passed) return;
        passed.ColorTo(PassedColor, StepSeconds).Targeting(this);
        holder.ScaleFromTo(1, 1.1f, StepSeconds);
        Tween.Delay(StepSeconds, () => holder.ScaleTo(1, StepSeconds));
    }
}
