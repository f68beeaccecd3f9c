using System.Diagnostics;
using System.Globalization;

namespace Zorodes.Bench;

/// <summary>
/// The player's build started as a process, side by side with the window floor (an empty raylib window published the
/// same way): a returning player (consent given, leader chosen) in a window, and a first run headless (in a window the
/// consent waits for a click). Runs are interleaved so a busy moment of the machine falls on all three alike.
/// </summary>
public static class PublishedStartupBench
{
    public const double TimeRatioGoal = 4.0;
    public const double MemoryRatioGoal = 1.8;
    private const string GameFolder = "publish/desktop";
    private const string FloorFolder = "publish/window-floor";

    public static void Run(bool quick, bool publish)
    {
        Console.WriteLine("start-up, published, to Ready");
        if (!ProcessRun.CanMeasure)
        {
            Console.WriteLine($"  skipped: {ProcessRun.TimeTool} is missing (the 'time' package)");
            return;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("  skipped: no display (run the bench under xvfb-run)");
            return;
        }
        var root = RepositoryRoot();
        var game = Path.Combine(root, GameFolder, "Zorodes.Desktop");
        var floor = Path.Combine(root, FloorFolder, "Zorodes.WindowFloor");
        if (publish)
        {
            Publish(root, "src/Zorodes.Desktop", GameFolder);
            Publish(root, "bench/Zorodes.WindowFloor", FloorFolder);
        }
        foreach (var program in new[] { game, floor })
            if (!File.Exists(program)) throw new InvalidOperationException($"no published build at {program}; run the bench without --no-publish");

        var returning = BenchGame.NewDataFolder("zorodes-bench-returning-");
        try
        {
            PrepareReturningPlayer(game, returning);
            var runs = quick ? 3 : 9;
            var empty = new List<ProcessRun>();
            var back = new List<ProcessRun>();
            var fresh = new List<ProcessRun>();
            for (var i = 0; i < runs; i++)
            {
                empty.Add(Checked(ProcessRun.Start(floor, []), "window floor", toReady: false));
                back.Add(Checked(ProcessRun.Start(game, ["--tester", "--exec", "quit", "--data-dir", returning]), "returning player"));
                var first = BenchGame.NewDataFolder("zorodes-bench-fresh-");
                try { fresh.Add(Checked(ProcessRun.Start(game, ["--headless", "--tester", "--exec", "quit", "--data-dir", first]), "first run")); }
                finally { Delete(first); }
            }
            Report(empty, back, fresh);
        }
        finally { Delete(returning); }
    }

    private static void Report(List<ProcessRun> floor, List<ProcessRun> back, List<ProcessRun> fresh)
    {
        Console.WriteLine($"  {"",-34} {"wall ms",9} {"to Ready",9} {"CPU ms",9} {"peak MiB",9}");
        Line("window floor, five frames", floor, null);
        Line("returning player, window", back, StageMedian(back, "Ready"));
        Line("first run, headless", fresh, StageMedian(fresh, "Ready"));
        // The game's time is counted to Ready: what follows (saving, closing) is not start-up.
        var time = StageMedian(back, "Ready") / Median(floor.Select(r => r.WallMs));
        var memory = Median(back.Select(r => r.PeakMiB)) / Median(floor.Select(r => r.PeakMiB));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  returning player / window floor: time to Ready {time:0.00} (goal <= {TimeRatioGoal:0.#}) {(time <= TimeRatioGoal ? "ok" : "OVER")}, " +
            $"peak memory {memory:0.00} (goal <= {MemoryRatioGoal:0.#}) {(memory <= MemoryRatioGoal ? "ok" : "OVER")}"));
        Console.WriteLine("  returning player's start-up stages (median ms since the process started, resident MiB then):");
        foreach (var stage in StartupStages.Of(back[0].Output).Select(s => s.Stage))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"    {stage,-20} {StageMedian(back, stage),8:0.0} ms {Median(back.Select(r => Stage(r, stage).ResidentMiB)),6:0} MiB"));
    }

    private static (string Stage, double AtMs, double ResidentMiB) Stage(ProcessRun run, string stage)
    {
        foreach (var s in StartupStages.Of(run.Output))
            if (s.Stage == stage) return s;
        return (stage, double.NaN, double.NaN);
    }

    private static void Line(string name, List<ProcessRun> runs, double? ready) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name,-34} {Median(runs.Select(r => r.WallMs)),9:0.0} {(ready is { } r ? r.ToString("0.0", CultureInfo.InvariantCulture) : "-"),9} " +
            $"{Median(runs.Select(r => r.CpuMs)),9:0.0} {Median(runs.Select(r => r.PeakMiB)),9:0.0}"));

    private static double StageMedian(List<ProcessRun> runs, string stage) =>
        Median(runs.Select(r => Stage(r, stage).AtMs));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    private static ProcessRun Checked(ProcessRun run, string what, bool toReady = true)
    {
        if (run.ExitCode != 0) throw new InvalidOperationException($"{what} exited with {run.ExitCode}");
        if (toReady && !run.Output.Any(l => l.Contains("[Game] Ready", StringComparison.Ordinal)))
            throw new InvalidOperationException($"{what} never reached Ready");
        return run;
    }

    /// <summary>A first run to write the saves, then the same edits CI makes: consent given, the first leader chosen.</summary>
    private static void PrepareReturningPlayer(string game, string data)
    {
        // Quits once Ready: a first run downloads its asset groups before it, so no fixed frame count fits.
        Checked(ProcessRun.Start(game, ["--headless", "--tester", "--exec", "quit", "--data-dir", data]), "first run");
        Edit(Path.Combine(data, "PlayerData", "UserSettingsModel.save"), "\"IsConsentGiven\": false", "\"IsConsentGiven\": true");
        Edit(Path.Combine(data, "PlayerData", "HeroModel.save"), "\"HeroCharacter\": -1", "\"HeroCharacter\": 0");
    }

    private static void Edit(string file, string from, string to)
    {
        var text = File.ReadAllText(file);
        if (!text.Contains(from, StringComparison.Ordinal)) throw new InvalidOperationException($"{file} has no {from}");
        File.WriteAllText(file, text.Replace(from, to, StringComparison.Ordinal));
    }

    private static void Publish(string root, string project, string folder)
    {
        // From an empty folder: publishing over an older build keeps files that are newer than their new source
        // (an assembly once compiled ahead of time and now left to the JIT), and the bench would time those.
        Delete(Path.Combine(root, folder));
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = root, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-o", folder, "-nologo", "-v", "q" }) info.ArgumentList.Add(a);
        var t0 = Stopwatch.GetTimestamp();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start dotnet publish");
        var log = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException("dotnet publish failed:\n" + log);
        Console.WriteLine($"  published to {folder} in {Stopwatch.GetElapsedTime(t0).TotalSeconds:0.0} s");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zorodes.sln"))) return dir.FullName;
        throw new InvalidOperationException("the bench does not run inside the repository");
    }

    private static void Delete(string folder)
    {
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
