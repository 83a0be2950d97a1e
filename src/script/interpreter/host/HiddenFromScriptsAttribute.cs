namespace MavoScript;

/// <summary>Keeps a public type or member of the game from scripts: for one that would reach files, the web or the like for them.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class HiddenFromScriptsAttribute : Attribute;
