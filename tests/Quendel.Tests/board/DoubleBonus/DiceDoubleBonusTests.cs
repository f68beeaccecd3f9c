/*
 * Tests the bonus for throwing doubles: payout size, the strike count, the trip to jail and the
 * income labels. `Throw` sends a dice event over the bound bus, and the initialised controller
 * reacts by changing the balance, its strike count and the screen. Reward size and label text are
 * also checked directly through static methods. Tests change the fake data or `LapIncome` before a
 * throw, and the controller picks the new values up on the next one.
 */
using DoubleBonus.Implementations;
using DoubleBonus.Views;
using Quendel.Tests.Economy;
using Quendel.Tests.SharedUtilities;
using Xunit;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.DoubleBonus;

public sealed class DiceDoubleBonusTests : StaticsTestBase
{
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private readonly FakeDoubleBonusData _data = new();
    /// <summary>
    /// A controller with a settable lap income, so that payouts depend on known numbers and not on
    /// a board.
    /// </summary>
    private readonly FixedIncomeDoubleBonus _controller;
    private readonly DoubleBonusScreen _screen;

    public DiceDoubleBonusTests()
    {
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        _balances.Balances = CurrencyContainer.RUB(0);
        _screen = new GameObject("screen").AddComponent<DoubleBonusScreen>();
        _controller = new FixedIncomeDoubleBonus(_data) { LapIncome = 10000, Screen = _screen };
        // Has to run before the first throw, since this is what makes the controller respond to
        // dice events.
        _controller.Initialize();
    }

    public override void Dispose()
    {
        // The controller goes first, while the services bound for this test are still in place;
        // the base clean-up follows.
        _controller.Dispose();
        base.Dispose();
    }

    private static void Throw(int a, int b) => MEvent.Trigger(new PlayEvent_RollDice { dieA = a, dieB = b });

    private int Rubles => _balances.Balances.Get(EItemType.RUB).amount;

    /// <summary>
    /// The multiplier applies to floor and share alike. For 2, 250, 0.1 and 1234 the floor is 500
    /// and the share 246.8, so 500 wins. For 12345 at 0.1 the share is 1234.5, which rounds up to
    /// 1300.
    /// </summary>
    [Theory]
    [InlineData(1f, 250, 0f, 0, 300)]        // no income: the floor, in whole hundreds
    [InlineData(1f, 100, 0.1f, 10000, 1000)]
    [InlineData(1f, 100, 0.1f, 12345, 1300)] // the share rounds up to hundreds
    [InlineData(2f, 250, 0.1f, 1234, 500)]   // the multiplied floor beats a small share
    [InlineData(3f, 100, 0.5f, 2000, 3000)]
    [InlineData(1.5f, 1, 1.5f, 0, 100)]      // a floor of 1 still pays one hundred
    public void Reward_is_the_larger_of_floor_and_income_share(float multiplier, int minIncome, float coef, int income, int expected) =>
        Assert.Equal(expected, DiceDoubleBonusController.GetRewardAmount(multiplier, minIncome, coef, income));

    [Fact]
    public void Doubles_in_a_row_grow_the_multiplier_and_the_fourth_sends_to_jail()
    {
        Throw(2, 2);
        // With a lap income of 10000 the first three doubles pay 1000, 2000 and 3000, so the
        // balance reads 1000, 3000 and 6000.
        Assert.Equal((1000, 1, DoubleBonusScreen._hashDouble), (Rubles, _controller.StrikeCount, _screen.lastTrigger));
        Throw(3, 3);
        Assert.Equal((3000, 2, DoubleBonusScreen._hashDoubleMultiplier), (Rubles, _controller.StrikeCount, _screen.lastTrigger));
        Throw(6, 6);
        Assert.Equal((6000, 3), (Rubles, _controller.StrikeCount));

        Throw(1, 1);
        // The fourth double pays nothing: the balance stays at 6000, the count drops to 0 and one
        // jail trip is recorded.
        Assert.Equal((6000, 0, 1), (Rubles, _controller.StrikeCount, _controller.JailTrips));
        Assert.Equal(DoubleBonusScreen._hashFail, _screen.lastTrigger);
        Assert.Contains(Logs.Infos, i => i.Contains("[DiceDoubleBonusController] Over strike!"));

        // After the jail the count starts again at one.
        Throw(2, 2);
        Assert.Equal((7000, 1), (Rubles, _controller.StrikeCount));
    }

