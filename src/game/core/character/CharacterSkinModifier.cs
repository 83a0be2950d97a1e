/// <summary>Dresses one model from a skin text: "bodyColour;unused;Hat:colour,colour;OtherHat", colours in hexadecimal.</summary>
public sealed class CharacterSkinModifier : Component
{
    public required Renderer SurfaceRenderer;
    public SceneObject[] Gloves = [];
    public List<SceneObject> Hats = [];
    /// <summary>
    /// Sets the gloves at start, and afterwards holds the last value given to SetActiveGloves.
    /// </summary>
    public bool ActiveGloves;

    /// <summary>The entry of <see cref="skins"/> that <see cref="TestSkin"/> applies.</summary>
    public int index;

    public string[] skins = [];

    public void SetActiveGloves(bool statut)
    {
        ActiveGloves = statut;
        foreach (var glove in Gloves) glove.SetActive(statut);
    }

    public void TestSkin() => SetSkin(index);

    public void SetSkin(int skinIndex)
    {
        // An index out of range takes the nearest entry: of three skins, -1 gives the first and 9
        // the last. With no skins nothing changes.
        if (skins.Length > 0) SetSkin(skins[Math.Clamp(skinIndex, 0, skins.Length - 1)]);
    }

    /// <summary>A malformed text, one with an unreadable colour included, is applied up to its fault and logged.</summary>
    public void SetSkin(string skin)
    {
        // Hats from the previous skin come off first, since the text names only those to put on.
        Hats.ForEach(hat => hat.SetActive(false));
        var fields = (skin ?? "").Split(';');
        // Both && and All stop at the first failure. "FF0000;x;Cap:00FF00,0000FF" paints the body
        // red, skips x, and puts on Cap with its first material green and its second blue.
        if (!(TryPaint(SurfaceRenderer, 0, fields[0]) && fields.Skip(2).All(TryWear))) Log.Info($"Malformed Skin :{skin}");
    }

    protected override void OnStart()
    {
        DebugConsole.Register(this);
        SetActiveGloves(ActiveGloves);
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    static bool TryPaint(Renderer? renderer, int material, string hex)
    {
        // More colours than the renderer has materials counts as a fault in the text.
        if (renderer is null || material >= renderer.SharedMaterials.Length) return false;
        if (!Color.TryParse($"#{hex}", out var color)) return false;
        renderer.OwnMaterial(material).Color = color;
        return true;
    }

    bool TryWear(string field)
    {
        var parts = field.Split(':');
        // The name must match exactly, case included.
        if (Hats.Find(candidate => candidate.Name == parts[0]) is not { } hat) return false;
        hat.SetActive(true);
        // Without a colon the hat keeps its colours. Otherwise a colour's place in the list is the
        // number of the material it paints.
        return parts.Length < 2 || parts[1].Split(',').Index().All(color => TryPaint(hat.Get<MeshRenderer>(), color.Index, color.Item));
    }
}
