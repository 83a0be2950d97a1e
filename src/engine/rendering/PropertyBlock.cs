namespace Torvelle.Engine;

/// <summary>One renderer's overrides of its material's "_Color", "_AddColor" and "_isBoost". They keep it instanced.</summary>
public struct PropertyBlock
{
    public Color? Color;
    public Color? AddColor;
    public float? Boost;
}
