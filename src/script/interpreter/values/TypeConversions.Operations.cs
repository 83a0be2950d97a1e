using System.Runtime.CompilerServices;

namespace MavoScript;

// The binary operators. Whole numbers compute as long and all others as double; the left operand decides the rest.
static partial class TypeConversions
{
    public static object? Operation(object? a, object? b, string op) => Operation(a, b, Operators.Parse(op));

    public static object? Operation(object? a, object? b, Operator op)
    {
        // A short cut for the commonest pairs; it gives what the general rules would.
        return IsIntOrLong(a, out var x) && IsIntOrLong(b, out var y) && Integral(x, y, op) is { } result
            ? result
            : GeneralOperation(a, b, op);
    }

    static object? GeneralOperation(object? a, object? b, Operator op)
    {
        if (a is null || b is null) return Equality(a == b, op) ?? throw new ScriptException("Unhandled null operation");
        if (a is string || b is string) return TextOperation(TextOf(a), TextOf(b), op);
        return a.GetType().IsPrimitive || a is Enum ? PrimitiveOperation(a, b, op) : HostOperation(a, b, op);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool IsIntOrLong(object? value, out long number)
    {
        number = value is long wide ? wide : value is int narrow ? narrow : 0;
        return value is long or int;
    }

    static bool IsFloating(object value) => value is double or float or decimal;

    static bool IsIntegral(object value) => value is long or int or uint or char or byte or short or ushort or ulong or sbyte;

    static object? Equality(bool equal, Operator op) =>
        op switch { Operator.Equal => Boxes.Of(equal), Operator.NotEqual => Boxes.Of(!equal), _ => null };

    static object TextOperation(string a, string b, Operator op) =>
        op == Operator.Add ? a + b : Equality(a == b, op) ?? throw new ScriptException("Unhandled string operator");

    static object PrimitiveOperation(object a, object b, Operator op)
    {
        var result =
            IsFloating(a) || IsFloating(b) ? Floating(Convert.ToDouble(a, Invariant), Convert.ToDouble(b, Invariant), op)
            : (IsIntegral(a) && IsIntegral(b)) || (a is Enum && a.GetType() == b.GetType()) ? Integral(ToLong(a), ToLong(b), op)
            : Equality(a.Equals(b), op);
        return result ?? throw new ScriptException($"Invalid {op.Text()} operation between {a.GetType()} and {b.GetType()}");
    }

    static object? Floating(double a, double b, Operator op) => op switch
    {
        Operator.Add => a + b,
        Operator.Subtract => a - b,
        Operator.Multiply => a * b,
        Operator.Divide => a / b,
        Operator.Remainder => a % b,
        Operator.Less => Boxes.Of(a < b),
        Operator.Greater => Boxes.Of(a > b),
        Operator.LessOrEqual => Boxes.Of(a <= b),
        Operator.GreaterOrEqual => Boxes.Of(a >= b),
        _ => Equality(a == b, op),
    };

    static object? Integral(long a, long b, Operator op) => op switch
    {
        Operator.Add => a + b,
        Operator.Subtract => a - b,
        Operator.Multiply => a * b,
        Operator.Divide => a / b,
        Operator.Remainder => a % b,
        Operator.And => a & b,
        Operator.Or => a | b,
        Operator.Xor => a ^ b,
        Operator.ShiftLeft => a << (int)b,
        Operator.ShiftRight => a >> (int)b,
        Operator.Less => Boxes.Of(a < b),
        Operator.Greater => Boxes.Of(a > b),
        Operator.LessOrEqual => Boxes.Of(a <= b),
        Operator.GreaterOrEqual => Boxes.Of(a >= b),
        _ => Equality(a == b, op),
    };

    /// <summary>Only the left operand's type is searched for an operator method: v * 2 works, 2 * v does not.</summary>
    static object? HostOperation(object a, object b, Operator op)
    {
        var (left, right) = (a.GetType(), b.GetType());
        if (ResolveOperator(op, left).resolveMethod([left, right]) is { } method)
            return HostCall.Invoke(method, null, HostCall.Arguments(method.GetParameters(), [a, b]));

        return op is Operator.Equal or Operator.NotEqual
            ? Equality(InstancesAreEqual(a, b), op)
            : throw new ScriptException($"Invalid operator {op.Text()} between {left} and {right}");
    }
}
