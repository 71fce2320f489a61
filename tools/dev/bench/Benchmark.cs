using System.Diagnostics;

namespace OrchardKeep.Dev;

/// <summary>A group of figures. Every subclass is found and run by the bench tool.</summary>
abstract class Benchmark
{
    /// <summary>Long enough for the runtime to have optimised what the action calls.</summary>
    static readonly TimeSpan warmUp = TimeSpan.FromSeconds(1.5);

    public abstract string Name { get; }

    public abstract IEnumerable<Figure> Run(SessionOptions options);

    protected static void WarmUp(Action action)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < warmUp;)
            action();
    }

    protected static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds of each of that many runs.</summary>
    protected static double[] Sample(int runs, Action action) => [.. Enumerable.Range(0, runs).Select(_ => Milliseconds(action))];

    protected static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>Median against median. The two take turns, so that a busy machine slows both alike.</summary>
    protected static double Ratio(int runs, Action measured, Action yardstick)
    {
        WarmUp(measured + yardstick);
        var pairs = Enumerable.Range(0, runs).Select(_ => (Measured: Milliseconds(measured), Yardstick: Milliseconds(yardstick)))
            .ToList();
        return Median(pairs.Select(pair => pair.Measured)) / Median(pairs.Select(pair => pair.Yardstick));
    }

    protected static long BytesAllocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
