/// <summary>Turns off back-face culling on the shared materials below it, and so on everything else that uses them.</summary>
public sealed class DoubleSided : Component
{
    protected override void OnEnable()
    {
        foreach (var material in AllInChildren<MeshRenderer>(includeInactive: true).SelectMany(renderer => renderer.SharedMaterials))
            material.SetFloat(Material.CullProperty, 0);
    }
}
