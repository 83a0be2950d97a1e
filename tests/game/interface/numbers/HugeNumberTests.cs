/*
 * Pins down the arithmetic and the texts of HugeNumber, which holds a mantissa and a power of
 * 1000: "1.5#2" is 1.5 times 1000 squared. Most cases go in through Huge and come out through
 * ToPreciseString, so they also check that results are reduced, with a mantissa below 1000 in
 * size. Others cover refusals, ordering, rounding, the display forms and conversions that lose
 * precision.
 */
using CsCheck;

namespace Torvelle.Tests;

public class HugeNumberTests
{
    static HugeNumber Huge(string precise) => HugeNumber.FromString(precise);

    /// <summary>
    /// 1500#1 moves up to 1.5#2 and 0.5#1 moves down to 500#0. At power 0 there is nothing lower,
    /// so 1E-05 stays small, and a zero loses both its sign and its power.
    /// </summary>
    [Theory]
    [InlineData("1.5#12", "1.5#12")]
    [InlineData("1500#1", "1.5#2")]
    [InlineData("0.5#1", "500#0")]
    [InlineData("1E-05#0#ignored", "1E-05#0")]
    [InlineData("-0#18446744073709551615", "0#0")]
    public void The_precise_form_is_read_and_reduced(string text, string reduced) =>
        Assert.Equal(reduced, Huge(text).ToPreciseString());

    /// <summary>
    /// The last case has a readable mantissa and power, but reducing 1000 to 1 would need a power
    /// one above the largest 64-bit value.
    /// </summary>
    [Theory]
    [InlineData("15")]
    [InlineData("x#1")]
    [InlineData("1#-1")]
    [InlineData("1e999#0")]
    [InlineData("NaN#0")]
    [InlineData("1000#18446744073709551615")]
    public void A_text_that_is_no_finite_number_is_refused_and_changes_nothing(string text)
    {
        // Starts from a known value, so a Set that stored the mantissa before failing on the power
        // would show.
        HugeNumber number = 7;

        var failure = Record.Exception(() => number.Set(text));

        // A refusal says the text is no number, or no number that fits: a crash of the parser is something else.
        Assert.True(failure is FormatException or ArithmeticException, $"'{text}' gave {failure?.GetType().Name ?? "no error"}: {failure?.Message}");

        Assert.Equal(7, number);
    }

    /// <summary>
    /// Where the powers are far apart the smaller term vanishes: 1 added to 1#99999999999 changes
    /// nothing. In the product, 50 times -40 is -2000 at power 5, which reduces to -2#6.
    /// </summary>
    [Theory]
    [InlineData("500#1", '+', "600#1", "1.1#2")]
    [InlineData("1#0", '+', "1#99999999999", "1#99999999999")]
    [InlineData("1#1", '-', "1#1", "0#0")]
    [InlineData("1#0", '-', "2#1", "-1.999#1")]
    [InlineData("2#1", '-', "1#0", "1.999#1")]
    [InlineData("1#99999999999", '-', "1#99999999999", "0#0")]
    [InlineData("50#2", '*', "-40#3", "-2#6")]
    [InlineData("1#1", '/', "4#0", "250#0")]
    [InlineData("1#0", '/', "1#2", "1E-06#0")]
    [InlineData("1#0", '/', "1#99999999999", "0#0")]
    public void Arithmetic_gives_reduced_results(string left, char op, string right, string expected)
    {
        var (a, b) = (Huge(left), Huge(right));

        var result = op switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b };

        Assert.Equal(expected, result.ToPreciseString());
    }

    [Fact]
    public void Results_outside_the_range_are_errors()
    {
        Assert.Throws<DivideByZeroException>(() => Huge("1#1") / 0);
        // The powers add up to one more than 64 bits hold, which must throw and not wrap round to
        // a tiny number.
        Assert.Throws<OverflowException>(() => Huge("1#18446744073709551615") * Huge("1#1"));
    }

    [Fact]
    public void The_order_is_the_numeric_one()
    {
        var amount = Gen.Select(Gen.Int[-999, 999], Gen.Int[0, 4], (digits, power) => digits * Math.Pow(100, power));

        // The results of CompareTo are compared as numbers, not just by sign, so HugeNumber has to
        // return the same -1, 0 or 1 as double does.
        Gen.Select(amount, amount).Sample((a, b) => new HugeNumber(a).CompareTo(b) == a.CompareTo(b), iter: 5000);
        // -5000 has the higher power but is the smaller number, so power alone cannot decide the
        // order.
        Assert.True(new HugeNumber(-5000) < 1);
    }

    /// <summary>
    /// Ties go to the even digit: 1.25 becomes 1.2 and 2.5 becomes 2. Rounding 999.96 reaches 1000,
    /// which has to be reduced again to 1#2.
    /// </summary>
    [Theory]
    [InlineData("1.25#1", "1.2#1", "1#1")]
    [InlineData("1.35#1", "1.4#1", "1#1")]
    [InlineData("2.5#0", "2#0", "2#0")]
    [InlineData("999.96#1", "1#2", "1#2")]
    public void Rounding_goes_half_to_even(string text, string rounded, string whole)
    {
        var number = Huge(text);
        Assert.Equal(rounded, number.Rounded.ToPreciseString());

        number.RoundNoDecimal();
        Assert.Equal(whole, number.ToPreciseString());
    }

    /// <summary>
    /// The display form cuts downwards to one decimal, so 999.99 gives 999.9 but -1.25 gives -1.3.
    /// Letters start with A at power 6 and double after Z, which makes power 33 BB. The long form
    /// names a power two lower and writes out the rest, as in 1,000,000t for 1#6.
    /// </summary>
    [Theory]
    [InlineData("0.5#0", "0.5", "0")]
    [InlineData("999.99#0", "999.9", "999")]
    [InlineData("-1.25#1", "-1.3k", "-1,250")]
    [InlineData("-125#1", "-125k", "-125,000")]
    [InlineData("12.345#2", "12.3m", "12,345,000")]
    [InlineData("1.5#3", "1.5b", "1,500,000k")]
    [InlineData("1#6", "1A", "1,000,000t")]
    [InlineData("1#33", "1BB", "1,000,000Z")]
    [InlineData("1#58", "1AAA", "1,000,000YY")]
    [InlineData("1#99999999999", "1#99999999999", "1,000,000#99999999997")]
    public void The_display_and_long_forms(string text, string display, string longForm) =>
        Assert.Equal((display, longForm), (Huge(text).ToString(), Huge(text).ToLongString()));

    [Fact]
    public void Lossy_conversions_end_on_any_exponent()
    {
        var vast = Huge("1#18446744073709551615");

        Assert.Equal(2500, Huge("2.5#1").ToLossyLong());
        // The powers are subtracted before anything becomes a double: 1000 to the first, divided
        // by 2, is 500.
        Assert.Equal(500, Huge("1#7").Ratio(Huge("2#6")));
        Assert.Equal((double.PositiveInfinity, long.MaxValue), (vast.ToLossyDouble(), vast.ToLossyLong()));
        // Even with the largest argument the text must stay short; writing out every digit of this
        // number would not end.
        Assert.InRange(vast.ToLongString(int.MaxValue).Length, 1, 500);
    }
}
