using System.Reflection;

namespace MavoScript;

/// <summary>
/// The members of one type that scripts can see: the public ones that give only types that are in the registry. Every lookup
/// of the interpreter comes through here, so a member added later can't open a way out, and a hidden one is simply unknown.
/// </summary>
sealed class HostMembers
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    static readonly Dictionary<Type, HostMembers> Cache = [];

    readonly Type _type;
    readonly Type[] _faces;
    readonly Dictionary<string, MethodDesc> _methodCache = [];

    HostMembers(Type type)
    {
        _type = type;
        _faces = HostTypeRegistry.IsExposed(type) ? [type]
            : [HostTypeRegistry.NearestExposed(type), .. type.GetInterfaces().Where(HostTypeRegistry.IsExposed)];
    }

    public IEnumerable<MemberInfo> All => _faces.SelectMany(face => face.GetMembers(Public)).Where(IsVisible);

    public IEnumerable<ConstructorInfo> Constructors => _faces[0] == _type ? Named<ConstructorInfo>(".ctor") : [];

    public IEnumerable<PropertyInfo> Indexers =>
        _faces.SelectMany(face => face.GetProperties(Public)).Where(property => IsIndexer(property) && IsVisible(property));

    public static HostMembers Of(Type type) => Cache.TryGetValue(type, out var members) ? members : Cache[type] = new(type);

    /// <summary>For when the registry has grown, and more members may have become visible.</summary>
    public static void Forget() => Cache.Clear();

    public MemberInfo? FieldOrProperty(string name) =>
        Named<FieldInfo>(name).FirstOrDefault() ?? (MemberInfo?)Named<PropertyInfo>(name).FirstOrDefault(p => !IsIndexer(p));

    public MethodDesc Methods(string name) =>
        _methodCache.TryGetValue(name, out var group) ? group : _methodCache[name] = new(_type, name, [.. Named<MethodInfo>(name)]);

    IEnumerable<T> Named<T>(string name) where T : MemberInfo =>
        _faces.SelectMany(face => face.GetMember(name, Public)).OfType<T>().Where(IsVisible);

    static bool IsIndexer(PropertyInfo property) => property.GetIndexParameters().Length > 0;

    static bool IsVisible(MemberInfo member) => AllowList.Allows(member) && !HostTypeRegistry.IsMarkedHidden(member) && member switch
    {
        FieldInfo field => !field.IsSpecialName && HostTypeRegistry.IsExposed(field.FieldType),
        PropertyInfo property => property.GetMethod is { IsPublic: true } getter && CanCall(getter)
            && HostTypeRegistry.IsExposed(property.PropertyType),
        ConstructorInfo constructor => CanCall(constructor),
        MethodInfo method => !IsAccessor(method) && CanCall(method) && CanReceive(method.ReturnType),
        _ => false,
    };

    static bool IsAccessor(MethodInfo method) => method.IsSpecialName && !method.Name.StartsWith("op_");

    /// <summary>A script can leave out an optional parameter, or pass null for a callback, without ever holding its type.</summary>
    static bool CanCall(MethodBase method) => method.GetParameters().All(parameter =>
        CanReceive(parameter.ParameterType)
        || (!parameter.ParameterType.IsByRef && parameter.HasDefaultValue)
        || parameter.ParameterType.IsSubclassOf(typeof(Delegate)));

    /// <summary>A type as a value is only a way to its static members: none of the members of System.Type are visible.</summary>
    static bool CanReceive(Type type) => type == typeof(void) || type == typeof(Type) || HostTypeRegistry.IsExposed(type);
}
