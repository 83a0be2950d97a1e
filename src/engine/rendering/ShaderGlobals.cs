namespace Torvelle.Engine;

/// <summary>Values that every shader can read by name. An unset one is zero.</summary>
public static class ShaderGlobals
{
    static readonly Dictionary<string, Vector4> Values = [];

    public static void Set(string name, Vector4 value) => Values[name] = value;

    public static void Set(string name, float value) => Values[name] = new Vector4(value, 0, 0, 0);

    public static Vector4 GetVector(string name) => Values.GetValueOrDefault(name);

    public static float GetFloat(string name) => GetVector(name).X;
}
