namespace Quendel.Tests.AppEntry;

/// <summary>
/// Two runs of the desktop game, each its own process in a fresh data folder, with one seed, one fixed clock and one
/// script of taps (consent, leader, tutorial skipped, throws, popups answered), quit by the frame limit: the saves
/// and the local cloud's account and copy come out byte for byte the same. Separate processes, because string hash
/// codes differ between them, and the folders differ, so nothing may depend on where the game runs.
/// </summary>
public sealed class SeededRunTests : IDisposable
{
    private const int Throws = 6;

    // What a player answers on whatever a throw brings up; a line with nothing to tap is refused and changes nothing.
    private static readonly string[] Answers = ["Close", "Claim", "OK", "Open", "Open all", "Collect", "Take", "Skip"];

    private readonly string _root = Path.Combine(Path.GetTempPath(), "quendel-seeded-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Two_runs_with_one_seed_and_clock_save_the_same_bytes()
    {
        var first = Run("first");
        var second = Run("second");

        Assert.NotEmpty(first);
        Assert.Contains("PlayerData/QuestsModel.save", first.Keys);
        Assert.Contains(first.Keys, static name => name.StartsWith("cloud/storage/", StringComparison.Ordinal));
        var differing = first.Keys.Union(second.Keys)
            .Where(name => first.GetValueOrDefault(name) != second.GetValueOrDefault(name))
            .Order(StringComparer.Ordinal);
        Assert.True(SaveDigest.Of(first) == SaveDigest.Of(second), "saved differently: " + string.Join(", ", differing));
    }

    private Dictionary<string, string> Run(string name)
    {
        var folder = Path.Combine(_root, name);
        var run = DesktopRun.Start(folder, Options());
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("Cmd_TapAnchor done", run.Output, StringComparison.Ordinal);
        // The player's saves and the local cloud (account, games sign-in, the uploaded copy).
        return SaveDigest.Files(folder, "PlayerData", "cloud");
    }

    private static string[] Options()
    {
        var options = new List<string> { "--headless", "--tester", "--seed", "7", "--clock", "2027-01-01T00:00:00Z", "--frames", "3600" };
        void Line(int frames, string command) => options.AddRange(["--exec", $"+{frames} {command}"]);
        Line(0, "Tap Agree");
        Line(30, "ChooseCharacter 0");
        Line(60, "TutorSkip");
        Line(30, "DialogueSkip");
        for (var i = 0; i < Throws; i++)
        {
            Line(30, "TapAnchor RollDice");
            // The walk and the popups it opens take a few seconds.
            Line(300, "DialogueSkip");
            foreach (var answer in Answers) Line(20, "Tap " + answer);
        }
        return options.ToArray();
    }

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }
}
