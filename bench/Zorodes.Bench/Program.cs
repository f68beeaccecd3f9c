using Zorodes.Bench;

// Plain timed harness: each case prints its median so runs can be compared by eye and in CI logs.
var quick = args.Contains("--quick");
Zorodes.Engine.Log.EchoToConsole = false;
var results = new List<BenchResult>
{
    StartupBench.Run(quick),
    BoardFrameBench.Run(quick),
    FrameBench.Run(quick),
    UiFrameBench.Run(quick),
    CanvasBench.Run(quick),
};
foreach (var r in results) Console.WriteLine(r);
return 0;
