using System.Diagnostics;
using System.Globalization;
using DistrictChange.Cheats;
using Fight.Implementations;
using GlobalMap.Cheats;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace Zorodes.Bench;

/// <summary>
/// The first open of the shop, the world map and a fight in a fresh run, after Ready and the idle warm-up: the
/// slowest frame of each opening, which is the hitch the player feels on the tap.
/// </summary>
public static class FirstOpenBench
{
    public const double TargetMs = 16.7;
    // Frames given to the idle warm-up after Ready before the first tap; it normally ends well within them.
    public const int WarmUpFrames = 3000;
    private const int OpeningFrames = 30;

    public const string OnceFlag = "--first-open-once";

    /// <summary>
    /// Each sample is its own process: the first open is cold only once per run (the code compiled, the art painted),
    /// so a second open in the same process would measure a warm game. The samples run the bench published the way the
    /// player's build is (compiled ahead of time), since that decides how much the first open still compiles; the quick
    /// run, and any run where publishing fails, times the plain build and says so in each line.
    /// </summary>
    public static IReadOnlyList<BenchResult> Run(bool quick)
    {
        var runs = quick ? 3 : 7;
        var shop = new List<double>();
        var map = new List<double>();
        var fight = new List<double>();
        var warmUp = new List<double>();
        var slices = new List<string>();
        var (program, build) = quick ? (PlainProgram, "plain build") : Published();
        for (var i = 0; i < runs; i++)
        {
            var run = ProcessRun.Start(program, [OnceFlag]);
            var line = run.Output.LastOrDefault(static l => l.StartsWith(LinePrefix, StringComparison.Ordinal))
                ?? throw new InvalidOperationException("the first-open run printed no figures (exit " + run.ExitCode + ")");
            var f = line[LinePrefix.Length..].Split(' ', 5).Take(4).Select(static v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            shop.Add(f[0]);
            map.Add(f[1]);
            fight.Add(f[2]);
            warmUp.Add(f[3]);
            slices.Add(line[LinePrefix.Length..].Split(' ', 5) is [_, _, _, _, var step] ? step : "?");
        }
        Console.WriteLine($"idle warm-up's longest slice by run: {string.Join(", ", slices)}");
        return
        [
            BenchResult.From($"first open: shop [{build}]", shop, TargetMs),
            BenchResult.From($"first open: world map [{build}]", map, TargetMs),
            BenchResult.From($"first open: fight [{build}]", fight, TargetMs),
            // The warm-up's own frames, which must not become the hitch they remove.
            BenchResult.From($"idle warm-up slice [{build}]", warmUp, TargetMs),
        ];
    }

    private const string PublishFolder = "publish/bench";

    private static string PlainProgram => Path.Combine(AppContext.BaseDirectory, "Zorodes.Bench");

    /// <summary>The bench published ahead-of-time compiled into <see cref="PublishFolder"/>, or the plain build when that fails.</summary>
    private static (string Program, string Build) Published()
    {
        var root = RepositoryRoot();
        if (root is null) return (PlainProgram, "plain build");
        var folder = Path.Combine(root, PublishFolder);
        var program = Path.Combine(folder, "Zorodes.Bench");
        // Already the published bench: its own binary is the one to sample.
        if (Path.GetFullPath(AppContext.BaseDirectory).TrimEnd('/') == Path.GetFullPath(folder).TrimEnd('/')) return (program, "ReadyToRun");
        try
        {
            // From an empty folder, so no file of an older publish is timed.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
            var info = new ProcessStartInfo("dotnet") { WorkingDirectory = root, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in new[] { "publish", "bench/Zorodes.Bench", "-c", "Release", "-o", PublishFolder, "-nologo", "-v", "q" }) info.ArgumentList.Add(a);
            using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start dotnet publish");
            var log = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode == 0 && File.Exists(program)) return (program, "ReadyToRun");
            Console.WriteLine("[FirstOpenBench] publishing failed; timing the plain build\n" + log);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("[FirstOpenBench] publishing failed (" + ex.Message + "); timing the plain build");
        }
        return (PlainProgram, "plain build");
    }

    private static string? RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zorodes.sln"))) return dir.FullName;
        return null;
    }

    private const string LinePrefix = "first-open ";
    private static string _slowestStep = "";

    /// <summary>One cold run in this process; prints the slowest frames on one line for the parent.</summary>
    public static int RunOnce()
    {
        var (warmUp, shop, map, fight) = OneRun();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{LinePrefix}{shop:0.000} {map:0.000} {fight:0.000} {warmUp:0.000} {_slowestStep}"));
        return 0;
    }

    private static (double warmUp, double shop, double map, double fight) OneRun()
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-first-open-");
        BenchGame.Boot(data);
        // A player who has agreed already and is past the tutorial, so the first taps reach the HUD.
        var saves = Path.Combine(data, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        var config = global::GameConfigSOLoader.Load();
        config.TutorialEnabled = false;
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        double warmUp, shop, map, fight;
        using (AppEntry.Implementations.GameLauncher.Launch(platform: new Zorodes.Platform.PlatformServices(new Zorodes.Platform.PlatformOptions(data)), headless: true, config: config))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            new CharacterScreen.Cheats.CharacterScreenCheats(Zorodes.Engine.DI.ProjectContext.Instance.Container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
            for (var i = 0; i < WarmUpFrames && !IdleWork.IsIdle; i++)
            {
                BenchGame.Step(ref now);
                BenchGame.AwaitWarmUpWork();
            }
            // What the warm-up adds to a frame is its longest slice (the frames after Ready have hitches of their own).
            warmUp = IdleWork.SlowestSliceMs;
            _slowestStep = IdleWork.SlowestSlice;
            if (!IdleWork.IsIdle) throw new InvalidOperationException($"the idle warm-up still had {IdleWork.Pending} steps after {WarmUpFrames} frames");
            // A few quiet frames, as a player looks at the board before the first tap.
            for (var i = 0; i < 30; i++) BenchGame.Step(ref now);

            shop = Opening(ref now, static () => GameUI.inst!.storeButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null)), static () => false);
            for (var i = 0; i < 30; i++) BenchGame.Step(ref now);
            Shop.Implementations.ShopUiController.Current?.Hide();
            for (var i = 0; i < 30; i++) BenchGame.Step(ref now);

            map = Opening(ref now, GlobalMapCheats.Cmd_world_map, static () => GlobalMap.Ui.GlobalMapUI.Inst is { IsCloseButtonShown: true }, 600);
            GlobalMapCheats.Cmd_world_map_close();
            for (var i = 0; i < 60; i++) BenchGame.Step(ref now);

            fight = Opening(ref now, static () => MapCheats.Cmd_GoTo("-t", "Fight"),
                static () => FightManager.HasInstance && FightManager.inst!.fightData is not null && Game.gameMode == GameMode.Fight, 300);
        }
        BenchGame.TearDown(data);
        return (warmUp, shop, map, fight);
    }

    /// <summary>The slowest frame from the tap until <paramref name="open"/> holds (or a fixed count), and a few after.</summary>
    private static double Opening(ref double now, Action tap, Func<bool> open, int limit = OpeningFrames)
    {
        var slowest = 0d;
        var frames = 0;
        var after = 0;
        while (frames < limit && after < 10)
        {
            var t0 = Stopwatch.GetTimestamp();
            // The tap is handled inside the frame that takes it, so its work counts in that frame.
            if (frames == 0) tap();
            BenchGame.Step(ref now);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            frames++;
            if (open()) after++;
        }
        return slowest;
    }
}
