using System.Reflection;

namespace MavoScript;

/// <summary>
/// The types that scripts can reach. Scripts are downloaded code, so nothing is in unless <see cref="AllowList"/> or the game
/// puts it in, and <see cref="HostMembers"/> hides every member that would lead to a type that is out.
/// </summary>
public static class HostTypeRegistry
{
    static readonly HashSet<Assembly> Modules = [];
    static readonly HashSet<Type> Exposed = [];
    static readonly Dictionary<string, Type> ByName = [];

    static HostTypeRegistry() => Add(AllowList.Types);

    internal static IReadOnlyCollection<Type> Types => Exposed;

    /// <summary>
    /// Opens a module's public types to scripts, but for those marked <see cref="HiddenFromScriptsAttribute"/> and those derived
    /// from a type that is out. Call it before the first script is compiled; a second call does nothing.
    /// </summary>
    public static void AddModule(Assembly module)
    {
        if (Modules.Add(module)) Add(module.GetExportedTypes().Where(type => !IsMarkedHidden(type)));
    }

    /// <summary>By full name. A generic type's ends in "`" and its arity; a nested type follows a "+" or a ".".</summary>
    internal static Type? Find(string fullName) => ByName.GetValueOrDefault(fullName);

    internal static bool IsExposed(Type type) => type switch
    {
        { IsGenericParameter: true } => true,
        { IsArray: true } => IsExposed(type.GetElementType()!),
        { IsConstructedGenericType: true } => Exposed.Contains(Definition(type)) && type.GenericTypeArguments.All(IsExposed),
        _ => Exposed.Contains(type),
    };

    /// <summary>What an object of this type is to a script: a hidden one counts as its nearest base class that is in.</summary>
    internal static Type NearestExposed(Type? type) =>
        type is null ? typeof(object) : IsExposed(type) ? type : NearestExposed(type.BaseType);

    internal static bool IsMarkedHidden(MemberInfo? member) =>
        member is not null && (member.IsDefined(typeof(HiddenFromScriptsAttribute), false) || IsMarkedHidden(member.DeclaringType));

    static void Add(IEnumerable<Type> types)
    {
        var offered = types.ToHashSet();
        foreach (var type in offered.Where(type => BaseClassesAreIn(type, offered)))
        {
            Exposed.Add(type);
            ByName.TryAdd(type.FullName!, type);
            ByName.TryAdd(type.FullName!.Replace('+', '.'), type);
        }
        HostMembers.Forget();
    }

    static bool BaseClassesAreIn(Type type, HashSet<Type> offered) =>
        type.BaseType is not { } parent
        || Exposed.Contains(Definition(parent))
        || (offered.Contains(Definition(parent)) && BaseClassesAreIn(parent, offered));

    static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
