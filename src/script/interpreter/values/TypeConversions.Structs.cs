using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace MavoScript;

// Structs live in boxes, which are copied and compared field by field.
static partial class TypeConversions
{
    public static bool isStruct(Type type) => type is { IsValueType: true, IsPrimitive: false, IsEnum: false };

    public static bool IsStructValue([NotNullWhen(true)] object? value) =>
        value is not (null or int or long or double or float or bool or string) && isStruct(value.GetType());

    /// <summary>Copies into <paramref name="dest"/> when that is a box of the same type, else into a new box.</summary>
    public static object ShallowCopyValues(object obj, object? dest)
    {
        if (dest?.GetType() != obj.GetType()) return RuntimeHelpers.GetObjectValue(obj);

        foreach (var field in FieldsOf(obj)) field.SetValue(dest, field.GetValue(obj));
        return dest;
    }

    public static bool InstancesAreEqual(object? a, object? b) =>
        IsStructValue(a) && a.GetType() == GetType(b)
            ? FieldsOf(a).All(field => ToBool(Operation(field.GetValue(a), field.GetValue(b), Operator.Equal)))
            : ReferenceEquals(a, b);

    static FieldInfo[] FieldsOf(object value) =>
        value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}
