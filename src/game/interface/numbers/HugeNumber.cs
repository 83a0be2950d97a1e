/// <summary>An amount beyond the range of any integer: <see cref="mantis"/> × 1000 ^ <see cref="exponent"/>.</summary>
public partial struct HugeNumber : IComparable<HugeNumber>, IEquatable<HugeNumber>
{
    const double Group = 1000;

    /// <summary>Below 1000 in size, and at least 1 unless the exponent is 0. Always finite.</summary>
    public double mantis;

    /// <summary>
    /// Unsigned, so a value below 1 is held as a mantissa below 1 with exponent 0.
    /// </summary>
    public ulong exponent;

    public HugeNumber(double value) => Set(value);

    HugeNumber(double mantis, ulong exponent) => Set(mantis, exponent);

    public readonly HugeNumber Rounded
    {
        get
        {
            var copy = this;
            copy.Round();
            return copy;
        }
    }

    public void Set(double value) => Set(value, 0);

    /// <summary>Stores the reduced form. A value that has none is refused, and this one stays as it was.</summary>
    public void Set(double mantis, ulong exponent)
    {
        if (!double.IsFinite(mantis)) throw new NotFiniteNumberException($"A large number must be finite, not {mantis}", mantis);
        if (mantis == 0)
        {
            // Zero gets exponent 0 whatever was passed, so that zeros compare equal.
            this = default;
            return;
        }

        // 0.5 with exponent 2 becomes 500 with exponent 1. At exponent 0 a small mantissa stays as
        // it is.
        for (; Math.Abs(mantis) < 1 && exponent > 0; exponent--) mantis *= Group;
        // 1,500,000 with exponent 0 becomes 1.5 with exponent 2. An exponent overflow throws here,
        // before the fields are written.
        for (; Math.Abs(mantis) >= Group; exponent = checked(exponent + 1)) mantis /= Group;
        (this.mantis, this.exponent) = (mantis, exponent);
    }

    /// <summary>
    /// Needed after the public fields are written directly, since comparison and equality rely on
    /// the reduced form.
    /// </summary>
    public void Reduce() => Set(mantis, exponent);

    /// <summary>Rounds half to even: to a whole number below 1000, and to one decimal of the mantissa above.</summary>
    public void Round() => Set(exponent > 0 ? Math.Round(mantis * 10) / 10 : Math.Round(mantis), exponent);

    /// <summary>
    /// Ignores the exponent: 1.6 with exponent 1, which is 1600, becomes 2000.
    /// </summary>
    public void RoundNoDecimal() => Set(Math.Round(mantis), exponent);

    public readonly HugeNumber Add(HugeNumber second)
    {
        // At the larger exponent the smaller addend shrinks, and may vanish: 1#2 + 500#1 is 1 +
        // 0.5, so 1.5#2.
        var common = Math.Max(exponent, second.exponent);
        return new(MantisAt(common) + second.MantisAt(common), common);
    }

    public readonly HugeNumber Sub(HugeNumber b) => Add(b with { mantis = -b.mantis });

    public readonly HugeNumber Multiply(HugeNumber second) => new(mantis * second.mantis, checked(exponent + second.exponent));

    public readonly HugeNumber Divivde(HugeNumber second)
    {
        if (second.mantis == 0) throw new DivideByZeroException();

        // Reduced first, because that can lower the exponent: 1#2 / 500#1 gives 0.002#2, then 2#1,
        // and finally 2. If the divisor's exponent is still larger, the result is a fraction: 5 /
        // 2#1 is 2.5 / 1000 = 0.0025.
        var quotient = new HugeNumber(mantis / second.mantis, exponent);
        return quotient.exponent >= second.exponent
            ? new(quotient.mantis, quotient.exponent - second.exponent)
            : new(quotient.MantisAt(second.exponent));
    }

    public readonly double Ratio(HugeNumber b)
    {
        // Taking the smaller exponent from both sides leaves at least one power at 1: 3#5 to 2#4
        // is 3000 / 2 = 1500. Unlike in Divivde, a zero divisor does not throw but gives infinity
        // or NaN.
        var common = Math.Min(exponent, b.exponent);
        return mantis * Math.Pow(Group, exponent - common) / (b.mantis * Math.Pow(Group, b.exponent - common));
    }

    public readonly double ToLossyDouble()
    {
        var value = mantis;
        // Stops once the value is infinite, so a huge exponent costs few turns.
        for (var left = exponent; left > 0 && value != 0 && double.IsFinite(value); left--) value *= Group;
        return value;
    }

    /// <summary>The nearest whole number, or the nearest end of the 64-bit range.</summary>
    public readonly long ToLossyLong() => (long)Math.Round(ToLossyDouble());

    public readonly int CompareTo(HugeNumber other)
    {
        var negative = mantis < 0;
        if (exponent == other.exponent) return mantis < other.mantis ? -1 : mantis > other.mantis ? 1 : 0;
        if (negative != other.mantis < 0) return negative ? -1 : 1;
        // The signs agree here, so the larger exponent wins, unless both are negative: -2#3 lies
        // below -5#1.
        return exponent > other.exponent != negative ? 1 : -1;
    }

    /// <summary>
    /// Exact, with no tolerance, and dependable only for reduced values.
    /// </summary>
    public readonly bool Equals(HugeNumber other) => exponent == other.exponent && mantis == other.mantis;

    public readonly override bool Equals(object? obj) => obj is HugeNumber other && Equals(other);

    public readonly override int GetHashCode() => HashCode.Combine(mantis, exponent);

    public static implicit operator HugeNumber(double value) => new(value);

    public static HugeNumber operator +(HugeNumber a, HugeNumber b) => a.Add(b);
    public static HugeNumber operator -(HugeNumber a, HugeNumber b) => a.Sub(b);
    public static HugeNumber operator *(HugeNumber a, HugeNumber b) => a.Multiply(b);
    public static HugeNumber operator /(HugeNumber a, HugeNumber b) => a.Divivde(b);
    public static bool operator ==(HugeNumber a, HugeNumber b) => a.Equals(b);
    public static bool operator !=(HugeNumber a, HugeNumber b) => !a.Equals(b);
    public static bool operator <(HugeNumber a, HugeNumber b) => a.CompareTo(b) < 0;
    public static bool operator <=(HugeNumber a, HugeNumber b) => a.CompareTo(b) <= 0;
    public static bool operator >(HugeNumber a, HugeNumber b) => a.CompareTo(b) > 0;
    public static bool operator >=(HugeNumber a, HugeNumber b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// The mantissa rewritten for a larger exponent: 250#1 at 2 is 0.25. largerExponent must not be
    /// below exponent, because the unsigned difference cannot be negative.
    /// </summary>
    readonly double MantisAt(ulong largerExponent) => mantis / Math.Pow(Group, largerExponent - exponent);
}
