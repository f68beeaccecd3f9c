namespace Zorodes.Bench;

/// <summary>Headless frame cost with 2,000 updating objects, drawing through the null back end.</summary>
public static class FrameBench
{
    public static BenchResult Run(bool quick) =>
        BenchResult.From("frame, 2000 updating objects", FrameSampler.Run(() => BenchScene.Build(2000), quick), 2.0);
}
