namespace Torvelle.Content;

/// <summary>The materials that change with the world. Templates wear <see cref="Reference"/> until a level is built.</summary>
sealed class WorldMaterials(WorldLook look)
{
    public static readonly WorldMaterials Reference = new(new Glacier());

    public readonly Material Top = new($"{look.Name} top") { Color = look.BlockTop, Ripples = true };

    public readonly Material Side = new($"{look.Name} side") { Color = look.BlockSide, Ripples = true };

    public readonly Material GroundPlane = Backdrop.SeaPaint(look.CloudTint, shadow: Color.Lerp(look.CloudTint, look.Air, 0.6f));

    public readonly Material Background = Backdrop.CloudPaint(look.CloudTint.WithAlpha(0.8f));
}
