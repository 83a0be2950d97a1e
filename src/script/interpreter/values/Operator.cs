namespace MavoScript;

/// <summary>The infix operators. Nodes turn their text into one of these once, when the tree is built.</summary>
enum Operator
{
    Add, Subtract, Multiply, Divide, Remainder, And, Or, Xor, ShiftLeft, ShiftRight,
    Equal, NotEqual, Less, Greater, LessOrEqual, GreaterOrEqual,
    AndAlso, OrElse, Coalesce, Is, As,

    /// <summary>Whatever a syntax error left in an operator's place.</summary>
    Unknown,
}

static class Operators
{
    /// <summary>Each operator's text and the name of the host method that overloads it, in the order of the enumeration.</summary>
    static readonly (string Text, string? Method)[] _operatorNames =
    [
        ("+", "op_Addition"), ("-", "op_Subtraction"), ("*", "op_Multiply"), ("/", "op_Division"), ("%", "op_Modulus"),
        ("&", "op_BitwiseAnd"), ("|", "op_BitwiseOr"), ("^", "op_ExclusiveOr"), ("<<", "op_LeftShift"), (">>", "op_RightShift"),
        ("==", "op_Equality"), ("!=", "op_Inequality"), ("<", "op_LessThan"), (">", "op_GreaterThan"),
        ("<=", "op_LessThanOrEqual"), (">=", "op_GreaterThanOrEqual"),
        ("&&", null), ("||", null), ("??", null), ("is", null), ("as", null),
        ("unknown", null),
    ];

    public static Operator Parse(string text) =>
        Array.FindIndex(_operatorNames, row => row.Text == text) is >= 0 and var index ? (Operator)index : Operator.Unknown;

    public static string Text(this Operator op) => _operatorNames[(int)op].Text;

    public static string MethodName(this Operator op) =>
        _operatorNames[(int)op].Method ?? throw new KeyNotFoundException($"No method stands for the operator {op.Text()}");
}
