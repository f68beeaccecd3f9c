/*
 * Checks how the thimbles data provider turns two remote JSON tables, one of bids and one of free
 * games, into look-ups by bid type and size, swap limits, map scales and reward ids. Provider
 * fills a fake remote config and initialises a new provider from it, so a test differs from the
 * next just in the JSON it passes. The shared bid table holds a repeated key and some missing
 * pairs on purpose. Bad input is expected to end in a logged error and zero or empty answers, not
 * in an exception.
 */
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Implementations;

namespace Quendel.Tests.Thimbles;

public sealed class ThimblesMinigameDataProviderTests : StaticsTestBase
{
    /// <summary>
    /// Both tables go into the fake before DataInitialize, as the provider is asked for its values
    /// straight after that call.
    /// </summary>
    private static ThimblesMinigameDataProvider Provider(string bids, string free)
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.ThimblesBids] = bids;
        remote.Tables[ERemoteConfigs.ThimblesFree] = free;
        var provider = new ThimblesMinigameDataProvider(remote);
        provider.DataInitialize();
        return provider;
    }

    private const string OneFreeRow = """[{"ID": 1, "RewardIds": "rub_500", "FreeGameMapScale": 1.5, "FreeGameMinSwaps": 3, "FreeGameMaxSwaps": 6}]""";

    /// <summary>
    /// The two RUB medium rows differ in every number, so a look-up shows which one it took: the
    /// first gives 0.1, 3, 6 and 9, the second would give 0.9, 9, 1 and 1.
    /// </summary>
    private const string Bids = """
        [
          {"BidType": "RUB", "BidSize": "small", "BidPercentage": 0.05, "BidMultiplier": 2, "MinSwaps": 5, "MaxSwaps": 12},
          {"BidType": "RUB", "BidSize": "medium", "BidPercentage": 0.1, "BidMultiplier": 3, "MinSwaps": 6, "MaxSwaps": 9},
          {"BidType": "RUB", "BidSize": "medium", "BidPercentage": 0.9, "BidMultiplier": 9, "MinSwaps": 1, "MaxSwaps": 1},
          {"BidType": "USD", "BidSize": "small", "BidPercentage": 0.2, "BidMultiplier": 2, "MinSwaps": 4, "MaxSwaps": 4}
        ]
        """;

    [Fact]
    public void Types_and_sizes_are_listed_once_in_table_order_over_all_rows()
    {
        var provider = Provider(Bids, OneFreeRow);

        Assert.Equal([EBidType.RUB, EBidType.USD], provider.GetBidTypes());
        Assert.Equal([EBidSize.small, EBidSize.medium], provider.GetBidSizes());
    }

    /// <summary>
    /// USD and medium both occur in the table but not in one row, while Seeds has no row at all.
    /// Both cases must read as zeros.
    /// </summary>
    [Theory]
    [InlineData(EBidType.RUB, EBidSize.medium, 0.1f, 3f, 6, 9)]
    [InlineData(EBidType.USD, EBidSize.small, 0.2f, 2f, 4, 4)]
    [InlineData(EBidType.USD, EBidSize.medium, 0f, 0f, 0, 0)]
    [InlineData(EBidType.Seeds, EBidSize.small, 0f, 0f, 0, 0)]
    public void A_look_up_takes_the_first_matching_row_or_reads_zero(EBidType type, EBidSize size, float percentage, float multiplier, int min, int max)
    {
        var provider = Provider(Bids, OneFreeRow);

        Assert.Equal((percentage, multiplier, min, max),
            (provider.GetPercentage(type, size), provider.GetMultiplier(type, size), provider.GetBidMinSwaps(type, size), provider.GetBidMaxSwaps(type, size)));
    }

    [Fact]
    public void A_size_in_the_wrong_case_matches_nothing_and_is_left_out_of_the_sizes_with_a_log()
    {
        // The size names are matched by exact case, so "Small" is not small. The valid "large" row
        // beside it shows that one bad row does not cost the others.
        var provider = Provider("""[{"BidType": "RUB", "BidSize": "Small", "BidPercentage": 0.1, "BidMultiplier": 2}, {"BidType": "RUB", "BidSize": "large", "BidPercentage": 0.2, "BidMultiplier": 2}]""", OneFreeRow);

        Assert.Equal(0f, provider.GetPercentage(EBidType.RUB, EBidSize.small));
        Assert.Equal([EBidSize.large], provider.GetBidSizes());
        Assert.Single(Logs.Errors, static e => e.StartsWith("[ThimblesMinigameDataProvider]") && e.Contains("\"Small\""));
    }

    [Fact]
    public void A_free_table_of_one_row_gives_its_swaps_and_one_reward()
    {
        var provider = Provider(Bids, OneFreeRow);

        Assert.Equal((3, 6), (provider.GetFreeMinSwaps(), provider.GetFreeMaxSwaps()));
        Assert.Equal(["rub_500"], provider.GetRewardIds());
        Assert.Equal([1.5f], provider.GetFreeMapScales());
        // The caller may change the list it gets: clearing it must leave the provider's own reward
        // in place for the next call.
        provider.GetRewardIds().Clear();
        Assert.Single(provider.GetRewardIds());
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("")]
    public void An_empty_or_missing_free_table_is_logged_and_leaves_no_swaps(string free)
    {
        var provider = Provider(Bids, free);

        Assert.Equal((0, 0), (provider.GetFreeMinSwaps(), provider.GetFreeMaxSwaps()));
        Assert.Empty(provider.GetRewardIds());
        Assert.Contains("Failed to initialize data: _data is null or empty.", Logs.Errors);
    }
}
