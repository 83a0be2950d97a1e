namespace Torvelle.Engine;

/// <summary>Makes a public method a command of the <see cref="DebugConsole"/>, while its object is registered there.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute;
