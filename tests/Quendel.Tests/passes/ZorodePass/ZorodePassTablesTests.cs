/*
 * Checks how the season pass tables are read, without launching a game. Rows are set by hand on
 * the row providers; ZorodePassDataProvider then joins settings and rewards into lines and values,
 * while the season provider is asked directly. The season tests depend on the base class's clock,
 * which starts at 2024-03-10 09:00:00.
 */
using Quendel.Tests.Scheduling;
using ZorodePass.Data;
using ZorodePass.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodePass;

public sealed class ZorodePassTablesTests : FrameTestBase
{
    /// <summary>
    /// A threshold is the running sum of BPexp in level order: 100, then 100 + 150 = 250, then 250
    /// + 150 = 400, even when the rows arrive as 3, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 3, 1, 2 })]
    public void Thresholds_sum_the_levels_experience_in_level_order_whatever_the_table_order(int[] order)
    {
        var bp = new Dictionary<int, int> { [1] = 100, [2] = 150, [3] = 150 };
        var levels = new ZorodePassRewardDataProvider();
        // Level 2 has no paid reward, yet it keeps a cell with an empty id, so both lines stay the
        // same length. The level 0 row only carries the bonus: it adds no cell and does not count
        // towards the highest level.
        levels.SetRows(order.Select(l => new ZorodePassRewardData { Level = l, BPexp = bp[l], RewardsFree = "f" + l, RewardsPass = l == 2 ? "" : "p" + l })
            .Append(new ZorodePassRewardData { Level = 0, BonusEventID = 1, BonusBPexp = 250, BonusReward = "seeds_100" }).ToList());
        var data = TestServices.Bind(new ZorodePassDataProvider(new ZorodePassMainDataProvider(), levels));

        var lines = data.GetBattlePassLines();

        Assert.Equal([100, 250, 400], lines[0].Rewards.Select(r => r.RequiredProgress));
        Assert.Equal(["f1", "f2", "f3"], lines[0].Rewards.Select(r => r.Id));
        Assert.Equal(["p1", "", "p3"], lines[1].Rewards.Select(r => r.Id));
        Assert.All(lines, l => Assert.False(l.IsUnlocked));
        Assert.Equal((3, 250, "seeds_100"), (data.GetMaxLevel(), data.GetBonusBPexp(), data.GetBonusReward()));
    }

    [Fact]
    public void Settings_are_read_by_their_exact_name_and_a_missing_one_reads_as_the_default()
    {
        var main = new ZorodePassMainDataProvider();
        // The first name differs from the setting only in case and is dropped with a warning. The
        // name "7" is taken as the number of an enum member, which supplies PassPlusExpBonus, and
        // its text "500" is read as a number.
        main.SetRows([new ZorodePassMainData { Name = "dailyquestlimit", Value = 3L }, new ZorodePassMainData { Name = "PassPlusExpBoost", Value = 0.3 },
            new ZorodePassMainData { Name = "7", Value = "500" }]);
        var data = TestServices.Bind(new ZorodePassDataProvider(main, new ZorodePassRewardDataProvider()));

        // The dropped row leaves the setting missing, so reading it logs an error and returns 0,
        // not the 3 from the table.
        Assert.Equal(0, data.GetDailyQuestLimit());
        Assert.True(Logs.Contains(LogLevel.Warning, "Error parse name: dailyquestlimit to EZorodePassMainType"));
        Assert.True(Logs.Contains(LogLevel.Error, "Error getting value for: DailyQuestLimit, returning default value."));
        Assert.Equal(0.3f, data.GetPassPlusExpBoost(), 3);
        Assert.Equal(500, data.GetPassPlusExpBonus());
        // Without a SKU setting the products have no id at all.
        Assert.Equal(3, data.GetAllShopProducts().Count);
        Assert.Null(data.GetPremiumShopData().Sku);
    }

    /// <summary>
    /// Both ends are inclusive to the second: an end of 09:00:00 still runs at 09:00:00 and no
    /// longer at 09:00:01.
    /// </summary>
    [Theory]
    [InlineData("2024-03-10 09:00:00", "2024-03-12 00:00:00", 0, "A")] // starts this second
    [InlineData("2024-03-01 00:00:00", "2024-03-10 09:00:00", 0, "A")] // ends this second
    [InlineData("2024-03-01 00:00:00", "2024-03-10 09:00:00", 1, null)] // one second after its end
    [InlineData("2024-03-01 00:00:00", "10.03.2024", 0, null)] // a malformed date never matches
    public void A_season_runs_from_its_start_to_its_end_second_both_included(string start, string end, int secondsLater, string? running)
    {
        Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        var seasons = new ZorodePassSeasonDataProvider();
        seasons.SetRows([new ZorodePassSeasonData { EventID = "A", StartDate = start, EndDate = end }]);

        Assert.Equal(running, seasons.GetCurrentSeason()?.EventID);
    }

    /// <summary>
    /// Both seasons cover the clock's 10 March, so the order of the rows decides.
    /// </summary>
    [Fact]
    public void Of_two_overlapping_seasons_the_earlier_row_runs()
    {
        var seasons = new ZorodePassSeasonDataProvider();
        seasons.SetRows([new ZorodePassSeasonData { EventID = "A", StartDate = "2024-01-01 00:00:00", EndDate = "2024-12-31 00:00:00" },
            new ZorodePassSeasonData { EventID = "B", StartDate = "2024-03-01 00:00:00", EndDate = "2024-04-01 00:00:00" }]);

        Assert.Equal("A", seasons.GetCurrentSeason()!.EventID);
    }
}
