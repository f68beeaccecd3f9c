using Quendel.Tests.AppEntry;
using Xunit.Abstractions;
using Zorodes.Engine;

namespace Quendel.Tests.FirstHour;

/// <summary>
/// A seeded first hour from a new profile, by taps alone, in a portrait and a landscape window: consent, leader,
/// the tutorial, district 0's quest chain by throws and taps, its boss, and the world map's walk into district 1.
/// The game's clock follows the frames, so the run doesn't depend on the machine's speed; a player out of energy
/// comes back after a night, as players do.
/// </summary>
public sealed class FirstHourPlayThroughTests : IDisposable
{
    private const int FrameBudget = 200_000;
    private const int BossBudget = 120_000;

    private readonly BootedGame _boot = new();
    private readonly ITestOutputHelper _output;

    public FirstHourPlayThroughTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _boot.Dispose();

    private TapPlayer NewPlayer(int width, int height)
    {
        Screen.SetSize(width, height);
        var clock = _boot.UseFrameClock(SeededTurns.Start);
        Zorodes.Engine.EngineRandom.Seed(20261229);
        _boot.Launch(tester: true, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        return new TapPlayer(_boot, away: clock);
    }

    private void Report(TapPlayer player, bool reached)
    {
        _output.WriteLine(player.Where);
        Assert.True(reached, player.Where + "\n" + string.Join("\n", player.Trace.TakeLast(40)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_new_player_reaches_district_zeros_boss_by_taps_alone(int width, int height)
    {
        var player = NewPlayer(width, height);

        var reached = player.PlayUntil(static () => global::Quests.Implementations.QuestManager.inst?.Quests
            .Any(static q => q.Id == "Q_0_07" && q.state == global::Quests.Data.EQuestState.Active) == true, BossBudget);

        Report(player, reached);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_new_player_reaches_district_one_by_taps_alone(int width, int height)
    {
        var player = NewPlayer(width, height);

        var reached = player.PlayUntil(() => player.District == 1, FrameBudget);

        Report(player, reached);
    }
}
