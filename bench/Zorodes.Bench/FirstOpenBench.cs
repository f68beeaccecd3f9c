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
    public const int WarmUpFrames = 600;
    private const int OpeningFrames = 30;

    public const string OnceFlag = "--first-open-once";

    /// <summary>
    /// Each sample is its own process: the first open is cold only once per run (the code compiled, the art painted),
    /// so a second open in the same process would measure a warm game.
    /// </summary>
    public static IReadOnlyList<BenchResult> Run(bool quick)
    {
        var runs = quick ? 3 : 7;
        var shop = new List<double>();
        var map = new List<double>();
        var fight = new List<double>();
        var program = Path.Combine(AppContext.BaseDirectory, "Zorodes.Bench");
        for (var i = 0; i < runs; i++)
        {
            var run = ProcessRun.Start(program, [OnceFlag]);
            var line = run.Output.LastOrDefault(static l => l.StartsWith(LinePrefix, StringComparison.Ordinal))
                ?? throw new InvalidOperationException("the first-open run printed no figures (exit " + run.ExitCode + ")");
            var f = line[LinePrefix.Length..].Split(' ').Select(static v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            shop.Add(f[0]);
            map.Add(f[1]);
            fight.Add(f[2]);
        }
        return
        [
            BenchResult.From("first open: shop (slowest frame)", shop, TargetMs),
            BenchResult.From("first open: world map (slowest)", map, TargetMs),
            BenchResult.From("first open: fight (slowest frame)", fight, TargetMs),
        ];
    }

    private const string LinePrefix = "first-open ";

    /// <summary>One cold run in this process; prints the three slowest frames on one line for the parent.</summary>
    public static int RunOnce()
    {
        using var probe = Environment.GetEnvironmentVariable("JITP") is not null ? new JitProbe() : null;
        var (shop, map, fight) = OneRun();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{LinePrefix}{shop:0.000} {map:0.000} {fight:0.000}"));
        return 0;
    }

    private static (double shop, double map, double fight) OneRun()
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
        double shop, map, fight;
        using (AppEntry.Implementations.GameLauncher.Launch(platform: new Zorodes.Platform.PlatformServices(new Zorodes.Platform.PlatformOptions(data)), headless: true, config: config))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            new CharacterScreen.Cheats.CharacterScreenCheats(Zorodes.Engine.DI.ProjectContext.Instance.Container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
            var warm = 0;
            var tw = Stopwatch.GetTimestamp();
            for (; warm < WarmUpFrames && !IdleWork.IsIdle; warm++) BenchGame.Step(ref now);
            Console.WriteLine($"PROF warm-up {warm} frames, {Stopwatch.GetElapsedTime(tw).TotalMilliseconds:0} ms, idle {IdleWork.IsIdle} done {IdleWork.Completed} dropped {IdleWork.Dropped}");
            if (Environment.GetEnvironmentVariable("PROTO") is { } proto)
            {
                var tp = Stopwatch.GetTimestamp(); var n = 0;
                foreach (var t in typeof(GameUI).Assembly.GetTypes())
                {
                    if (t.Namespace is not { } ns || !proto.Split(',').Any(p => ns.StartsWith(p, StringComparison.Ordinal)) || t.ContainsGenericParameters) continue;
                    foreach (var m in t.GetMethods(System.Reflection.BindingFlags.DeclaredOnly | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static))
                    {
                        if (m.IsAbstract || m.ContainsGenericParameters || m.GetMethodBody() is null) continue;
                        try { System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(m.MethodHandle); n++; } catch (Exception) { }
                    }
                    foreach (var m in t.GetConstructors(System.Reflection.BindingFlags.DeclaredOnly | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance))
                        try { System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(m.MethodHandle); n++; } catch (Exception) { }
                }
                Console.WriteLine($"PROTO prepared {n} in {Stopwatch.GetElapsedTime(tp).TotalMilliseconds:0} ms");
            }
            // A few quiet frames, as a player looks at the board before the first tap.
            for (var i = 0; i < 30; i++) BenchGame.Step(ref now);

            shop = Opening(ref now, static () => ((Shop.Cheats.ShopCheats)Zorodes.Engine.DI.ProjectContext.Instance.Container.Instantiate(typeof(Shop.Cheats.ShopCheats))).Cmd_OpenShop(), static () => false);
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
        return (shop, map, fight);
    }

    /// <summary>The slowest frame from the tap until <paramref name="open"/> holds (or a fixed count), and a few after.</summary>
    private static double Opening(ref double now, Action tap, Func<bool> open, int limit = OpeningFrames)
    {
        var slowest = 0d;
        var frames = 0;
        var after = 0;
        while (frames < limit && after < 10)
        {
            var j0 = System.Runtime.JitInfo.GetCompilationTime(); var m0 = System.Runtime.JitInfo.GetCompiledMethodCount(); var a0 = GC.GetTotalAllocatedBytes();
            var t0 = Stopwatch.GetTimestamp();
            // The tap is handled inside the frame that takes it, so its work counts in that frame.
            JitProbe.On = Environment.GetEnvironmentVariable("JITP") is not null;
            if (frames == 0) tap();
            BenchGame.Step(ref now);
            JitProbe.On = false;
            var ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (ms <= 5) JitProbe.Names.Clear();
            else while (JitProbe.Names.TryDequeue(out var nm)) Console.WriteLine("JIT " + nm);
            if (ms > 5) Console.WriteLine($"PROF frame {frames} {ms:0.0} ms jit {(System.Runtime.JitInfo.GetCompilationTime() - j0).TotalMilliseconds:0.0} ms {System.Runtime.JitInfo.GetCompiledMethodCount() - m0} methods alloc {(GC.GetTotalAllocatedBytes() - a0) / 1048576.0:0.0} MiB");
            slowest = Math.Max(slowest, ms);
            frames++;
            if (open()) after++;
        }
        return slowest;
    }
}

internal sealed class JitProbe : System.Diagnostics.Tracing.EventListener
{
    public static volatile bool On;
    public static readonly System.Collections.Concurrent.ConcurrentQueue<string> Names = new();
    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x10);
    }
    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        if (!On || e.EventName != "MethodJittingStarted_V1" || e.Payload is null) return;
        Names.Enqueue(e.Payload[4] + "::" + e.Payload[5]);
    }
}
