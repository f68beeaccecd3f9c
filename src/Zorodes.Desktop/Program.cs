using AppEntry.Implementations;
using Zorodes.Desktop;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

var options = HostOptionsParser.Parse(args, out var error);
if (error is not null)
{
    Console.Error.WriteLine($"zorodes: {error}");
    Console.Error.WriteLine(HostOptions.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(HostOptions.Usage);
    return 0;
}

try
{
    if (options.DataDir is not null) Paths.SetOverride(Path.GetFullPath(options.DataDir));
    using var folderLock = DataFolderLock.TryAcquire(Paths.PersistentDataPath, out var refusal);
    if (folderLock is null)
    {
        Log.Error($"[Program] {refusal}");
        return 3;
    }
    PlayerLoop.ResetAll();
    MainThread.Install();
    if (options.Seed is { } fixedSeed) EngineRandom.Seed(fixedSeed);
    else EngineRandom.Reseed();
    var seed = EngineRandom.CurrentSeed;
    StartupTrace.Mark("Main");
    Log.Info($"[Program] Starting {Application.version}, data in {Paths.PersistentDataPath}{(options.Headless ? ", headless" : "")}, seed {seed}");

    // Runs while the window opens: the saves' reflection is ready by the time they load.
    PlayerData.Implementations.SaveContractWarmUp.Start().Forget();
    IRenderer renderer = options.Headless ? new NullRenderer() : new RaylibRenderer();
    using var host = new GameHost(renderer, options);
    host.Start();
    StartupTrace.Mark("window");
    var audio = EngineBoot.InstallAudio(options.Headless);
    EngineBoot.RegisterBuiltIns();
    StartupTrace.Mark("engine built-ins");
    using var console = new DesktopConsole(options);
    using var launcher = GameLauncher.Launch(options.Tester, console.Console, console.Overlay);
    console.RunExecWhenReady(() => Game.GameIsReady);
    StartupTrace.Mark("container");
    while (host.Step())
        if (StartupTrace.FrameDrawn(Game.GameIsReady)) EngineBoot.StartDeferredWork();
    var code = host.Finish();
    audio?.Dispose();
    Log.Info($"[Program] Quit after {host.FramesRun} frames, exit code {code}");
    return code;
}
catch (Exception ex)
{
    Log.Exception(ex, "[Program] Fatal");
    return 1;
}
