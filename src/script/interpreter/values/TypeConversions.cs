using System.Globalization;

namespace MavoScript;

/// <summary>The dynamic typing rules of MavoScript. This file: how a value becomes a value of a wanted type.</summary>
static partial class TypeConversions
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static Type? GetType(object? value) => value?.GetType();

    public static Type?[] GetTypes(object?[] values) => Array.ConvertAll(values, GetType);

    public static object? DefaultOf(Type? type) => type is { IsValueType: true } ? Activator.CreateInstance(type) : null;

    public static string TextOf(object value) => Convert.ToString(value, Invariant) ?? "";

    /// <summary>Null and zero are false; a text must read "true" or "false"; a character or an object has no truth value.</summary>
    public static bool ToBool(object? value) => value is bool truth ? truth : Convert.ToBoolean(value, Invariant);

    public static long ToLong(object? value) => Convert.ToInt64(value, Invariant);

    public static int ToInt(object? value) =>
        ConvertType(value, typeof(int)) as int? ?? throw new NullReferenceException("An index or length is null");

    public static object? ConvertType(object? value, Type wanted)
    {
        if (value is null || ReferenceEquals(value.GetType(), wanted)) return value;

        // All whole-number arithmetic gives a long, so this is by far the commonest conversion.
        if (value is long number && ReferenceEquals(wanted, typeof(int))) return Convert.ToInt32(number);
        return ConvertToOtherType(value, wanted);
    }

    static object? ConvertToOtherType(object value, Type wanted)
    {
        var type = value.GetType();
        if (wanted == typeof(string)) return TextOf(value);
        if (wanted.IsEnum) return Enum.ToObject(wanted, value);
        if (IsConvertible(type) && IsConvertible(wanted)) return Convert.ChangeType(value, wanted, Invariant);
        if (wanted.IsAssignableFrom(type)) return value;
        if (Nullable.GetUnderlyingType(wanted) is { } underlying) return ConvertType(value, underlying);
        if (CanConvertCast(type, wanted)) return ConvertCast(value, wanted);
        throw new ScriptException($"Cannot convert {type} to {wanted}");
    }

    /// <summary>Booleans, characters, numbers, enumerations, dates and texts.</summary>
    static bool IsConvertible(Type type) => Type.GetTypeCode(type) >= TypeCode.Boolean;
}
