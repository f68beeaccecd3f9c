/*
 * Covers two Utils methods that log a bad input and carry on with a fallback instead of throwing.
 */
namespace Quendel.Tests.SharedUtilities;

public sealed class UtilsLoggingTests : StaticsTestBase
{
    [Fact]
    public void RoundToAStepOfZeroLogsAndKeepsTheValue()
    {
        Assert.Equal(123, Utils.RoundTo(123, 0, RoundingRule.Up));
        Assert.Single(Logs.Errors);
    }

    [Fact]
    public void CastArrayToConvertsEachElementAndLeavesABadOneDefault()
    {
        object[] source = [1, 2L, "3", "x", 5.0];
        // "x" cannot be converted, which gives the 0 and the single warning.
        Assert.Equal(new[] { 1, 2, 3, 0, 5 }, Utils.CastArrayTo<int>(source));
        Assert.Single(Logs.Warnings);
    }
}
