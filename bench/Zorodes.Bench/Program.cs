using Zorodes.Bench;

// Plain timed harness: each case prints its median so runs can be compared by eye and in CI logs.
var quick = args.Contains("--quick");
Zorodes.Engine.Log.EchoToConsole = false;
// --fight runs only the seeded fight.
if (args.Contains("--fight"))
{
    Console.WriteLine(FightBench.Run(quick));
    return 0;
}
// --canvas runs only the masked canvas of 2,000 graphics.
if (args.Contains("--canvas"))
{
    Console.WriteLine(CanvasBench.Run(quick));
    return 0;
}
// --lottery runs only the frame while scratching the lottery ticket.
if (args.Contains("--lottery"))
{
    Console.WriteLine(LotteryScratchBench.Run(quick));
    return 0;
}
// --cloudsave runs only the whole-save document.
if (args.Contains("--cloudsave"))
{
    Console.WriteLine(CloudSaveDocumentBench.Run(quick));
    return 0;
}
// --route runs only the world map's route search.
if (args.Contains("--route"))
{
    Console.WriteLine(WorldRouteBench.Run(quick));
    return 0;
}
if (args.Contains(FirstOpenBench.OnceFlag)) return FirstOpenBench.RunOnce();
// --first-open runs only the first open of the shop, the world map and a fight.
if (args.Contains("--first-open"))
{
    foreach (var r in FirstOpenBench.Run(quick)) Console.WriteLine(r);
    return 0;
}
// --turns runs only the throws through the real loop.
if (args.Contains("--turns"))
{
    Console.WriteLine(TurnsBench.Run(quick));
    return 0;
}
// --throw-frames runs only the frame times while throwing.
if (args.Contains("--throw-frames"))
{
    Console.WriteLine(ThrowFramesBench.Run(quick));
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