    [Fact]
    public void Non_double_resets_the_strike_and_pays_nothing()
    {
        Throw(4, 4);
        Throw(4, 4);
        Throw(2, 5);
        Assert.Equal(0, _controller.StrikeCount);
        Throw(5, 5);
        // 1000 + 2000 for the first two doubles, then 1000 again because the 2 and 5 sent the
        // count back to the start.
        Assert.Equal((4000, 1), (Rubles, _controller.StrikeCount));
        Assert.Equal(0, _controller.JailTrips);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Disabled_bonus_neither_pays_nor_counts(float coef)
    {
        Throw(3, 3);
        _data.DoubleCoef = coef;
        // Five doubles would be enough to reach jail if they were counted. The plain throw after
        // them checks that a disabled bonus does not reset the strike either, so the count stays
        // at 1.
        for (var i = 0; i < 5; i++) Throw(2, 2);
        Throw(1, 2);
        Assert.Equal((1000, 1, 0), (Rubles, _controller.StrikeCount, _controller.JailTrips));
    }

    [Fact]
    public void Missing_multiplier_pays_zero_and_logs()
    {
        _data.Table[2] = 2f;
        // Only the entry for the first strike is missing. The controller must not borrow a
        // neighbouring multiplier, so it pays 0 and logs the strike number.
        _data.Table.Remove(1);
        _data.Table[3] = 3f;
        _data.Table[4] = 4f;
        Throw(2, 2);
        Assert.Equal(0, Rubles);
        Assert.Contains(Logs.Errors, e => e.Contains("[DiceDoubleBonusController] No strike (1) multiplier!"));
    }

    /// <summary>
    /// The separator appears only between full groups of three counted from the right, so 333 and
    /// 600 get none.
    /// </summary>
    [Theory]
    [InlineData(12345f, "+12 345")]
    [InlineData(600f, "+600")]
    [InlineData(333f, "+333")]
    [InlineData(1000000f, "+1 000 000")]
    [InlineData(7f, "+7")]
    public void Income_label_groups_digits_in_threes(float value, string expected) =>
        Assert.Equal(expected, IncomeText.Format(value));

    [Fact]
    public void Strike_income_is_split_into_zig_zag_labels()
    {
        var template = new GameObject("IncomeText").AddComponent<IncomeText>();
        template._text = new GameObject("Text").AddComponent<Text>();
        template._text.transform.SetParent(template.transform, false);
        _screen.incomeTemplate = template;
        _screen.incomePositionOffset = new System.Numerics.Vector2(0f, 1f);
        _screen.incomeNextPositionOffset = new System.Numerics.Vector2(10f, 20f);
        _data.DoubleCoef = 0.1f;
        // At strike 3 the share is 3 x 0.1 x 3330 = 999, which rounds up to 1000. Split over three
        // labels that is 333.33 each, shown as 333.
        _controller.LapIncome = 3330;

        Throw(1, 1);
        Throw(1, 1);
        Throw(1, 1); // strike 3 pays 1000: three labels of 1000 / 3

        Assert.Equal(3, _screen.placed.Count);
        Assert.All(_screen.placed, l => Assert.Equal("+333", l._text!.text));
        // Labels start at the base offset (0, 1). Each one sits 20 higher than the last, while x
        // switches between 0 and -10, which makes the zig-zag.
        Assert.Equal(new[] { (0f, 1f), (-10f, 21f), (0f, 41f) },
            _screen.placed.Select(l => (l.transform.localPosition.X, l.transform.localPosition.Y)).ToArray());
    }
}
