/*
 * Checks what a dice throw on the granny tile pays and how the player gets control back. Create
 * sets the seeds per edge in a fake settings source and builds the controller over recording
 * services. OnRollDiceAsync is then awaited with two dice, and the tests read which claims, offers
 * and popups were recorded. One recorder stands behind several interfaces, so its separate lists
 * tell the calls apart.
 */
using Ads.Data;
using Analytics.Data;
using Granny.Implementations;
using Hero.Enums;
using Hero.Implementations;
using MiscInformation.Data;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UIRoot;
using Rewards.Data;
using Rewards.Implementations;
using Xunit;
using Zorodes.Engine;

namespace Quendel.Tests.Granny;

public sealed class GrannyControllerTests : StaticsTestBase
{
    private readonly RecordingRewards _rewards = new();
    /// <summary>
    /// Kept apart from _rewards so that a test can tell which of the two popup services showed a
    /// reward.
    /// </summary>
    private readonly RecordingRewards _currencyPopup = new();
    private readonly FakeMisc _misc = new();

    /// <summary>
    /// The two popup arguments have the same type and differ just by position: the first shows the
    /// extra rewards of a taken offer, the second the plain reward. Swapping them would still
    /// compile.
    /// </summary>
    private GrannyController Create(int seedsPerEdge)
    {
        _misc.Values[EMiscType.GrannySeedsPerEdge] = seedsPerEdge;
        return TestServices.Bind(new GrannyController(_misc, new Lazy<Ads.Interfaces.IAdOfferController>(() => _rewards),
            new Lazy<Rewards.Interfaces.IRewardPopupController>(() => _currencyPopup),
            new Lazy<Rewards.Interfaces.IRewardPopupController>(() => _rewards),
            new Lazy<Rewards.Interfaces.IRewardController>(() => _rewards)));
    }

    /// <summary>
    /// The pay is seeds per edge times the sum of the dice, doubled when both dice match: 10 × (3 +
    /// 5) = 80, but 10 × (4 + 4) × 2 = 160. With zero seeds per edge the claim and the offer are
    /// still made, with an amount of 0.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 5, 80)]
    [InlineData(10, 4, 4, 160)]
    [InlineData(10, 6, 6, 240)]
    [InlineData(7, 1, 2, 21)]
    [InlineData(0, 2, 5, 0)]
    public async Task Throw_pays_seeds_per_edge_silently_and_offers_the_multiplier(int perEdge, int dieA, int dieB, int seeds)
    {
        await Create(perEdge).OnRollDiceAsync(dieA, dieB);

        var claim = Assert.Single(_rewards.Claims);
        Assert.Equal((EItemType.Seeds, seeds, seeds), (claim.reward.ItemType, claim.reward.CountMin, claim.reward.CountMax));
        Assert.True(claim.silent);
        Assert.Null(claim.multipleArgs);
        Assert.Equal((EMechanicName.Map, EMechanicDetail.Granny), (claim.args!.MechanicName, claim.args.MechanicDetail));
        var offer = Assert.Single(_rewards.Offers);
        Assert.Equal(EAdTarget.GrannyTileReward, offer.target);
        // The offer must carry the very reward object that was claimed, not an equal copy.
        Assert.Same(claim.reward, offer.reward);
    }

    [Fact]
    public async Task Refused_offer_shows_the_plain_reward_and_a_taken_one_shows_the_extras()
    {
        var controller = Create(10);
        await controller.OnRollDiceAsync(3, 5);
        Assert.Equal(80, Assert.Single(_rewards.Shown).CountMax);
        Assert.Empty(_currencyPopup.Shown);

        var extra = ItemRewardFactory.CreateCurrency(EItemType.Seeds, 80);
        // A null answer stands for a refused offer and a list for a taken one. The same controller
        // throws twice, so the plain popup must still hold just the entry of the first throw.
        _rewards.OfferAnswer = new List<RewardContainer> { extra };
        await controller.OnRollDiceAsync(3, 5);
        Assert.Same(extra, Assert.Single(_currencyPopup.Shown));
        Assert.Single(_rewards.Shown);
    }

    [Fact]
    public async Task Missing_reward_service_grants_nothing_and_still_ends()
    {
        _misc.Values[EMiscType.GrannySeedsPerEdge] = 10;
        // Built without the lazy services. The double 2 and 2 is worth 10 × 4 × 2 = 80, which the
        // warning names, and the awaited call has to finish without throwing.
        await TestServices.Bind(new GrannyController(_misc)).OnRollDiceAsync(2, 2);
        Assert.Contains(Logs.Warnings, w => w.Contains("[GrannyController] No reward service; 80 seeds"));
    }

    [Fact]
    public async Task Payout_gives_the_dice_button_and_the_hero_back()
    {
        var hud = new GameObject("HUD").AddComponent<GameUI>();
        TestServices.Bind(hud);
        Action grannyThrow = () => { };
        hud.SetThrowDiceAction(grannyThrow);
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        hud.hero = hero;
        // Puts the hero in the state of a running throw, so that None at the end shows the
        // controller released it.
        hero.PushState(EHeroState.ThrowingDice);
        var controller = Create(10);
        controller.hero = hero;

        await controller.OnRollDiceAsync(1, 1);

        Assert.NotSame(grannyThrow, hud.ThrowDiceAction);
        Assert.Equal(EHeroState.None, hero.state);
    }
}
