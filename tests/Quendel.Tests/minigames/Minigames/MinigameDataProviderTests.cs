/*
 * Feeds one settings row through a fake remote config and reads it back from the provider's
 * getters. A row with a count out of range is dropped whole, so even its valid fields are replaced
 * by the shipped values.
 */
using Minigames.Implementations;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using Zorodes.Engine;

namespace Quendel.Tests.Minigames;

/// <summary>The minigame settings row: counts no player could use give way to the shipped row, with the table named in the log.</summary>
public sealed class MinigameDataProviderTests : StaticsTestBase
{
    /// <summary>
    /// The first row is in range and read as given. Each later row breaks one field, and the answer
    /// becomes 5, 6 and 30 for all three values: a chance of 101 also discards the valid 7 and 2.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxTickets":7,"DailyTickets":2,"DailyAdvertismentGames":1,"MinimapTileReplaceChance":40}""", 7, 2, 40, false)]
    [InlineData("""{"MaxTickets":2147483647,"DailyTickets":2,"DailyAdvertismentGames":1,"MinimapTileReplaceChance":40}""", 5, 6, 30, true)]
    [InlineData("""{"MaxTickets":7,"DailyTickets":2147483647,"DailyAdvertismentGames":1,"MinimapTileReplaceChance":40}""", 5, 6, 30, true)]
    [InlineData("""{"MaxTickets":7,"DailyTickets":-1,"DailyAdvertismentGames":1,"MinimapTileReplaceChance":40}""", 5, 6, 30, true)]
    [InlineData("""{"MaxTickets":7,"DailyTickets":2,"DailyAdvertismentGames":1,"MinimapTileReplaceChance":101}""", 5, 6, 30, true)]
    public void A_count_out_of_range_gives_way_to_the_shipped_row(string row, int max, int daily, int chance, bool logged)
    {
        using var logs = Log.Capture();
        var remote = new FakeRemoteConfigs();
        // The row is wrapped in an array as its only element, which is why the warning names Row
        // 0.
        remote.Tables[ERemoteConfigs.MiniGames] = "[" + row + "]";
        remote.Tables[ERemoteConfigs.MiniGamesMapSpawn] = "[]";
        var provider = new MinigameDataProvider(remote);

        provider.DataInitialize();

        Assert.Equal((max, daily, chance), (provider.GetMaxTickets(), provider.GetDailyTickets(), provider.GetMinigameTileReplaceChance()));
        // Checked both ways: a valid row must leave no such warning, and a rejected one must leave
        // at least one.
        Assert.Equal(logged, logs.Warnings.Any(static l => l.StartsWith("[MiniGames] Row 0:", StringComparison.Ordinal)));
    }
}
