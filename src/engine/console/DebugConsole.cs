namespace Torvelle.Engine;

/// <summary>The commands that can be typed into the running game. Names ignore case, and every answer goes to the log.</summary>
public static class DebugConsole
{
    const string Help = "help";
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    static readonly List<object> Targets = [];

    /// <summary>Offers the public methods of <paramref name="target"/> that are marked <see cref="CommandAttribute"/>.</summary>
    public static void Register(object target)
    {
        if (!Targets.Contains(target)) Targets.Add(target);
    }

    public static void Unregister(object target) => Targets.Remove(target);

    /// <summary>Runs a typed line, and says whether a command ran to its end.</summary>
    public static bool Run(string line)
    {
        if (ConsoleArguments.Split(line) is not [var name, .. var words]) return false;
        if (name.Equals(Help, AnyCase)) return ShowHelp(words.FirstOrDefault() ?? "");

        var overloads = Overloads(name);
        if (overloads.Count == 0) return RefuseUnknown(name);
        foreach (var command in overloads)
            if (command.Bind(words, out var arguments) is null) return Invoke(command, arguments);
        foreach (var command in overloads) Log.Warning($"{command.Name}: {command.Bind(words, out _)}. Usage: {command.Usage}");
        return false;
    }

    /// <summary>The words that could stand in place of the line's last, unfinished one.</summary>
    public static List<string> Completions(string line)
    {
        var words = ConsoleArguments.Split(line);
        if (words.Count == 0 || line.EndsWith(' ')) words.Add("");
        var choices = words.Count == 1 || words[0].Equals(Help, AnyCase)
            ? Names()
            : Overloads(words[0])
                .SelectMany(command => command.Parameters.Skip(words.Count - 2).Take(1))
                .SelectMany(parameter => ConsoleArguments.Choices(parameter.ParameterType));
        return [.. choices.Where(choice => choice.StartsWith(words[^1], AnyCase)).Distinct()];
    }

    /// <summary>How the command of that name is typed, one line for each overload.</summary>
    public static List<string> Usages(string name) => Overloads(name).ConvertAll(command => command.Usage);

    internal static void Reset() => Targets.Clear();

    /// <summary>
    /// Looked up when asked for, so that registering costs the start-up nothing. The newest object hides its namesakes.
    /// </summary>
    static IEnumerable<ConsoleCommand> Commands() => Enumerable.Reverse(Targets)
        .Where(target => target is not Entity { IsDestroyed: true })
        .SelectMany(target => target.GetType().GetMethods()
            .Where(method => method.IsDefined(typeof(CommandAttribute), inherit: true))
            .Select(method => new ConsoleCommand(target, method)))
        .DistinctBy(command => command.Usage);

    static IEnumerable<string> Names() =>
        Commands().Select(command => command.Name).Append(Help).Distinct().Order(StringComparer.OrdinalIgnoreCase);

    /// <summary>Any word is a string, so the overloads that take strings are tried last.</summary>
    static List<ConsoleCommand> Overloads(string name) =>
    [
        .. Commands()
            .Where(command => command.Name.Equals(name, AnyCase))
            .OrderBy(command => command.Parameters.Count(parameter => parameter.ParameterType == typeof(string))),
    ];

    static bool Invoke(ConsoleCommand command, object?[] arguments)
    {
        try
        {
            if (command.Invoke(arguments) is { } result) Log.Info(result);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"{command.Name} failed: {failure.Message}");
            return false;
        }
    }

    static bool ShowHelp(string part)
    {
        var usages = Commands().Where(command => command.Name.Contains(part, AnyCase)).Select(command => command.Usage)
            .Order().ToList();
        if (usages.Count == 0 && part != "") return RefuseUnknown(part);
        usages.ForEach(Log.Info);
        if (part == "") Log.Info("help [part of a name]");
        return true;
    }

    static bool RefuseUnknown(string name)
    {
        const int Stem = 4, MostSuggestions = 4;
        var similar = Names().Where(known => known.Contains(name, AnyCase)).ToList();
        if (similar.Count == 0) similar = [.. Names().Where(known => known.StartsWith(name[..Math.Min(Stem, name.Length)], AnyCase))];
        var guess = similar.Count > 0 ? $" Did you mean {string.Join(" or ", similar.Take(MostSuggestions))}?" : "";
        Log.Warning($"There is no command \"{name}\".{guess} Type help for the list.");
        return false;
    }
}
