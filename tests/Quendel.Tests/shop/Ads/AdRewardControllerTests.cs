/*
 * Checks the handler that pays out rewarded ads, with recorders in place of permissions, network,
 * reward claims and custom behaviours. Given rewards, the handler shows one ad, claims the part
 * above the base amount and returns the multiplied rewards. Given a placement alone, it runs that
 * placement's own behaviour. A test sets the network's Answer where it matters, awaits Handle and
 * reads the recorders.
 */
using Ads.Data;
using Ads.Implementations;
using Ads.Interfaces;
using Analytics.Data;
using Quendel.Tests.Granny;
using Quendel.Tests.SharedUtilities;
using Rewards.Data;
using Rewards.Implementations;

namespace Quendel.Tests.AdRewards;

/// <summary>The reward handler: one permission per ad, only the extra part granted, the multiplied rewards answered.</summary>
public sealed class AdRewardControllerTests : StaticsTestBase
{
    private readonly CountingPermissions _permissions = new();
    private readonly ScriptedAdsNetwork _network = new();
    private readonly RecordingRewards _rewards = new();
    private readonly RecordingBehaviours _behaviours = new();

    /// <summary>
    /// Achievement has a multiplier of 3, apart from the default 2, so a custom multiplier can be
    /// told from both.
    /// </summary>
    private AdRewardController Handler(float rewardValue = 2f) =>
        new(_permissions, AdTables.Settings(AdTables.Row(EAdTarget.GrannyTileReward, rewardValue: rewardValue), AdTables.Row(EAdTarget.Achievement, rewardValue: 3f)),
            new RewardMultiplierController(), _behaviours, new Lazy<Rewards.Interfaces.IRewardController>(() => _rewards), () => _network);

    private static CurrencyOpArgs GrannyArgs() => new() { MechanicName = EMechanicName.Shop, MechanicDetail = EMechanicDetail.Granny };

    /// <summary>
    /// The answered amount is rounded down and the grant is what it adds: 5 seeds at 1.5 make 7.5,
    /// answered as 7, with 2 granted. At a multiplier of 1 a claim is still made, for 0.
    /// </summary>
    [Theory]
    [InlineData(EItemType.RUB, 150, 2f, 300, 150)]
    [InlineData(EItemType.Seeds, 5, 1.5f, 7, 2)]
    [InlineData(EItemType.Energy, 3, 1f, 3, 0)]
    public async Task A_watched_ad_grants_the_difference_silently_and_answers_the_multiplied_reward(EItemType type, int amount, float value, int answered,
        int granted)
    {
        var args = GrannyArgs();

        var result = await Handler(value).Handle(ItemRewardFactory.CreateCurrency(type, amount), EAdTarget.GrannyTileReward, false, args);

        Assert.Equal((answered, answered), (Assert.Single(result).CountMin, result[0].CountMax));
        var claim = Assert.Single(_rewards.Claims);
        Assert.Equal((type, granted, true), (claim.reward.ItemType, claim.reward.CountMax, claim.silent));
        // The caller's mechanic was Shop, yet claim and show are expected under Map, and the show
        // keeps the Granny detail. The label stays "Reward x2" at every multiplier in the table.
        Assert.Equal((EMechanicName.Map, "Reward x2"), (claim.args!.MechanicName, claim.args.ObjectName));
        Assert.Equal([("Reward x2", EMechanicName.Map, EMechanicDetail.Granny, false)], _network.Shows);
        Assert.Equal([EAdTarget.GrannyTileReward], _permissions.Used);
    }

    [Fact]
    public async Task Three_rewards_use_one_permission_and_one_ad()
    {
        List<RewardContainer> rewards = [ItemRewardFactory.CreateCurrency(EItemType.RUB, 10), ItemRewardFactory.CreateCurrency(EItemType.Seeds, 20),
            ItemRewardFactory.CreateCurrency(EItemType.Energy, 1)];

        var result = await Handler().Handle(rewards, EAdTarget.GrannyTileReward, false, [GrannyArgs(), GrannyArgs(), GrannyArgs()]);

        Assert.Equal([20, 40, 2], result.Select(r => r.CountMax));
        // Extras are claimed one by one in the order of the rewards, not as a merged grant.
        Assert.Equal([10, 20, 1], _rewards.Claims.Select(c => c.reward.CountMax));
        Assert.Single(_permissions.Used);
        Assert.Single(_network.Shows);
    }

