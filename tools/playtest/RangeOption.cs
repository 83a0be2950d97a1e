/*
 * Turns a comma-separated list of ranges into the numbers it names, with the same parsing for the
 * default as for typed text.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Torvelle.Playtest;

/// <summary>An option such as <c>--levels 0-60</c> or <c>--seeds 1-5,9</c>, whose value is every number that it names.</summary>
sealed class RangeOption : Option<int[]>
{
    public RangeOption(string name, string description, string byDefault) : base(name)
    {
        (Description, HelpName, Arity) = (description, "A-B", ArgumentArity.ExactlyOne);
        DefaultValueFactory = argument => Parse(byDefault, argument);
        CustomParser = argument => Parse(argument.Tokens[0].Value, argument);
    }

    int[] Parse(string text, ArgumentResult argument)
    {
        var numbers = new List<int>();
        foreach (var ends in text.Split(',').Select(range => range.Split('-', 2)))
        {
            // A single number has one part, so first and last coincide: 1-5,9 gives 1 to 5 and
            // then 9. Overlapping ranges keep their duplicates, and a bad range adds an error
            // while the others are still read.
            if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
                numbers.AddRange(Enumerable.Range(first, last - first + 1));
            else argument.AddError($"{Name} must be a range such as 3-12, not '{text}'.");
        }
        return [.. numbers];
    }
}
