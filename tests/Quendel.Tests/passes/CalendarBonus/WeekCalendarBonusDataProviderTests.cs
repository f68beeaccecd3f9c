using BattlePass.Data;
using CalendarBonus.Implementations;

namespace Quendel.Tests.CalendarBonus;

public sealed class WeekCalendarBonusDataProviderTests
{
    [Theory]
    // Two ids: a free and a premium cell at every level.
    [InlineData(new[] { "a,b", "c,d" }, "a|c", "b|d")]
    // One id: no premium cell for that row; the next row's premium cell takes its level.
    [InlineData(new[] { "a", "c,d" }, "a|c", "d")]
    // One id and a trailing comma: an empty premium cell keeps the levels aligned.
    [InlineData(new[] { "a,", "c,d" }, "a|c", "|d")]
    public void Each_piece_of_a_row_goes_to_its_own_line_in_table_order(string[] rows, string free, string premium)
    {
        var table = new WeekCalendarBonusDataProvider();
        table.SetRows(rows.Select((r, i) => new CalendarBonusData { Requirement = i + 1, Rewards = r, SKU = i == 0 ? "sku" : "other" }).ToList());

        var lines = table.GetBattlePassLines();

        Assert.Equal(free, string.Join("|", lines[0].Rewards.Select(c => c.Id)));
        Assert.Equal(premium, string.Join("|", lines[1].Rewards.Select(c => c.Id)));
        Assert.All(lines, l => Assert.False(l.IsUnlocked));
        Assert.NotSame(lines[0], table.GetBattlePassLines()[0]);
        Assert.Equal(("sku", "sku", EItemType.IAP), (table.GetPremiumShopData().ID, table.GetPremiumShopData().Sku, table.GetPremiumShopData().PriceCurrency));
    }
}
