using Dailies.Data;
using Dailies.Enums;
using Dailies.Implementations;

namespace Quendel.Tests.Dailies;

public sealed class DailyManagerRulesTests
{
    private static List<DailyInfoData> Pool(int count) =>
        Enumerable.Range(1, count).Select(i => new DailyInfoData("D" + i, "1", EQuestType.Daily,
            new EventTrackerInfo { type = EEventTrackerType.Win, Id = "D" + i, value = 1 }, null)).ToList();

    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(8, 5, 5)] // a limit above the pool draws the whole pool
    [InlineData(0, 5, 0)]
    [InlineData(-2, 5, 0)]
    [InlineData(3, 0, 0)]
    public void A_draw_takes_up_to_the_limit_without_repeats(int limit, int poolSize, int expected)
    {
        var pool = Pool(poolSize);
        var ids = pool.Select(i => i.DailyID).ToList();
        // Always the last index: the worst case for a draw that forgot to remove what it took.
        var drawn = DailyManager.DrawFrom(pool, limit, static (_, max) => max - 1);

        Assert.Equal(expected, drawn.Count);
        Assert.Equal(drawn.Count, drawn.Select(d => d.DailyID).Distinct().Count());
        Assert.All(drawn, d => Assert.Contains(d.DailyID, ids));
        Assert.Equal(poolSize - expected, pool.Count);
    }

    [Theory]
    [InlineData(3600, 86400, 3, false)] // inside the period
    [InlineData(86400, 86400, 3, true)] // the period has just ended
    [InlineData(90000, 86400, 3, true)]
    [InlineData(3600, 86400, 0, true)] // an empty set is drawn at once even inside its period
    [InlineData(10, 0, 3, true)] // no duration in the table: every check redraws
    public void A_set_is_due_after_its_period_or_when_empty(int secondsSinceReset, int duration, int setCount, bool due)
    {
        var now = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(due, DailyManager.IsResetDue(now.AddSeconds(-secondsSinceReset), duration, setCount, now));
    }

    [Fact]
    public void A_first_start_with_the_minimum_reset_moment_is_due() =>
        Assert.True(DailyManager.IsResetDue(DateTime.MinValue, 604800, 5, new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc)));
}
