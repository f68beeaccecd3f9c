/*
 * Drives ZorodePassController through PassSeasonFixture and checks progress, levels, prices,
 * season changes and purchases. Tests set flags or balances first, then call Started, then either
 * gain experience through the economy or set progress directly. The default thresholds of 100, 200
 * and 400 underlie the expected numbers. Purchases stay pending until the test answers them, which
 * lets it look at the request and at the order of events in between.
 */
using Analytics.Data;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodePass;

/// <summary>The season pass as experience, levels, bought levels, the bonus after the last level and seasons change it.</summary>
public sealed class ZorodePassControllerTests : FrameTestBase
{
    private PassSeasonFixture? _fixture;

    public override void Dispose()
    {
        _fixture?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The fixture is kept in the field so that Dispose can release its service bindings; call this
    /// once in a test, as a second call would replace the first fixture.
    /// </summary>
    private PassSeasonFixture Make(float boost = 0.25f, int paylable = 50, string? plusSku = "zpass_plus") =>
        _fixture = new PassSeasonFixture(boost, paylable, plusSku);

    /// <summary>
    /// With the boost of 0.25 a gain of 10 becomes 12.5, and the fraction is dropped, giving 12.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 12)]
    public void A_gain_of_BPexp_becomes_progress_boosted_only_for_Pass_Plus(bool passPlus, int expected)
    {
        var f = Make();
        f.Flags.HasPassPlus = passPlus;
        var pass = f.Started();

        f.GainBPexp(10);

        Assert.Equal(expected, pass.Progress);
    }

    [Fact]
    public void Gains_before_the_start_count_for_nothing_and_a_lowered_balance_never_lowers_progress()
    {
        var f = Make();
        f.GainBPexp(70);
        var pass = f.Started();
        Assert.Equal(0, pass.Progress);

        // Only the rises add up: 50 + 30 = 80. The loss of 40 is not subtracted, and the later
        // gain counts in full although it does not bring the balance back to its peak.
        f.GainBPexp(50);
        f.GainBPexp(-40);
        f.GainBPexp(30);

        Assert.Equal(80, pass.Progress);
    }

    [Fact]
    public void A_gain_across_two_levels_raises_level_up_once_then_progress_changed()
    {
        var f = Make();
        var pass = f.Started();
        var events = new List<string>();
        pass.OnLevelUp += () => events.Add("level");
        pass.OnProgressChanged += () => events.Add("progress");

        // 99 is one short of the first threshold. The next gain brings progress to 250, past 100
        // and 200 at once, yet level up is raised a single time.
        f.GainBPexp(99);
        Assert.Equal(0, pass.CurrentLevel);
        f.GainBPexp(151);

        Assert.Equal(2, pass.CurrentLevel);
        Assert.Equal(["progress", "level", "progress"], events);
    }

    /// <summary>
    /// The price is the missing experience divided by the experience one dollar buys, rounded up.
    /// At 230 the next threshold is 400, so 170 / 50 = 3.4 costs 4; at 399 with 1000 per dollar the
    /// result 0.001 still costs 1.
    /// </summary>
    [Theory]
    [InlineData(230, 50, true, 4)] // 170 missing
    [InlineData(399, 1000, true, 1)] // never 0
    [InlineData(400, 50, false, 0)] // every level reached
    [InlineData(230, 0, false, 0)] // no price set
    public void The_next_level_costs_its_missing_experience_in_dollars_rounded_up(int progress, int paylable, bool buyable, int cost)
    {
        var f = Make(paylable: paylable);
        var pass = f.Started();
        // Sets the progress directly, so neither the balance nor the boost plays a part in the
        // starting value.
        pass.Pass.SetProgress(progress);

        Assert.Equal(buyable, pass.TryGetBuyLevelCost(out var price));
        Assert.Equal(cost, price);
    }

    [Fact]
    public void Buying_a_level_spends_dollars_and_carries_a_Pass_Plus_owner_past_the_threshold()
    {
        var f = Make();
        f.Flags.HasPassPlus = true;
        var pass = f.Started();
        pass.Pass.SetProgress(230);

        Assert.True(pass.TryBuyLevel(out var cost));

        Assert.Equal(4, cost);
        Assert.Equal(96, f.Balances.GetCurrency(EItemType.USD).amount);
        // The missing 170 is granted as a gain and boosted: 170 × 1.25 = 212.5, cut to 212.
        // Progress ends at 442, beyond the 400 that was needed.
        Assert.Equal(230 + 212, pass.Progress);
        Assert.Equal(3, pass.CurrentLevel);
        Assert.Empty(f.Prompts.Asked);
    }

    [Fact]
    public void Without_the_dollars_a_level_is_not_bought_but_its_price_is_told()
    {
        var f = Make();
        // One dollar short of the price of 4. Both calls must still report that price and leave
        // balance and progress alone, and no payment prompt may appear.
        f.Balances.Balances = CurrencyContainer.RUB_USD(0, 3);
        var pass = f.Started();
        pass.Pass.SetProgress(230);

        Assert.False(pass.CanBuyLevel(out var cost));
        Assert.False(pass.TryBuyLevel(out var again));

        Assert.Equal((4, 4, 230), (cost, again, pass.Progress));
        Assert.Equal(3, f.Balances.GetCurrency(EItemType.USD).amount);
        Assert.Equal((0, 0), (f.Prompts.Asked.Count, f.Prompts.NotEnough.Count));
    }

    [Fact]
    public void Past_the_last_level_every_block_of_experience_earns_the_bonus()
    {
        var f = Make();
        var pass = f.Started();
        pass.Pass.SetProgress(1000);

        // 1000 is 600 past the last threshold, which is two full blocks of 250 and 100 left over.
        Assert.Equal((2, 100), (pass.GetInfiniteRewardCount(), pass.GetInfiniteRewardProgress()));

        pass.ClaimInfiniteRewards();

        // Claiming takes the two paid blocks off the progress, 1000 - 500. The remaining 500 is
        // still above 400, so the level stays at 3, and its 100 of surplus is not a full block.
        Assert.Equal(500, pass.Progress);
        Assert.Equal(2, f.Flags.InfiniteRewardsClaimed);
        Assert.Equal(0, pass.GetInfiniteRewardCount());
        Assert.Equal(3, pass.CurrentLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_season_grants_every_unclaimed_reward_of_the_unlocked_lines_then_starts_a_fresh_free_pass(bool premium)
    {
        var f = Make();
        var pass = f.Started();
        if (premium)
        {
            // Pass Plus brings 500 bonus experience, enough for all three levels. Claiming the
            // first premium cell here means that its usd_5 must be missing from the season-end
            // grant; the second level has no premium reward, so one usd_5 remains.
            pass.HandlePurchasedItem("zpass_plus", fromShop: false);
            pass.TryClaimReward((0, 1));
        }
        // A stored id other than the running S1 makes the check see a new season. Earlier grants
        // are cleared so that the single one expected below is the season-end grant.
        f.Flags.LastSeasonEventId = "S0";
        f.Rewards.Grants.Clear();

        pass.CheckSeason();

        var grant = Assert.Single(f.Rewards.Grants);
        // In the free row the player has gained nothing, yet all three free rewards are granted:
        // levels that were not reached count as well.
        Assert.Equal(premium ? ["rub_500", "rub_500", "rub_500", "usd_5"] : ["rub_500", "rub_500", "rub_500"], grant.Reward.Payload);
        Assert.Equal((EMechanicDetail.ZorodePass, false), (grant.Args.MechanicDetail, grant.Args.FireEvent));
        Assert.Equal(global::ZorodePass.Implementations.ZorodePassController.SeasonEndRewardsLootboxName, grant.Reward.LocalizedTitleKey);
        Assert.Equal((0, false, false, false, "S1"), (pass.Progress, pass.HasRegularPass, pass.HasPremiumPass, f.Flags.HasPassPlus, f.Flags.LastSeasonEventId));
    }

    [Fact]
    public void A_first_season_is_only_recorded_and_an_ended_one_closes_the_pass()
    {
        var f = Make();
        var pass = f.Started();
        pass.Pass.SetProgress(120);

        pass.CheckSeason();
        Assert.Equal(("S1", 120), (f.Flags.LastSeasonEventId, pass.Progress));

        // An empty table means no season is running, so the stored id is emptied and the progress
        // reset.
        f.Seasons.SetRows([]);
        pass.CheckSeason();
        Assert.Equal(("", 0), (f.Flags.LastSeasonEventId, pass.Progress));
    }

    [Fact]
    public async Task Pass_Plus_for_a_free_player_tells_the_caller_first_then_unlocks_and_grants_its_bonus_once()
    {
        var f = Make();
        var pass = f.Started();
        var order = new List<string>();
        pass.OnProgressChanged += () => order.Add("progress");

        // The message records HasRegularPass at the moment of the callback. Reading false there
        // shows that the caller is told before the tier is unlocked.
        var purchase = pass.TryUnlockPassPlusAsync(ok => order.Add($"told {ok} line {pass.HasRegularPass}"));
        f.Answer(true);
        pass.HandlePurchasedItem("zpass_plus", fromShop: false);

        Assert.True(await purchase);
        Assert.Equal("told True line False", order[0]);
        // The bonus came once and unboosted, though the store reported the purchase a second time.
        Assert.Equal((500, true, true, true), (pass.Progress, pass.HasRegularPass, pass.HasPremiumPass, f.Flags.HasPassPlus));
        // The bonus also goes into the experience balance, so 500 here rules out a second grant
        // that progress alone might not show.
        Assert.Equal(500, f.Balances.GetCurrency(EItemType.BPexp).amount);
        Assert.Contains("progress", order);
    }

    [Fact]
    public async Task A_purchase_starts_through_the_dispatch_and_a_failed_one_unlocks_nothing()
    {
        var f = Make();
        var pass = f.Started();

        var purchase = pass.TryUnlockPremiumAsync(null);
        // Read before Answer, which removes the purchase from the list.
        var (product, args) = f.Purchases[0];
        Assert.Equal(("zpass_basic", "ZorodePassScreenView", "SpecialOffers", EMechanicDetail.ZorodePass),
            (product.Sku, args.PurchaseFrom, args.PurchaseSection, args.MechanicDetail));
        f.Answer(false);

        Assert.False(await purchase);
        Assert.False(pass.HasRegularPass);
    }

    [Fact]
    public async Task A_product_without_a_SKU_setting_cannot_be_bought_and_starts_no_purchase()
    {
        var f = Make(plusSku: null);
        var pass = f.Started();
        // Starts as null because Assert.False also fails on null, so the check proves that the
        // callback was called and told false.
        bool? told = null;

        var purchase = pass.TryUnlockPassPlusAsync(ok => told = ok);

        Assert.False(await purchase);
        Assert.False(told);
        Assert.Empty(f.Purchases);
        Assert.True(Logs.Contains(LogLevel.Error, "[ZorodePassPurchaseStrategyFactory]"));
        Assert.True(pass.IsInitialized);
    }
}
