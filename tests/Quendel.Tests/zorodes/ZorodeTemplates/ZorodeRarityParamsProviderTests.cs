/*
 * Feeds ZorodeRarityParamsProvider tables of a single row and checks which numbers it serves and
 * what it logs. The row's ID decides how a wild value is handled. If the shipped table has a row
 * with that ID, the shipped numbers replace the whole row; otherwise just the bad field is moved
 * to the nearest allowed value. Friendly and enemy rows come from different tables and are read
 * back through different getters.
 */
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using ZorodeTemplates.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeTemplates;

/// <summary>A stat row with a value no fight or gang total can use is replaced by the shipped row, or brought into range.</summary>
public sealed class ZorodeRarityParamsProviderTests : StaticsTestBase
{
    /// <summary>
    /// The upper limit is itself allowed: a StatPower of exactly this size passes without a warning
    /// in the second test.
    /// </summary>
    private const int Max = 10_000_000;

    // Shipped row 1 is the Common Rat's first level: eDPS 21, power 44, HP 280.
    [Theory]
    [InlineData(1, "StatEDPS", "2147483647", 21, 44, 280)]
    [InlineData(1, "StatPower", "-5", 21, 44, 280)]
    [InlineData(1, "StatHP", "0", 21, 44, 280)]
    [InlineData(1, "StatMissChance", "1e30", 21, 44, 280)]
    [InlineData(900000, "StatEDPS", "2147483647", Max, 10, 100)]
    [InlineData(900000, "StatPower", "-2147483648", 10, 0, 100)]
    public void A_wild_value_logs_the_table_and_falls_back(int id, string field, string value, int edps, int power, int hp)
    {
        using var logs = Log.Capture();
        var remote = new FakeRemoteConfigs();
        // When the tested field is already in the row it appears twice, and the later value wins.
        // For 900000 with StatEDPS 2147483647 the 10 is overridden, the result is cut to
        // 10,000,000, and power 10 and HP 100 stay.
        remote.Tables[ERemoteConfigs.ZorodeRarityParams] =
            $$"""[{"ID":{{id}},"Class":"Rat","Rarity":"Common","StatHP":100,"StatEDPS":10,"StatPower":10,"StatAttackCooldown":900,"{{field}}":{{value}}}]""";
        var provider = new ZorodeRarityParamsProvider(remote);

        provider.DataInitialize();

        var row = Assert.Single(provider.GetFriendlyData());
        Assert.Equal((edps, power, hp), (row.StatEDPS, row.StatPower, row.StatHP));
        Assert.Contains(logs.Warnings, l => l.StartsWith($"[ZorodeRarityParams] Row {id}: {field}", StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_in_range_are_kept_as_they_are_without_a_word()
    {
        using var logs = Log.Capture();
        var remote = new FakeRemoteConfigs();
        // The values sit on the edges of what is accepted: HP 1, EDPS 0, cooldown 0 and power at
        // the maximum.
        remote.Tables[ERemoteConfigs.EnemiesRarityParams] = """[{"ID":7,"Class":"Rat","Rarity":"Common","StatHP":1,"StatEDPS":0,"StatPower":10000000,"StatAttackCooldown":0}]""";
        var provider = new ZorodeRarityParamsProvider(remote);

        provider.DataInitialize();

        Assert.Equal(10_000_000, Assert.Single(provider.GetEnemyData()).StatPower);
        Assert.Empty(logs.Warnings);
    }
}
