/*
 * Checks the rule that decides whether a lost fight may be retried for an ad.
 * FightRestartOffer.ShouldOffer is called directly with a fight, a tile and an ad network, and no
 * window or controller takes part. The kiosk cases vary the conditions, and a separate test covers
 * the other tile type.
 */
using Analytics.Data;
using Fight.Data;
using FightRestart.Implementations;
using Map.Data;
using Map.Implementations.MapTiles;
using Monetization.Ads;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using FightData = Fight.Implementations.FightData;

namespace Quendel.Tests.FightRestart;

public sealed class FightRestartOfferTests : StaticsTestBase
{
    /// <summary>
    /// The first row meets all conditions, and each later row breaks exactly one: result, tile
    /// state, fight type or ad readiness. A failing row thus names the condition at fault.
    /// </summary>
    [Theory]
    [InlineData(EFightResult.Defeat, ETileState.Neutral, EFightType.Claim, true, true)]
    [InlineData(EFightResult.Victory, ETileState.Neutral, EFightType.Claim, true, false)]
    [InlineData(EFightResult.Defeat, ETileState.Captured, EFightType.Claim, true, false)]
    [InlineData(EFightResult.Defeat, ETileState.Neutral, EFightType.Bossfight, true, false)]
    [InlineData(EFightResult.Defeat, ETileState.Neutral, EFightType.Claim, false, false)]
    public void Only_a_lost_fight_for_a_kiosk_not_taken_with_an_ad_ready_offers_the_restart(
        EFightResult result, ETileState state, EFightType type, bool adReady, bool offered)
    {
        var kiosk = new GameObject("T1").AddComponent<MapTile_Kiosk>();
        kiosk.tileID = "T1";
        kiosk.TileNumber = 1;
        // Storage, id and number are in place before State is set, so the setter can rely on them.
        kiosk.storage = TestServices.Bind(new global::DistrictTiles.Implementations.DistrictCurrentTileDataStorage());
        kiosk.State = state;
        var fight = new FightData { result = result, mobData = new MobData { type = type } };

        Assert.Equal(offered, FightRestartOffer.ShouldOffer(fight, kiosk, new ReadyAds(adReady)));
    }

    [Fact]
    public void A_fight_tile_never_offers_the_restart()
    {
        // The defeat and the ready ad would both favor an offer, so the refusal comes from the
        // tile and its kind of fight.
        var tile = new GameObject("F1").AddComponent<MapTile_Fight>();
        var fight = new FightData { result = EFightResult.Defeat, mobData = new MobData { type = EFightType.Attack } };

        Assert.False(FightRestartOffer.ShouldOffer(fight, tile, new ReadyAds(true)));
    }

    /// <summary>
    /// Only a rewarded ad counts as loaded, so asking about another ad type gets false even when
    /// ready is true. Event subscriptions are dropped, and the awaited show call throws because
    /// deciding on an offer must not start an ad.
    /// </summary>
    private sealed class ReadyAds(bool ready) : IAdsNetwork
    {
        public event Action<AdDetailsData>? OnAdRevenuePaid { add { } remove { } }
        public event Action<AdDetailsData>? OnAdInterstitialRevenuePaid { add { } remove { } }
        public EMediationSource MediationSource => default;
        public void Init() { }
        public void Tick() { }
        public bool IsLoaded(AdType type) => ready && type == AdType.Reward;
        public void ShowInterstitial(Action<InterstitialAdEvent> callback) { }
        public void ShowRewarded(Action<RewardAdEvent> callback, string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail) { }
        public Task<RewardAdEvent> ShowRewardedAsync(string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail, bool shouldSkipAd) =>
            throw new NotSupportedException();
    }
}
