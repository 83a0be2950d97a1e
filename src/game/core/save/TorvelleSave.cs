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

    /// <summary>No level can be built from a negative index, so such a file would stop every start-up.</summary>
    [OnDeserialized]
    void Mend(StreamingContext context) => LevelIdx = Math.Max(0, LevelIdx);
}
