using System.Diagnostics;
using System.Runtime.CompilerServices;
using Fight.Cheats;
using Fight.Data;
using Fight.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace Zorodes.Bench;

/// <summary>
/// The real fight scene, headless at speed 1: three of the player's cards against a gang of three, seeded, from the
/// line-up to the end of the fight. Every sample must tell the same fight, or the simulation is not deterministic.
/// Each sample's game first spends the board's quiet frames after Ready on the idle warm-up, as every game does before
/// a fight can be reached, so the fight timed is the one the player meets, not the compiler's first pass over it.
/// Frames run back to back, so a 28-second fight passes in a fraction of a second of wall time, less than the JIT takes
/// to recompile the hot code optimized in the background; with --paced every frame keeps the window's pace (about
/// 50 s a sample) and only the frames' own work is timed.
/// </summary>
public static class FightBench
{
    public const int Seed = 7;
    public const int MinFrames = 600;
    public const double TargetMsPerGameSecond = 8.0;
    public const int LineUpFrames = 600;
    // The board frames before the fight: fixed, since where the fight's sequence stands depends on them.
    private const int BoardFrames = 600;

    public static BenchResult Run(bool quick, bool paced = false)
    {
        var runs = quick ? 3 : 7;
        var perGameSecond = new List<double>();
        string? first = null;
        // The first fight's compiles are what the idle warm-up has still left to it.
        var jit = JitNames.FromArgs();
        for (var i = 0; i < runs; i++)
        {
            var (line, ms, frames, gc) = OneFight(paced, i == 0 ? jit : null);
            if (first is null)
            {
                first = line;
                Console.WriteLine(line);
            }
            else if (line != first) throw new InvalidOperationException($"the seeded fight changed: '{line}' after '{first}'");
            if (frames < MinFrames) throw new InvalidOperationException($"the seeded fight lasted {frames} frames, fewer than {MinFrames}");
            var perSecond = ms / (frames * GameHost.HeadlessFrameSeconds);
            perGameSecond.Add(perSecond);
            Console.WriteLine($"  run {i + 1}: {perSecond:0.000} ms per game s, {gc}");
        }
        jit?.Print(1000, everyThread: true);
        var name = paced ? "fight, seeded 3 v 3, at the window's pace (ms per game s)" : "fight, seeded 3 v 3 (ms per game s)";
        return BenchResult.From(name, perGameSecond, TargetMsPerGameSecond);
    }

    // Its own frame, so a profile of the bench shows the fight apart from the start-up and the line-up.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int RunFight(ref double now, WindowPace pace, Func<bool> ended)
    {
        var frames = 0;
        while (!ended() && frames < 60 * 600)
        {
            pace.Step(ref now);
            frames++;
        }
        return frames;
    }

    private static (string line, double ms, int frames, string gc) OneFight(bool paced, JitNames? jit)
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-fight-");
        BenchGame.Boot(data);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        string line;
        double ms;
        int frames;
        string gc;
        using (BenchGame.Launch(data))
        {
            var now = 0d;
            var pace = new WindowPace(paced);
            BenchGame.RunToReady(ref now, pace);
            // A fixed count, not "until idle": the board draws from the fight's random sequence too, and where it stands at
            // the seed depends on the frames before it, so a count that followed the machine's speed would change the fight.
            for (var i = 0; i < BoardFrames; i++)
            {
                pace.Step(ref now);
                BenchGame.AwaitWarmUpWork();
            }
            if (!IdleWork.IsIdle) throw new InvalidOperationException($"the idle warm-up still had {IdleWork.Pending} steps after {BoardFrames} frames");
            EngineRandom.Seed(Seed);
            var cheats = (FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats));
            cheats.Cmd_fight_start(3, 3, 0);
            for (var i = 0; i < 120 && !FightManager.HasInstance; i++) pace.Step(ref now);
            var manager = FightManager.inst ?? throw new InvalidOperationException("the fight scene did not open");
            // The line-up stands ten seconds, as the player looks at it: the start-up's garbage is collected and every
            // character is built before the release, so the measure is the fight's own.
            for (var i = 0; i < LineUpFrames; i++) pace.Step(ref now);
            var ended = false;
            manager.FightEnded += _ => ended = true;
            var gen0 = GC.CollectionCount(0);
            var gen1 = GC.CollectionCount(1);
            var gen2 = GC.CollectionCount(2);
            var allocated = GC.GetTotalAllocatedBytes();
            var jitted = System.Runtime.JitInfo.GetCompiledMethodCount();
            var jitTime = System.Runtime.JitInfo.GetCompilationTime();
            var startedAt = DateTime.UtcNow;
            var t0 = Stopwatch.GetTimestamp();
            manager.StartFight();
            var start = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            pace.Restart();
            frames = RunFight(ref now, pace, () => ended);
            ms = start + pace.WorkMs;
            jit?.Slow(startedAt, DateTime.UtcNow, ms);
            // Counted apart from the fight line: the collector may differ between runs, the fight may not.
            gc = $"gc {GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2} (gen0/1/2), " +
                 $"{(GC.GetTotalAllocatedBytes() - allocated) / 1024} KiB allocated, " +
                 $"{System.Runtime.JitInfo.GetCompiledMethodCount() - jitted} methods compiled in {(System.Runtime.JitInfo.GetCompilationTime() - jitTime).TotalMilliseconds:0} ms";
            if (!ended) throw new InvalidOperationException("the seeded fight never ended");
            var result = manager.fightData?.result ?? EFightResult.None;
            line = $"fight seed {Seed}: {result} after {frames} frames, allies {manager.allyHealth}/{manager.startAllyHealth}, enemies {manager.enemyHealth}/{manager.startEnemyHealth}";
        }
        BenchGame.TearDown(data);
        return (line, ms, frames, gc);
    }
}
