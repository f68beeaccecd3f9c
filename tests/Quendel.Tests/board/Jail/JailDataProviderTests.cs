/*
 * Tests how JailDataProvider turns the Jail config table into JailData, first from
 * ContentRemoteConfigs and then from raw JSON placed in FakeRemoteConfigs. DataInitialize is
 * called before GetData, and errors are read from the Logs of the base class.
 */
using Jail.Implementations;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;

namespace Quendel.Tests.Jail;

public sealed class JailDataProviderTests : StaticsTestBase
{
    [Fact]
    public void TheShippedTableGivesAPayableFineAndAuthorityBothWays()
    {
        var provider = new JailDataProvider(new ContentRemoteConfigs());
        provider.DataInitialize();
        var data = provider.GetData();

        // The percent is a fraction of the lap income, so 1 means all of it.
        Assert.InRange(data.PenaltyPercent, 0.01f, 1f);
        Assert.True(data.MinReleasePrice > 0);
        Assert.True(data.LossOfAuthority > 0);
        Assert.True(data.GainOfAuthority > 0);
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData("", 0f, 0, "[JailDataProvider] The Jail table has no rows; the fine falls back to zero values")]
    [InlineData("[]", 0f, 0, "[JailDataProvider] The Jail table has no rows; the fine falls back to zero values")]
    [InlineData("[{\"PenaltyPercent\":-0.5,\"MinReleasePrice\":-10}]", 0f, 0, "[JailDataProvider] Negative fine values (-0.5, -10); clamped to 0")]
    [InlineData("[{\"PenaltyPercent\":0.2,\"MinReleasePrice\":50},{\"PenaltyPercent\":0.9}]", 0.2f, 50, null)]
    public void OnlyTheFirstRowCountsAndBadRowsFallBack(string table, float percent, int minPrice, string? error)
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.Jail] = table;
        var provider = new JailDataProvider(remote);
        provider.DataInitialize();

        // In the last row the second record's 0.9 is ignored and 0.2 stands; the first three rows
        // all end at zero.
        Assert.Equal(percent, provider.GetData().PenaltyPercent);
        Assert.Equal(minPrice, provider.GetData().MinReleasePrice);
        // The whole list is compared, so two negative values in one row must give a single error,
        // not two.
        if (error is null) Assert.Empty(Logs.Errors);
        else Assert.Equal(new[] { error }, Logs.Errors);
    }
}
