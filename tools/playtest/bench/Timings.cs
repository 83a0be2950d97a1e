using System.Diagnostics;

namespace Torvelle.Playtest;

/// <summary>Times of one kind of work, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> times = [];

    public double Median => Percentile(50);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double ms) => times.Add(ms);

    public void Time(Action work) => Add(Of(work));

    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
