/*
 * Reads, calls up or writes what stands after a dot. When the whole dotted text names a type and
 * its first name stands for no object, reading gives that type at once. Otherwise the left side is
 * evaluated into a type and an instance, and the member is looked up on that type through a
 * one-entry cache kept in the node. A method group comes back without its instance, which is left
 * in the context's callerInstance for MethodCallNode to read. Writing takes the same lookup, but
 * accepts only fields and properties.
 */
using System.Reflection;
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>a.b: a field, else a property, else a method group, else a scene object's component. Static when a is a type.</summary>
sealed class MemberAccessNode : ASTNode
{
    /// <summary>
    /// Each access in a chain builds a text that holds all the names to its left, so without a
    /// bound the work would grow with the square of the chain's length. Once the left part has
    /// reached this length, _dottedName is null here and for every access further right.
    /// </summary>
    const int LongestTypeName = 200;

    public readonly Type[]? genericParametters;

    readonly ASTNode? variable;
    readonly string name;

    // Set when the whole access is names and dots, and so might be a type's full name, such as System.DateTime.
    readonly IdentifierNode? _firstName;
    readonly string? _dottedName;
    readonly Type? _namedType;

    /// <summary>
    /// These two change together: the member belongs to the cached type, and a null member beside a
    /// type records that the lookup found nothing.
    /// </summary>
    Type? _cachedType;
    object? _cachedMember;

    public MemberAccessNode(ParserRuleContext source, ASTNode? variable, string name, Type[]? genericParametters = null)
        : base(source)
    {
        (this.variable, this.name, this.genericParametters) = (variable, name, genericParametters);
        (_firstName, _dottedName) = variable switch
        {
            IdentifierNode first => (first, $"{first.Name}.{name}"),
            MemberAccessNode { _dottedName.Length: < LongestTypeName } left => (left._firstName, $"{left._dottedName}.{name}"),
            _ => (null, null),
        };
        if (_dottedName is not null && genericParametters is null) _namedType = HostTypeRegistry.Find(_dottedName);
    }

    protected override string ErrorContext =>
        genericParametters is null ? name : $"{name}<{string.Join<Type>(", ", genericParametters)}>";

    protected override object? _Evaluate(ExecutionContext context)
    {
        // For System.DateTime this answers before System is evaluated on its own, which would have
        // no value. _firstName is set whenever _namedType is, since both depend on the same dotted
        // name.
        if (_namedType is not null && !_firstName!.NamesObject(context)) return _namedType;
        if (variable is null) throw new ScriptException($"Unresolved variable for member access {name}");

        var (type, instance) = EvaluateOwner(context);
        switch (MemberOf(type))
        {
            case MethodDesc group:
                // Set only after the owner has been evaluated, since a call inside the owner sets
                // it too. It is null for a static access.
                context.callerInstance = instance;
                return group;
            case FieldInfo field: return field.GetValue(instance);
            case PropertyInfo property: return HostCall.Invoke(property.GetMethod!, instance, []);
        }
        // Reached only when the type has no such field, property or method, so those hide a
        // component of the same name.
        if (instance is SceneObject owner) return owner.Get(name);
        throw new ScriptException($"Invalid Member {name} on {RootOf(type)}");
    }

    protected override object? _Set(object? value, ExecutionContext context)
    {
        var (type, instance) = EvaluateOwner(context);
        switch (MemberOf(type))
        {
            // Readonly and const fields don't match and end in the default case, as do properties
            // without a public setter.
            case FieldInfo { IsInitOnly: false, IsLiteral: false } field:
                value = TypeConversions.ConvertType(value, field.FieldType);
                field.SetValue(instance, value);
                break;
            case PropertyInfo { SetMethod: { IsPublic: true } setter } property:
                value = TypeConversions.ConvertType(value, property.PropertyType);
                HostCall.Invoke(setter, instance, [value]);
                break;
            default:
                throw new ScriptException($"Cannot set member {name} of {type}");
        }
        WriteBackStruct(instance);
        return value;
    }

    (Type type, object? instance) EvaluateOwner(ExecutionContext context) => Required(variable).Evaluate(context) switch
    {
        null => throw new NullReferenceException($"The object before .{name} is null"),
        Type type => (type, null),
        var instance => (instance.GetType(), instance),
    };

    object? MemberOf(Type type)
    {
        // Fields and properties win over methods. A node that meets objects of alternating types
        // looks the member up again at each change.
        if (!ReferenceEquals(type, _cachedType))
            (_cachedType, _cachedMember) = (type, HostMembers.Of(type).FieldOrProperty(name) ?? (object?)MethodGroupOf(type));
        return _cachedMember;
    }

    /// <summary>A type lists only its own static methods; the walk up finds those of its base classes.</summary>
    MethodDesc? MethodGroupOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (TypeConversions.ResolveMethod(type, name) is { overloads.Length: > 0 } group) return group;
        }
        return null;
    }

    /// <summary>list[i].x = 1 has changed a copy of the element, which must now replace it.</summary>
    void WriteBackStruct(object? instance)
    {
        if (variable is IndexerAccessNode element && TypeConversions.IsStructValue(instance)) element.SetBack(instance);
    }

    static Type RootOf(Type type) => type.IsInterface ? type : typeof(object);
}
