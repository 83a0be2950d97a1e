/*
 * Runs small C# programs both natively and through the script interpreter and compares what they
 * print, so the C# compiler supplies the expected output. PrintsTheSame receives a lambda as a
 * delegate and, through CallerArgumentExpression, as its own source text. Programs may therefore
 * use only syntax and library calls that both sides understand, and must print something. Some are
 * complete algorithms, others single calls where picking the wrong overload would change the
 * value.
 */
using System.Runtime.CompilerServices;

namespace Torvelle.Tests;

/// <summary>Each program runs twice, compiled as C# and interpreted from the very same text, and must print the same.</summary>
public class ProgramTests
{
    /// <summary>
    /// The text must begin with exactly "() =&gt;", which is cut off to leave the braces and body
    /// as the script. A program written any other way would be cut in the wrong place.
    /// </summary>
    static void PrintsTheSame(Action program, [CallerArgumentExpression(nameof(program))] string text = "")
    {
        using var scripts = new TestScripts();
        var expected = TestScripts.Printed(program);

        // Without this, a program that prints nothing would pass on both sides and prove nothing.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, scripts.Run(text["() =>".Length..]));
        Assert.Empty(scripts.Warnings);
    }

    /// <summary>
    /// Captures the source text where the lambda is written. Once the delegate sits in the
    /// dictionary, the compiler could only supply the text of the lookup, so the text has to be
    /// stored beside it and passed on explicitly.
    /// </summary>
    static (Action Program, string Text) Program(Action program, [CallerArgumentExpression(nameof(program))] string text = "") =>
        (program, text);

    /// <summary>Every whole number is a long, so each of these has an overload that would take it with less work but lose it.</summary>
    static readonly Dictionary<string, (Action Program, string Text)> Overloads = new()
    {
        ["a fraction between whole bounds"] = Program(() => { Console.WriteLine(Math.Clamp(0.5, 0, 1)); }),
        ["a fraction between whole bounds, tripled"] = Program(() => { Console.WriteLine(Math.Clamp(0.3, 0, 1) * 3); }),
        ["an int equal to a whole number"] = Program(() => { int a = 5; Console.WriteLine(a.Equals(5)); }),
        ["a long equal to an int"] = Program(() => { long a = 5; int b = 5; Console.WriteLine(a.Equals(b)); }),
        ["an int compared with a whole number"] = Program(() => { int a = 5; Console.WriteLine(a.CompareTo(3)); }),
        ["a double compared with a whole number"] = Program(() => { double d = 2.5; Console.WriteLine(d.CompareTo(3)); }),
        ["a generic method with its type argument written"] =
            Program(() => { Console.WriteLine(string.Concat<int>(new List<int> { 1, 2, 3 })); }),
        ["the larger of a fraction and a whole number, and a third of it"] =
            Program(() => { Console.WriteLine(Math.Max(0.3, 0) / 3 + " " + Math.Min(1, 0.3) * 3); }),
    };

    /// <summary>
    /// Hands out only the names, which the test runner can show and store; the delegates are looked
    /// up again inside the test.
    /// </summary>
    public static TheoryData<string> OverloadCases => [.. Overloads.Keys];

    [Theory]
    [MemberData(nameof(OverloadCases))]
    public void An_overload_that_would_lose_the_value_is_not_chosen(string name) =>
        PrintsTheSame(Overloads[name].Program, Overloads[name].Text);

    [Fact]
    public void Sorting() => PrintsTheSame(() =>
    {
        void Sort(int[] items, int low, int high)
        {
            if (low >= high) return;
            // The pivot is a copy of the value, so it stays the same while its element is moved by
            // the swaps.
            int pivot = items[(low + high) / 2], i = low, j = high;
            do
            {
                while (items[i] < pivot) i++;
                while (items[j] > pivot) --j;
                // Both scans can pass each other, and swapping then would put two elements back on
                // the wrong sides.
                if (i > j) break;
                var swapped = items[i];
                items[i++] = items[j];
                items[j--] = swapped;
            } while (i <= j);
            Sort(items, low, j);
            Sort(items, i, high);
        }

        var numbers = new int[60];
        // A fixed formula replaces random numbers so that both runs sort the same data: seed 7
        // gives -93, the next seed is 599 and gives 99. Seeds stay positive, so the values lie
        // between -100 and 99.
        for (int n = 0, seed = 7; n < numbers.Length; n++, seed = (seed * 75 + 74) % 65537) numbers[n] = seed % 200 - 100;
        Sort(numbers, 0, numbers.Length - 1);
        Console.WriteLine(string.Join<int>(" ", numbers));
    });

