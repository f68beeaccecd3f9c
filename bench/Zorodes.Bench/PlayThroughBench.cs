using System.Diagnostics;
using Quests.Data;
using Quests.Implementations;
using Zorodes.Play;

namespace Zorodes.Bench;

/// <summary>
/// The seeded play through every district by taps (see <see cref="PlayThroughPlayer"/>), headless, to the last
/// district's boss beaten; then the game quits as a player's would and one hash is taken over the saves it left.
/// Two runs on one build print the same hash, or something escapes the seed and the frame clock.
/// </summary>
public static class PlayThroughBench
{
    public const string Flag = "--play-through";

    /// <summary>
    /// The full bench's case: its own process, as the flag runs it, so the cases before it leave nothing in the game's
    /// statics that could change the play, and its fast downloads reach no later case.
    /// </summary>
    public static void RunInOwnProcess()
    {
        var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Zorodes.Bench")) { UseShellExecute = false };
        info.ArgumentList.Add(Flag);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start the play-through");
        process.WaitForExit();
        if (process.ExitCode != 0) Console.WriteLine($"play-through: exit {process.ExitCode}");
    }

    public static int Run()
    {
        // As in the tests: the same frames, so the same play.
        BootedGame.UseFastRemoteDelivery();
        return Play();
    }

    private static int Play()
    {
        using var boot = new BootedGame();
        Zorodes.Engine.EngineRandom.Seed(PlayThroughPlayer.Seed);
        var total = Stopwatch.StartNew();
        var player = new PlayThroughPlayer(boot, 540, 960);
        bool reached;
        try
        {
            reached = player.PlayUntil(() => player.LastBossBeaten, PlayThroughPlayer.FrameBudget);
        }
        catch (PlayFailedException e)
        {
            Console.WriteLine("play-through: stopped after " + player.Frames + " frames: " + e.Message);
            return 1;
        }
        total.Stop();

        var quests = QuestManager.inst?.Quests ?? [];
        var lastDone = quests.LastOrDefault(static q => q.state == EQuestState.Completed)?.Id ?? "none";
        var active = string.Join(",", quests.Where(static q => q.state == EQuestState.Active).Select(static q => q.Id));
        var line = $"play-through: {(reached ? "last boss beaten" : "NOT reached")} in {player.Frames} frames over {player.Returns + 1} sessions, "
            + $"{total.Elapsed.TotalSeconds:0.0} s wall, {total.Elapsed.TotalMilliseconds / player.Frames:0.000} ms/frame\n"
            + $"  district {player.District}, last quest done {lastDone}, active {(active.Length == 0 ? "none" : active)}\n"
            + $"  rubles {Amount(EItemType.RUB)}, dollars {Amount(EItemType.USD)}, seeds {Amount(EItemType.Seeds)}, energy {Amount(EItemType.Energy)}, "
            + $"power {Power}, fights won {player.FightsWon} lost {player.FightsLost}\n"
            + "  districts reached: " + string.Join(", ", player.Arrivals.Select(static a =>
                $"{a.District} at {a.Frames / 3600.0:0.0} min of play (session {a.Sessions})"));

        // The save writers run in the background: quitting writes every changed save and waits for them.
        boot.Quit();
        var saves = SaveDigest.Files(boot.DataFolder, "PlayerData");
        Console.WriteLine(line);
        Console.WriteLine($"  saves {saves.Count} files, sha256 {SaveDigest.Of(saves)}");
        if (Environment.GetEnvironmentVariable("ZORODES_BENCH_SAVES") is { Length: > 0 } list)
            File.WriteAllLines(list, saves.OrderBy(static f => f.Key, StringComparer.Ordinal).Select(static f => f.Key + " " + f.Value));
        return reached ? 0 : 1;
    }

    private static int Power => global::ZorodeCore.Implementations.ZorodeManager.GetMaxPlayerPower();

    private static long Amount(EItemType type) => global::Economy.Get(type).amount;
}
