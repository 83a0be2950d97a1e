using System.Reflection;

namespace MavoScript;

/// <summary>The one place where scripts invoke host code. No hidden type passes through it as a value, in or out.</summary>
static class HostCall
{
    /// <summary>The values converted to the parameters' types, followed by the defaults of the parameters left over.</summary>
    public static object?[] Arguments(ParameterInfo[] parameters, object?[] values)
    {
        var arguments = parameters.Length == values.Length ? values : new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var value = i < values.Length ? Screen(values[i]) : parameters[i].DefaultValue;
            arguments[i] = TypeConversions.ConvertType(value, parameters[i].ParameterType);
        }
        return arguments;
    }

    public static object? Invoke(MethodInfo method, object? instance, object?[] arguments) =>
        Screen(method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null));

    public static object Construct(ConstructorInfo constructor, object?[] arguments) =>
        constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);

    static object? Screen(object? value) => value is Type type ? HostTypeRegistry.NearestExposed(type) : value;
}
