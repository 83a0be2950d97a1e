/// <summary>Owns the tutorial's zones, and the video window that also introduces new elements on later levels.</summary>
public sealed class TutorialManager : Component
{
    static TutorialManager _instance = null!;

    public TutoZone[] TutoZones = [];
    public required TutoPopUp TutoPopUp;

    /// <summary>The index of the zone entered last; −1 before any.</summary>
    public int _lastTutoEncountered = -1;

    /// <summary>Also true on every level that is not the tutorial.</summary>
    public bool TutoFinished;

    public delegate void AfterVideoDelegate();

    public static TutorialManager Instance => _instance;

    public TutoZone? CurrentTutoZone => TutoZones.ElementAtOrDefault(_lastTutoEncountered);

    public void Reset(bool tutoLevel)
    {
        TutoZones = [.. AllInChildren<TutoZone>(includeInactive: true)];
        foreach (var (index, zone) in TutoZones.Index())
        {
            zone.Owner.SetActive(tutoLevel);
            (zone.Index, zone.LastTuto) = (index, index == TutoZones.Length - 1);
        }
        TutoFinished = !tutoLevel;
        TutoPopUp.Owner.SetActive(tutoLevel);
    }

    public void PrepareVideo(int tutoIndex)
    {
        Log.Info($"Prepare Video for tuto #{tutoIndex}");
        TutoPopUp.PrepareVideo(TutoZones[tutoIndex].Clip);
    }

    /// <summary>A runner who is put back into a zone may have passed its safe spot, which prepared the next zone's clip.</summary>
    public void ShowVideo(VideoClip? clip, bool afterFail, AfterVideoDelegate? callback)
    {
        if (clip is not null && clip != TutoPopUp.Player.Clip) TutoPopUp.PrepareVideo(clip);
        TutoPopUp.ShowVideo(afterFail, callback);
        Log.Info("Video tuto");
    }

    public CharacterSkinObject? GetCharacterSkinByName(string name) =>
        GameController.Instance.ShopItems.CharacterSkins.Find(skin => skin.Name == name);

    public RampSkinObject? GetRampSkinByName(string name) => GameController.Instance.ShopItems.RampSkins.Find(skin => skin.Name == name);

    protected override void OnCreate() => _instance = this;
}
