/*
 * Checks the lottery's rules without running any frames: the weighted draw, the win and lose odds,
 * the choice of artwork by number and language, and the curves for snap time and ticket darkening.
 * The draw and odds tests work on small tables, most of them built by one helper, and pass the
 * random number in, so each result can be worked out by hand. The artwork tests use a hand-filled
 * storage and the parsed configuration file. Console echo is a static setting, so it is switched
 * off for each test and put back afterwards.
 */
using Lottery.Data;
using Lottery.Implementations;
using Lottery.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Lottery;

public sealed class LotteryRulesTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, so this holds the value from before the
    /// echo is switched off.
    /// </summary>
    private readonly bool _echo = Log.EchoToConsole;

    public LotteryRulesTests() => Log.EchoToConsole = false;

    public void Dispose() => Log.EchoToConsole = _echo;

    /// <summary>
    /// IDs are one-based positions, so the second row passed in has ID 2, which is what the draw
    /// tests compare against.
    /// </summary>
    private static List<LotteryTicketData> Rows(params (string reward, int weight)[] rows) =>
        rows.Select((r, i) => new LotteryTicketData(i + 1, r.reward, r.weight)).ToList();

    /// <summary>
    /// A running sum already belongs to the next row: 0.2499 gives 24.99 and stays in row 1, while
    /// 0.25 gives exactly 25 and takes row 2.
    /// </summary>
    [Theory]
    // 25 (lose) / 50 / 25: the row is found by 100·u against the running sums 25, 75, 100.
    [InlineData(0.0, 1)]
    [InlineData(0.2499, 1)]
    [InlineData(0.25, 2)]
    [InlineData(0.7499, 2)]
    [InlineData(0.75, 3)]
    [InlineData(0.9999, 3)]
    public void The_draw_follows_the_running_weights(double u, int expectedId)
    {
        var rows = Rows(("", 25), ("rub_500", 50), ("usd_5", 25));

        Assert.Equal(expectedId, LotteryDraw.GetRandomTicket(rows, u)!.ID);
    }

    /// <summary>
    /// The weights add up to 20. At 0.0 the first row's running sum is 0, which must not count as
    /// reached; at 0.5 the value 10 passes rows 2 and 3, both at 10, and lands on row 4.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.9999)]
    public void A_row_of_weight_zero_is_never_drawn_even_first(double u)
    {
        var rows = Rows(("rub_500", 0), ("", 10), ("usd_5", 0), ("seeds_100", 10), ("energy_5", 0));

        Assert.DoesNotContain(LotteryDraw.GetRandomTicket(rows, u)!.Weight, new[] { 0 });
    }

    [Fact]
    public void A_table_without_an_outcome_gives_none()
    {
        Assert.Null(LotteryDraw.GetRandomTicket(Rows(), 0.5));
        Assert.Null(LotteryDraw.GetRandomTicket(null, 0.5));
        Assert.Null(LotteryDraw.GetRandomTicket(Rows(("", 0), ("rub_500", 0)), 0.5));
        // The walk stops at the negative weight; rows before it are still drawn.
        Assert.Null(LotteryDraw.GetRandomTicket(Rows(("", 10), ("rub_500", -5), ("usd_5", 20)), 0.9));
        // The draw value is at most 3 here, whether or not the -5 counts towards the total, so it
        // falls within the first row's 10.
        Assert.Equal(1, LotteryDraw.GetRandomTicket(Rows(("", 10), ("rub_500", -5), ("usd_5", 20)), 0.1)!.ID);
    }

    [Theory]
    [InlineData(new[] { 25, 50, 25 }, new[] { true, false, false }, "75%", "25%")]
    // A lose share of 12.5 rounds to the even 12, one of 13.5 to 14.
    [InlineData(new[] { 1, 7 }, new[] { true, false }, "88%", "12%")]
    [InlineData(new[] { 27, 173 }, new[] { true, false }, "86%", "14%")]
    [InlineData(new[] { 50, 50 }, new[] { false, false }, "100%", "0%")]
    // Every losing row counts, not only the first.
    [InlineData(new[] { 20, 70, 10 }, new[] { true, false, true }, "70%", "30%")]
    public void The_odds_read_the_losing_share_and_add_up_to_one_hundred(int[] weights, bool[] losing, string win, string lose)
    {
        var rows = weights.Select((w, i) => new LotteryTicketData(i + 1, losing[i] ? "" : "reward_" + i, w)).ToList();

        var texts = LotteryOdds.Texts(rows, static r => r.IsLosing);

        Assert.Equal((win, lose), texts);
        // Rounding both shares upwards would break this: 12.5 and 87.5 would read 13 and 88, which
        // makes 101.
        Assert.Equal(100, int.Parse(texts.win.TrimEnd('%')) + int.Parse(texts.lose.TrimEnd('%')));
    }

    /// <summary>
    /// The caller's predicate decides what loses. Here it adds the unknown reward's 10 to the
    /// losing 20, giving 30 of 100.
    /// </summary>
    [Fact]
    public void A_reward_the_catalogue_does_not_know_reads_as_losing_odds()
    {
        var rows = Rows(("", 20), ("rub_500", 70), ("gone_reward", 10));

        Assert.Equal(("70%", "30%"), LotteryOdds.Texts(rows, r => r.IsLosing || r.RewardIds == "gone_reward"));
    }

    /// <summary>
    /// The -1 case needs more than the % operator, which keeps the sign of the dividend in C# and
    /// would give -1 instead of 9.
    /// </summary>
    [Theory]
    [InlineData(23, 10, 3)]
    [InlineData(9, 10, 9)]
    [InlineData(10, 10, 0)]
    [InlineData(-1, 10, 9)]
    public void Artwork_numbers_wrap_over_the_list(int id, int count, int index) => Assert.Equal(index, TicketsVisualStorage.CyclicIndex(id, count));

    [Fact]
    public void A_shorter_english_list_is_never_read_past_its_end()
    {
        var storage = new TicketsVisualStorage();
        for (var i = 0; i < 10; i++) storage._materialsRU.Add(new TicketVisualData());
        for (var i = 0; i < 4; i++) storage._materialsENG.Add(new TicketVisualData());

        Assert.Same(storage._materialsENG[23 % 4], storage.GetCyclicMaterial(23, TicketsVisualStorage.English));
        // Both lists give index 3 for 23, so the 9 below is the telling case: wrapped by the
        // Russian count it would stay 9, past the end of four English entries.
        Assert.Same(storage._materialsRU[3], storage.GetCyclicMaterial(23, TicketsVisualStorage.Russian));
        // Any other language falls back to the English pictures.
        Assert.Same(storage._materialsENG[1], storage.GetCyclicMaterial(9, "German"));
    }

    [Fact]
    public void The_shipped_artworks_have_ten_pictures_per_language_and_a_cover_for_each()
    {
        // The file is read from the test's output directory, so it has to be copied there by the
        // build.
        var storage = TicketsVisualStorage.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "config", TicketsVisualStorage.FileName)));

        Assert.Equal(10, storage._materialsRU.Count);
        Assert.Equal(storage._materialsRU.Count, storage._materialsENG.Count);
        Assert.NotNull(storage.GetActualErasableLayer(TicketsVisualStorage.Russian));
        Assert.NotNull(storage.GetActualErasableLayer(TicketsVisualStorage.English));
        // Unlike the pictures, the cover has no fallback to English: an unknown language gives
        // null.
        Assert.Null(storage.GetActualErasableLayer("German"));
    }

    /// <summary>
    /// The sign is dropped and the share is capped at 1: 7.5 of 15 degrees is half of 0.8 seconds,
    /// and 40 degrees takes no longer than 15.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 0.4f)]
    [InlineData(-7.5f, 0.4f)]
    [InlineData(15f, 0.8f)]
    [InlineData(40f, 0.8f)]
    [InlineData(0f, 0f)]
    public void A_snap_takes_its_share_of_the_longest_snap_up_to_fifteen_degrees(float degrees, float seconds) =>
        Assert.Equal(seconds, WheelRotationView.SnapDuration(0.8f, degrees), 4);

    /// <summary>
    /// The factor is the angle off the front divided by 30, capped at 1. A yaw of 345 is folded to
    /// 15 degrees the other way round and gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(15f, 0.5f)]
    [InlineData(-15f, 0.5f)]
    [InlineData(30f, 1f)]
    [InlineData(200f, 1f)]
    [InlineData(345f, 0.5f)]
    public void Tickets_darken_towards_thirty_degrees_off_the_front(float yaw, float factor) => Assert.Equal(factor, LotteryWheelView.FrontFactor(yaw), 4);
}
