/// <summary>Dresses a freshly built level in a world's look, by swapping the reference materials that all templates carry.</summary>
public sealed class EnvironmentsManager : Component
{
    const int KeepReferenceSet = -1;

    static EnvironmentsManager _instance = null!;

    public required Environment ReferenceSet;
    public required List<Environment> Sets;

    /// <summary>
    /// From reference material to the chosen world's. It outlives SetEnvironment so that Dress can
    /// treat trees made later; while it is empty, Dress changes nothing.
    /// </summary>
    readonly Dictionary<Material, Material> _selectedSetDictionary = [];

    public static EnvironmentsManager Instance => _instance;

    /// <summary>
    /// Stores the index as given, then wraps it: with 4 sets, 6 picks set 2. An index of -1 is
    /// stored too but leaves the look alone, and anything lower throws.
    /// </summary>
    public void SetEnvironment(int idx)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(idx, KeepReferenceSet);
        Preferences.SetInt("EnvironmentID", idx);
        if (idx != KeepReferenceSet) SetEnvironment(Sets[idx % Sets.Count]);
    }

    public void SetEnvironment(Environment set)
    {
        _selectedSetDictionary.Clear();
        _selectedSetDictionary[ReferenceSet.Background] = set.Background;
        _selectedSetDictionary[ReferenceSet.GroundPlane] = set.GroundPlane;
        _selectedSetDictionary[ReferenceSet.CubeTop] = set.CubeTop;
        _selectedSetDictionary[ReferenceSet.CubeSide] = set.CubeSide;

        // Comes before the walk over the roots, so the new decor pieces are dressed along with the
        // rest.
        DecorBuilder.Instance.ReplaceInstances(set.DecorPrefab);

        // Works only on renderers that still carry the reference materials, as those are the keys.
        foreach (var root in Scene.Roots) Dress(root);
        // Spawned after the walk, so the sky keeps the materials of its own prefab. As a child of
        // the decor builder, it goes when CreateDecor clears the children.
        set.SkyPrefab?.Spawn(Vector3.Zero, DecorBuilder.Instance.Transform);
        (Atmosphere.Sky, Atmosphere.FogColor) = (set.Skybox, set.FogColor);
    }

    /// <summary>Puts a tree in the present world's colours. Hidden parts too: a block may appear later.</summary>
    public void Dress(Entity tree)
    {
        foreach (var renderer in tree.AllInChildren<Renderer>(includeInactive: true)) SwapMaterials(renderer.SharedMaterials);
    }

    protected override void OnCreate() => _instance = this;

    /// <summary>
    /// Overwrites the array's entries in place; a material that is not a reference one stays as it
    /// is.
    /// </summary>
    void SwapMaterials(Material[] materials)
    {
        for (var i = 0; i < materials.Length; i++)
            materials[i] = _selectedSetDictionary.GetValueOrDefault(materials[i], materials[i]);
    }
}