    [Fact]
    public async Task A_failed_ad_answers_the_given_rewards_and_grants_nothing()
    {
        _network.Answer = false;
        var reward = ItemRewardFactory.CreateCurrency(EItemType.Seeds, 80);

        var result = await Handler().Handle(reward, EAdTarget.GrannyTileReward, false, GrannyArgs());

        // The same instance comes back, not a copy.
        Assert.Same(reward, Assert.Single(result));
        Assert.Empty(_rewards.Claims);
    }

    [Fact]
    public async Task A_premium_grant_skips_the_ad_and_the_permission_and_a_custom_multiplier_wins()
    {
        var result = await Handler().Handle(ItemRewardFactory.CreateCurrency(EItemType.RUB, 100), EAdTarget.Achievement, true,
            new CurrencyOpArgs { MechanicDetail = EMechanicDetail.Achievement }, customMultiplier: 5f);

        // The row's 3 would give 300; the custom 5 gives 500, of which 400 is granted. The network
        // is still called, with its skip flag set.
        Assert.Equal(500, Assert.Single(result).CountMax);
        Assert.Equal(400, Assert.Single(_rewards.Claims).reward.CountMax);
        Assert.Empty(_permissions.Used);
        Assert.Equal([("Reward x2", EMechanicName.Achievement, EMechanicDetail.Achievement, true)], _network.Shows);
    }

    [Fact]
    public async Task A_null_reward_answers_nothing_and_shows_no_ad()
    {
        var result = await Handler().Handle([ItemRewardFactory.CreateCurrency(EItemType.RUB, 1), null!], EAdTarget.GrannyTileReward, false,
            [GrannyArgs(), GrannyArgs()]);

        // One null voids the batch: the valid RUB reward before it is not answered either, and the
        // exception ends up in the log, not with the caller.
        Assert.Empty(result);
        Assert.Empty(_network.Shows);
        Assert.Contains("ArgumentNullException: reward", Logs.Errors);
    }

    /// <summary>
    /// Watching is not enough: three placements have no behaviour, so the operation answers false
    /// with nothing applied. The expected permission use is the same in all five rows, the
    /// unwatched ad included.
    /// </summary>
    [Theory]
    [InlineData(EAdTarget.FightRestart, true, true, 1)]
    [InlineData(EAdTarget.FightRestart, false, false, 0)]
    [InlineData(EAdTarget.GrannyTileReward, true, false, 0)]
    [InlineData(EAdTarget.MinigameReward, true, false, 0)]
    [InlineData(EAdTarget.QuestReward, true, false, 0)]
    public async Task The_custom_operation_applies_only_a_placement_with_its_own_behaviour(EAdTarget target, bool watched, bool answer, int applied)
    {
        _network.Answer = watched;

        var result = await Handler().Handle(target, shouldSkipAd: false);

        Assert.Equal(answer, result);
        Assert.Equal(applied, _behaviours.Taken);
        Assert.Empty(_rewards.Claims);
        // A restart uses a permission even when it is skipped for premium.
        Assert.Equal([target], _permissions.Used);
    }

    private sealed class RecordingBehaviours : IAdBehaviourFactory
    {
        public int Taken { get; private set; }

        /// <summary>
        /// Null stands for a placement without its own behaviour. The count rises in TakeReward,
        /// not on creation.
        /// </summary>
        public ICustomAdRewardBehaviour? Create(EAdTarget target) => target == EAdTarget.FightRestart ? new Behaviour(this) : null;

        private sealed class Behaviour(RecordingBehaviours owner) : ICustomAdRewardBehaviour
        {
            public void TakeReward() => owner.Taken++;
        }
    }
}
