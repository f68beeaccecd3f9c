/*
 * Pins the pure arithmetic of energy regeneration with tables of inputs and results: the units and
 * remainder for time away, the seconds a save may carry, and the length of a period.
 */
namespace Quendel.Tests.GameRoot;

public sealed class EnergyRegenRulesTests
{
    /// <summary>
    /// 150 s over a 60 s period gives 2 units and 30 s left. 6000 s would give 100 units, but 7 of
    /// 10 leaves room for 3, and at the cap the remainder is dropped.
    /// </summary>
    [Theory]
    // elapsed, period, energy, cap -> units, timer added
    [InlineData(150d, 60, 0, 10, 2, 30f)]
    [InlineData(59.5d, 60, 0, 10, 0, 59.5f)]
    [InlineData(60d, 60, 9, 10, 1, 0f)]
    [InlineData(6000d, 60, 7, 10, 3, 0f)]      // never above the cap
    [InlineData(600d, 60, 12, 10, 0, 0f)]      // already above the cap from rewards
    [InlineData(-90d, 60, 0, 10, 0, -30f)]     // the clock moved back
    [InlineData(0d, 60, 0, 10, 0, 0f)]
    [InlineData(500d, 0, 0, 10, 0, 0f)]        // a zero period grants nothing and carries nothing
    public void Offline_units_and_carry(double elapsed, int period, int energy, int cap, int units, float timerAdd)
    {
        var result = EnergyRegenRules.Offline(elapsed, period, energy, cap);

        Assert.Equal(units, result.Units);
        Assert.Equal(timerAdd, result.TimerAdd, 3);
    }

    /// <summary>
    /// A timer just under the period is cut to 59.9999, a negative one is raised to 0, and a full
    /// store or a zero period carries nothing.
    /// </summary>
    [Theory]
    [InlineData(59.99995f, 60, true, 59.9999f)]
    [InlineData(20f, 60, true, 20f)]
    [InlineData(-5f, 60, true, 0f)]
    [InlineData(20f, 60, false, 0f)]
    [InlineData(20f, 0, true, 0f)]
    public void Carry_stays_short_of_a_whole_period(float timer, int period, bool belowCap, float expected)
    {
        Assert.Equal(expected, EnergyRegenRules.Carry(timer, period, belowCap), 4);
    }

    /// <summary>
    /// 1 s times 0.5 is 0.5, which truncates to a period of 0.
    /// </summary>
    [Theory]
    [InlineData(180, 1f, 180)]
    [InlineData(180, 0.5f, 90)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(0, 1f, 0)]
    public void Period_truncates_the_scaled_cooldown(int cooldown, float multiplier, int expected)
    {
        Assert.Equal(expected, EnergyRegenRules.Period(cooldown, multiplier));
    }
}