    [Fact]
    public void A_sieve() => PrintsTheSame(() =>
    {
        bool[] crossed = new bool[500];
        List<int> primes = new List<int> { 2 };
        // The loop has no condition and ends by the break; continue must still carry out n += 2,
        // or the interpreter would hang here.
        for (var n = 3; ; n += 2)
        {
            if (n >= crossed.Length) break;
            if (crossed[n]) continue;
            primes.Add(n);
            // Starts at n * n because smaller multiples have a smaller prime factor and were
            // crossed out before, or are even and not visited.
            for (int multiple = n * n; multiple < crossed.Length; multiple += n) crossed[multiple] = true;
        }
        Console.WriteLine("{0} primes, the last {1}", primes.Count, primes[primes.Count - 1]);
        Console.WriteLine(Math.Round(Math.Sqrt(primes[20]) * 1.5, 3));
    });

    [Fact]
    public void Recursion() => PrintsTheSame(() =>
    {
        long Factorial(int n) => n < 2 ? 1 : n * Factorial(n - 1);
        // Calls IsOdd before its declaration, so local functions must be known ahead of the line
        // that declares them.
        bool IsEven(int n) => n == 0 || IsOdd(n - 1);
        bool IsOdd(int n) => n != 0 && IsEven(n - 1);
        // Only the outer call uses the default for spare. Four discs take 2 * 2 * 2 * 2 - 1 = 15
        // moves, and the string between the characters makes + join them instead of adding codes.
        void Move(int discs, char source, char target, char spare = 'B')
        {
            if (discs == 0) return;
            Move(discs - 1, source, spare, target);
            Console.Write(source + ">" + target + " ");
            Move(discs - 1, spare, target, source);
        }

        Move(4, 'A', 'C');
        // 20 is the largest argument whose factorial still fits in a long.
        Console.WriteLine(Factorial(20) + " " + IsEven(31));
    });

    [Fact]
    public void Dictionaries_and_nested_generics() => PrintsTheSame(() =>
    {
        var byLetter = new Dictionary<char, List<string>>();
        foreach (string word in "the runner slides over the ice ramp to the top".Split(' '))
        {
            if (!byLetter.ContainsKey(word[0])) byLetter[word[0]] = new List<string>();
            byLetter[word[0]].Add(word.ToUpper());
        }
        // Drops the only word under o, "over", so the listing and the queue both work on a changed
        // dictionary.
        byLetter.Remove('o');

        foreach (var pair in byLetter) Console.WriteLine(pair.Key + ": " + string.Join(", ", pair.Value));
        var waiting = new System.Collections.Generic.Queue<char>(byLetter.Keys);
        while (waiting.Count > 0) Console.Write(waiting.Dequeue());
    });

    [Fact]
    public void Jagged_and_square_arrays() => PrintsTheSame(() =>
    {
        long[][] rows = new long[12][];
        for (int r = 0; r < rows.Length; r++)
        {
            rows[r] = new long[r + 1];
            // A chained assignment through two indexers; in row 0 both sides are the same cell.
            rows[r][0] = rows[r][r] = 1;
            // Builds Pascal's triangle: each inner number is the sum of the two above it, and rows
            // 0 and 1 skip this loop.
            for (int c = 1; c < r; c++) rows[r][c] = rows[r - 1][c - 1] + rows[r - 1][c];
        }
        foreach (long[] row in rows) Console.WriteLine(string.Join<long>(",", row));

        double[,] grid = { { 1, 2.5, 3 }, { 4, 5, 6.25 } };
        for (int y = 0; y < grid.GetLength(0); y++) Console.WriteLine(grid[y, 1] / grid[y, 2]);
    });

    [Fact]
    public void String_work() => PrintsTheSame(() =>
    {
        string[] lines = { "  Never odd or even ", "Ice, ice\tbaby!" };
        foreach (var line in lines)
        {
            string letters = "", shifted = "";
            foreach (char c in line.Trim().ToLower())
            {
                switch (c)
                {
                    case ' ':
                    case '\t':
                        break;
                    default:
                        if (char.IsLetter(c)) letters += c;
                        break;
                }
            }
            for (int i = letters.Length - 1; i >= 0; i--)
            {
                // Moves each letter one place on, with z wrapping round to a. Characters count as
                // numbers here, and the cast below is what turns the code back into a letter.
                int code = (letters[i] - 'a' + 1) % 26 + 'a';
                shifted += (char)code;
            }
            // The first line has no "ce", so IndexOf prints -1 there; in the second it prints 1.
            Console.WriteLine(shifted.PadLeft(16, '.') + letters.Substring(2, 3).Replace("e", "3") + line.IndexOf("ce"));
        }
        Console.WriteLine(string.Format("{0:F2} {1}", double.Parse("2.125") * 4, new string('-', 3)));
    });
}
