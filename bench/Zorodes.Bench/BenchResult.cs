/*
 * Reduces a list of timings to a median and 95th percentile and prints them against an optional
 * target.
 */
namespace Zorodes.Bench;

public sealed record BenchResult(string Name, double MedianMs, double P95Ms, int Samples, double? TargetMs = null)
{
    public static BenchResult From(string name, List<double> samples, double? target = null)
    {
        // Sorts the caller's own list, so frame order is lost; an empty list throws on the next
        // line.
        samples.Sort();
        var median = samples[samples.Count / 2];
        var p95 = samples[Math.Min(samples.Count - 1, (int)(samples.Count * 0.95))];
        return new BenchResult(name, median, p95, samples.Count, target);
    }

    public override string ToString() =>
        $"{Name,-34} median {MedianMs,8:0.000} ms   p95 {P95Ms,8:0.000} ms   n={Samples}" +
        (TargetMs is { } t ? $"   target < {t:0.##} ms {(MedianMs < t ? "ok" : "OVER")}" : "");
}
