using Zorodes.Bench;

// Plain timed harness: each case prints its median so runs can be compared by eye and in CI logs.
var quick = args.Contains("--quick");
Zorodes.Engine.Log.EchoToConsole = false;
// The child process of the first-open case.
if (args.Contains(FirstOpenBench.OnceFlag)) return FirstOpenBench.RunOnce();
// A case flag runs that case alone.
var cases = new (string Flag, string What, Func<IEnumerable<BenchResult>> Run)[]
{
    ("--board", "the board's frames after Ready", () => [BoardFrameBench.Run(quick)]),
    ("--fight", "the seeded fight (--paced: at the window's frame rate; --jit-names: what the first fight compiled)", () => [FightBench.Run(quick, args.Contains("--paced"))]),
    ("--canvas", "the masked canvas of 2,000 graphics", () => [CanvasBench.Run(quick)]),
    ("--lottery", "the frame while scratching the lottery ticket", () => [LotteryScratchBench.Run(quick)]),
    ("--cloudsave", "the whole-save document", () => [CloudSaveDocumentBench.Run(quick)]),
    ("--route", "the world map's route search", () => [WorldRouteBench.Run(quick)]),
    ("--first-open", "the first open of the shop, the world map and a fight", () => FirstOpenBench.Run(quick)),
    ("--turns", "the throws through the real loop", () => [TurnsBench.Run(quick)]),
    ("--throw-frames", "the frame times while throwing (--jit-names: what each slow frame compiled)", () => [ThrowFramesBench.Run(quick)]),
};
if (args.Contains("--help"))
{
    Console.WriteLine("Zorodes.Bench [--quick] [case]: with no case, every case and then the published start-up.");
    foreach (var (flag, what, _) in cases) Console.WriteLine($"  {flag,-16} {what}");
    Console.WriteLine($"  {PlayThroughBench.Flag,-16} the seeded play through every district, with a hash of its saves");
    Console.WriteLine("  --published      only the player's build against the window floor (--no-publish: the last one published)");
    return 0;
}
foreach (var (flag, _, run) in cases)
{
    if (!args.Contains(flag)) continue;
    foreach (var r in run()) Console.WriteLine(r);
    return 0;
}
// --play-through runs only the seeded play through every district, with a hash of its saves.
if (args.Contains(PlayThroughBench.Flag)) return PlayThroughBench.Run();
// --published runs only the player's build against the window floor.
if (!args.Contains("--published"))
{
    var results = new List<BenchResult>
    {
        StartupBench.Run(quick),
        BoardFrameBench.Run(quick),
        LotteryScratchBench.Run(quick),
        FrameBench.Run(quick),
        UiFrameBench.Run(quick),
        CanvasBench.Run(quick),
        FightBench.Run(quick),
        TrackerDispatchBench.Run(quick),
        AnalyticsDispatchBench.Run(quick),
        CloudSaveDocumentBench.Run(quick),
        WorldRouteBench.Run(quick),
        TurnsBench.Run(quick),
        ThrowFramesBench.Run(quick),
    };
    results.AddRange(FirstOpenBench.Run(quick));
    foreach (var r in results) Console.WriteLine(r);
    // About half a minute: the full bench plays it through, the quick one leaves it to its flag.
    if (!quick) PlayThroughBench.RunInOwnProcess();
}
PublishedStartupBench.Run(quick, publish: !args.Contains("--no-publish"));
return 0;
