using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Zorodes.Bench;

/// <summary>Runs the real game headless in a fresh data folder, frame by frame, and cleans up after it.</summary>
public static class BenchGame
{
    public static string NewDataFolder(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    /// <summary>Engine statics reset and pointed at <paramref name="data"/>, ready for a launch.</summary>
    public static void Boot(string data)
    {
        PlayerLoop.ResetAll();
        Paths.SetOverride(data);
        MainThread.Install();
        EngineBoot.RegisterBuiltIns();
    }

    public static GameLauncher Launch(string data) =>
        GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(data)), headless: true);

    public static void Step(ref double now)
    {
        now += GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, now);
    }

    public static void RunToReady(ref double now)
    {
        for (var frame = 0; frame < 120 && !Game.GameIsReady; frame++) Step(ref now);
        if (!Game.GameIsReady) throw new InvalidOperationException("the game did not reach Ready in 120 frames");
    }

    public static void TearDown(string data)
    {
        PlayerLoop.ResetAll();
        Log.Reset();
        Log.EchoToConsole = false;
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
