/*
 * Checks how ReflectionPatcher rewrites configuration code as text: aliases give way to their
 * targets, and, when the second argument is true, literals such as 5#3 become HugeNumber calls.
 * Aliases are static state that outlives a test case, so Dispose clears them before the next case
 * defines its own.
 */
namespace Torvelle.Tests;

public sealed class ReflectionPatcherTests : IDisposable
{
    public void Dispose() => ReflectionPatcher.ClearAliases();

    [Theory]
    [InlineData("speed=a.Speed", "speed = speed+1", "a.Speed = a.Speed+1")]
    [InlineData("speed=a.Speed", "b.speed = speeds + speed2 + myspeed + \"speed\" + @speed",
        "b.speed = speeds + speed2 + myspeed + \"speed\" + @a.Speed")]
    [InlineData("Game=/Root/Child", "Game.X", "@Root/Child.X")]
    [InlineData("go=1 gone=2", "go+gone", "1+2")]
    [InlineData("a=b.X b=c", "a", "c.X")]
    [InlineData("a=1 a=2", "a", "2")]
    [InlineData("a=(a)", "a", "(((((((((((a)))))))))))")]
    [InlineData("a.b=1 c++=2 (=3", "a.b, axb, c++, ccc, (", "1, axb, 2, ccc, 3")]
    public void An_alias_is_replaced_where_it_stands_as_a_word(string aliases, string code, string expected)
    {
        // The data is split at spaces and at the equals sign, so an alias in it can contain
        // neither.
        foreach (var alias in aliases.Split(' '))
        {
            ReflectionPatcher.AddAlias(alias.Split('=')[0], alias.Split('=')[1]);
            // Substituting between two definitions means that whatever the patcher prepared for
            // the smaller set must be renewed by the next AddAlias.
            ReflectionPatcher.SubstitutesAliases("a use between two definitions");
        }

        Assert.Equal(expected, ReflectionPatcher.SubstitutesAliases(code));
    }

    [Theory]
    [InlineData("x = 12.5#3", "x = <12.5#3>")]
    [InlineData("2+3#1", "2+<3#1>")]
    [InlineData("f(1,5#2)", "f(1,<5#2>)")]
    [InlineData(""" "5#3" + 5#3 + "a\"5#3" + @"\" + '"' + 1#1 + "" """, """ "5#3" + <5#3> + "a\"5#3" + @"\" + '"' + <1#1> + "" """)]
    public void A_large_number_outside_a_string_becomes_a_call(string code, string expected)
    {
        Assert.Equal(code, ReflectionPatcher.SubstitutesAliases(code));
        // The angle brackets in the data are shorthand: <5#3> expands to
        // HugeNumber.FromString("5#3").
        Assert.Equal(expected.Replace("<", "HugeNumber.FromString(\"").Replace(">", "\")"),
            ReflectionPatcher.SubstitutesAliases(code, true));
    }
}
