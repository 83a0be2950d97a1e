using System.Runtime.Serialization;

/// <summary>The player's progress. Each field's name is a key of the save file.</summary>
public sealed class TorvelleSave : GameSpecificSave
{
    /// <summary>The level to play. Index 0 is the tutorial, and the player sees the index plus one.</summary>
    public int LevelIdx;

    public bool SoundActive = true;
    public bool HapticsActive = true;
    public int CurrencyAmount;
    public List<string> UnlockedCharacterSkins = [];
    public string SelectedCharacterSkin = "Base";
    public List<string> UnlockedRampSkins = [];
    public string SelectedRampSkin = "Ice";
    public bool UsedBoost;

    /// <summary>Steps of the end screen's progress gift.</summary>
    public int GiftRatio;

    public int SurpriseGiftRatio;

    /// <summary>No level can be built from a negative index, and a count at the very top would turn negative with the next win.</summary>
    [OnDeserialized]
    void Mend(StreamingContext context)
    {
        const int HighestCount = 1_000_000_000;
        LevelIdx = Math.Clamp(LevelIdx, 0, HighestCount);
        GiftRatio = Math.Clamp(GiftRatio, 0, HighestCount);
        CurrencyAmount = Math.Max(0, CurrencyAmount);
    }
}
