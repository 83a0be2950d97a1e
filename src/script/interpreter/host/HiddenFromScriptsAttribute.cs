namespace MavoScript;

/// <summary>Keeps a public type or member of the game from scripts, when it would be a way out for them.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class HiddenFromScriptsAttribute : Attribute;
