/*
 * Runs a few small programs, each written in both languages, and compares the best time of either
 * interpreter. Every round runs both on fresh objects, checks that they leave the same result, and
 * keeps the lower times. A ratio over the limit is reported as a miss, but differing results throw
 * and end the bench.
 */
using System.Diagnostics;
using MavoScript;

namespace Torvelle.Playtest;

/// <summary>Times MavoScript against Jint, a mature interpreter on the same runtime, doing the same work.</summary>
static class ScriptBench
{
    const double MostTimesJint = 2;

    /// <summary>The fastest round counts: by then both have been through the optimising compiler.</summary>
    const int Rounds = 12;

    sealed record Workload(string Name, string MavoScript, string JavaScript);

    /// <summary>Each leaves its result in t.b, where t is a new <see cref="Test.TestObject"/>.</summary>
    static readonly Workload[] Workloads =
    [
        new("scriptLoop",
            "int s = 0; for (int i = 0; i < 1000000; i++) s = (s + i * 3) % 1001; t.b = s;",
            "let s = 0; for (let i = 0; i < 1000000; i++) s = (s + i * 3) % 1001; t.b = s;"),
        new("scriptCalls",
            "int fib(int n) { if (n < 2) return n; return fib(n - 1) + fib(n - 2); } t.b = fib(25);",
            "function fib(n) { if (n < 2) return n; return fib(n - 1) + fib(n - 2); } t.b = fib(25);"),
        new("hostCalls",
            "for (int i = 0; i < 200000; i++) t.a = t.foo(t.a, 1) % 1001; t.b = t.a;",
            "for (let i = 0; i < 200000; i++) t.a = t.foo(t.a, 1) % 1001; t.b = t.a;"),
    ];

    public static void Run(Report report)
    {
        foreach (var workload in Workloads) Measure(workload, report);
    }

    static void Measure(Workload workload, Report report)
    {
        // Made once, outside the clock, and run again in each round, so Jint does not parse its
        // program anew while it is timed.
        var (ours, theirs) = (new Script(workload.MavoScript), Jint.Engine.PrepareScript(workload.JavaScript));
        // Starts at the largest value, so that the first round always replaces it.
        var (oursMs, jintMs) = (double.MaxValue, double.MaxValue);

        for (var round = 0; round < Rounds; round++)
        {
            // New in each round because the scripts write to t, and hostCalls starts from the
            // value in t.a: a reused object would carry one round's result into the next.
            var (ourObject, theirObject) = (new Test.TestObject(), new Test.TestObject());
            var context = new ScriptContext();
            context._context.DeclareVariable(new LocalVariable("t", typeof(Test.TestObject), ourObject));
            using var engine = new Jint.Engine().SetValue("t", theirObject);

            oursMs = Math.Min(oursMs, Milliseconds(() => ours.Run(context)));
            jintMs = Math.Min(jintMs, Milliseconds(() => engine.Execute(theirs)));
            // Without this check an interpreter could look fast by doing the wrong work.
            if (ourObject.b != theirObject.b)
                throw new InvalidOperationException($"{workload.Name} gives {ourObject.b}, but {theirObject.b} on Jint");
        }

        // Below 1 MavoScript is the faster: 30 ms against Jint's 20 ms is 1.5, which is within the
        // budget.
        var ratio = oursMs / jintMs;
        report.Progress($"{workload.Name}: {oursMs:F1} ms, Jint {jintMs:F1} ms, ratio {ratio:F2}");
        report.Figure(workload.Name,
            new { ms = Math.Round(oursMs, 1), jintMs = Math.Round(jintMs, 1), ratio = Math.Round(ratio, 2) });
        if (ratio > MostTimesJint) report.Miss($"{workload.Name} takes {ratio:F2} times Jint's time; the budget is {MostTimesJint}");
    }

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
