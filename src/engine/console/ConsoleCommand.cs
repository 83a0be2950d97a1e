using System.Reflection;

namespace Torvelle.Engine;

/// <summary>One method of one registered object.</summary>
sealed class ConsoleCommand(object target, MethodInfo method)
{
    public string Name => method.Name;

    public ParameterInfo[] Parameters { get; } = method.GetParameters();

    /// <summary>Such as <c>SetCharacterSkin &lt;int index&gt; [bool respaw = true]</c>.</summary>
    public string Usage => string.Join(' ', [Name, .. Parameters.Select(ConsoleArguments.Describe)]);

    /// <summary>Reads typed words as this command's arguments. The result is what is wrong with them, if anything.</summary>
    public string? Bind(IReadOnlyList<string> words, out object?[] arguments)
    {
        arguments = new object?[Parameters.Length];
        if (words.Count > Parameters.Length) return "too many arguments";
        foreach (var (i, parameter) in Parameters.Index())
        {
            if (i >= words.Count && !parameter.HasDefaultValue) return $"{parameter.Name} is missing";
            arguments[i] = i < words.Count ? ConsoleArguments.Parse(words[i], parameter.ParameterType) : parameter.DefaultValue;
            if (i < words.Count && arguments[i] is null)
                return $"{parameter.Name} must be {ConsoleArguments.Expected(parameter.ParameterType)}, not \"{words[i]}\"";
        }
        return null;
    }

    public object? Invoke(object?[] arguments) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
