using System.Runtime.InteropServices;
using AppEntry.Implementations;
using Zorodes.Desktop;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;

// Before any thread of ours allocates: the C heap's policy applies to the heaps made from here on.
NativeHeap.Configure();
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

DataFolderLock? folderLock = null;
GameHost? host = null;
GameLauncher? launcher = null;
DesktopConsole? console = null;
// Ctrl+C and a kill end the loop like closing the window, so the quit path below still writes the saves.
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopGracefully);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopGracefully);
try
{
    if (options.DataDir is not null) Paths.SetOverride(Path.GetFullPath(options.DataDir));
    // The lock before the log and the start-up profile: a refused copy must not write into the running one's folder.
    folderLock = DataFolderLock.Claim(Console.Error);
    if (folderLock is null) return 3;
    StartupJitProfile.Start(Paths.PersistentDataPath);
    PlayerLoop.ResetAll();
    MainThread.Install();
    if (options.Seed is { } fixedSeed) EngineRandom.Seed(fixedSeed);
    else EngineRandom.Reseed();
    var seed = EngineRandom.CurrentSeed;
    if (options.Clock is { } clockStart)
    {
        // A scripted run: the game's clock leaves the device and moves with the frames, as in the boot tests.
        var clock = new ManualClock(clockStart.UtcDateTime, clockStart.Offset);
        TimeManager.Clock = clock;
        clock.FollowFrames();
    }
    StartupTrace.Mark("Main");
    Log.Info($"[Program] Starting {Application.version}, data in {Paths.PersistentDataPath}{(options.Headless ? ", headless" : "")}, seed {seed}{(options.Clock is { } at ? ", clock " + at.ToString("O", System.Globalization.CultureInfo.InvariantCulture) : "")}");

    // Runs while the window opens: the saves' reflection is ready by the time they load.
    PlayerData.Implementations.SaveContractWarmUp.Start().Forget();
    host = new GameHost(HostBackends.Create(options), options);
    host.Start();
    StartupTrace.Mark("window");
    EngineBoot.RegisterBuiltIns();
    StartupTrace.Mark("engine built-ins");
    console = new DesktopConsole(options);
    launcher = GameLauncher.Launch(options.Tester, console.Console, console.Overlay, headless: options.Headless);
    // Ready and the loads that end after it: a line is never refused only because its subsystem is still loading.
    console.RunExecWhenReady(GameLauncher.ReadyForCommands);
    StartupTrace.Mark("container");
    var readyCollected = false;
    var trimFrames = 0;
    while (host.Step())
    {
        if (!readyCollected && Game.GameIsReady)
        {
            // Once the frame that reached Ready is drawn: what building the scenes left behind goes before the
            // next frames, whose first draws and the driver's work would otherwise come on top of it.
            readyCollected = true;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
        if (StartupTrace.FrameDrawn(Game.GameIsReady))
        {
            StartupJitProfile.Stop();
            EngineBoot.StartDeferredWork().Forget();
            trimFrames = EngineBoot.TrimmedFramesAfterReady;
        }
        else if (trimFrames > 0)
        {
            trimFrames--;
            NativeHeap.Trim();
        }
    }
    var code = host.Finish();
    Log.Info($"[Program] Quit after {host.FramesRun} frames, exit code {code}");
    return code;
}
catch (Exception ex)
{
    Log.Exception(ex, "[Program] Fatal");
    return 1;
}
finally
{
    // Quit callbacks first, then the changed saves and the contexts, then the window; the folder is ours until the end.
    host?.SendQuit();
    launcher?.Dispose();
    console?.Dispose();
    host?.Dispose();
    StartupJitProfile.WaitForWrite(TimeSpan.FromSeconds(2));
    folderLock?.Dispose();
}

void StopGracefully(PosixSignalContext context)
{
    context.Cancel = true;
    host?.RequestStop();
}
