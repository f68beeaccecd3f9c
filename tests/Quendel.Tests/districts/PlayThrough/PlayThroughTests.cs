using Zorodes.Play;
using Xunit.Abstractions;

namespace Quendel.Tests.PlayThrough;

/// <summary>
/// A seeded play from a new profile by taps alone through every district of the shipped map: each district's quest
/// line, its boss, the world map's walk to the next, and time away whenever the energy runs out.
/// </summary>
public sealed class PlayThroughTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly ITestOutputHelper _output;

    public PlayThroughTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _boot.Dispose();

    // About two minutes of wall time: it runs with the suite, and can be left out by this trait.
    [Fact]
    [Trait("Duration", "Long")]
    public void A_new_player_beats_the_last_districts_boss_by_taps_alone()
    {
        Zorodes.Engine.EngineRandom.Seed(PlayThroughPlayer.Seed);
        var player = new PlayThroughPlayer(_boot, 540, 960);

        var reached = player.PlayUntil(() => player.LastBossBeaten, PlayThroughPlayer.FrameBudget);

        _output.WriteLine(player.Where);
        Assert.True(reached, player.Where + "\n" + string.Join("\n", player.Inner.Trace.TakeLast(40)));
    }
}
