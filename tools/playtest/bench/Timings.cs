/*
 * Collects times and picks percentiles from them by rank, without interpolating.
 */
using System.Diagnostics;

namespace Torvelle.Playtest;

/// <summary>Times of one kind of work, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> times = [];

    public double Median => Percentile(50);

    public static double Of(Action work) => Of(work, static work => work());

    /// <summary>Allocates nothing of its own.</summary>
    public static double Of<T>(T subject, Action<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        work(subject);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double ms) => times.Add(ms);

    public void Time(Action work) => Add(Of(work));

    /// <summary>
    /// The rank is rounded down: of 7 times, the median is index 3 and the 95th percentile index 6
    /// * 95 / 100 = 5. Throws if there are no times.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
