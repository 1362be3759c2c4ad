/*
 * Collects a duration and an allocation count for each call to Measure, and works out its
 * statistics from the raw samples whenever one is read.
 */
using System.Diagnostics;

namespace Quorvantelis.Dev;

/// <summary>The times and allocations of many runs of one piece of work.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public double Mean => _milliseconds.Average();

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Slowest => Percentile(1);

    public double BytesPerRun => (double)_bytes / _milliseconds.Count;

    public static Timings Of(int runs, Action work)
    {
        var timings = new Timings();
        for (var i = 0; i < runs; i++)
        {
            timings.Measure(work);
        }

        return timings;
    }

    public void Measure(Action work)
    {
        // This counter covers the calling thread alone, so what the work allocates on other
        // threads is not counted.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Nearest rank: of 60 sorted samples the median is index 29 and P99 index 59. Without samples
    /// it throws.
    /// </summary>
    private double Percentile(double share) => _milliseconds.Order().ElementAt((int)Math.Ceiling(share * _milliseconds.Count) - 1);
}
