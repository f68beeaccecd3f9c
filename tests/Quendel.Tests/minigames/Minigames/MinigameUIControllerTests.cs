/*
 * Checks when the reward popup may offer another play, using real tickets and a scripted ads
 * network. The answer depends on the balance, the ad tickets used today and whether an ad is
 * loaded.
 */
using Minigames.Enums;
using Minigames.Implementations;
using Minigames.Views;
using Quendel.Tests.AdRewards;
using RewardPopup.Interfaces;
using Rewards.Interfaces;
using ItemVisuals.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.Minigames;

public sealed class MinigameUIControllerTests
{
    /// <summary>
    /// The hub is only a constructor argument here, so its Open does nothing.
    /// </summary>
    private sealed class IdleHub : FakeMinigameHub
    {
        public override void Open(EMinigameType minigameType, string from, bool isFree) { }
    }

    /// <summary>
    /// The three lazy services throw when first read, so CanPlayAgain must answer without touching
    /// them. The caller owns the returned tickets fixture and must dispose it.
    /// </summary>
    private static (MinigameUIController ui, ScriptedAdsNetwork ads, TicketsFixture tickets) Create(int balance, int adsWatchedToday, bool loaded)
    {
        var tickets = new TicketsFixture(adGames: 3, balance: balance);
        // The count holds because the fixture's reset date is the clock's current day, so no daily
        // renewal clears it.
        tickets.Storage.SetMinigameTicketsAdWatchedToday(adsWatchedToday);
        var ads = new ScriptedAdsNetwork { Loaded = loaded };
        var popup = new GameObject("Popup").AddComponent<MinigameRewardPopup>();
        var ui = new MinigameUIController(popup, new IdleHub(), tickets.Controller, null, new Lazy<IItemVisualProvider>(() => throw new InvalidOperationException()),
            new Lazy<IRewardPopupDetails>(() => throw new InvalidOperationException()), new Lazy<IRewardPopupController>(() => throw new InvalidOperationException()), null, () => ads);
        return (ui, ads, tickets);
    }

    /// <summary>
    /// A ticket in hand is enough, even with the limit used up and no ad. With none, both ad
    /// conditions must hold: 3 of 3 used fails, and so does an ad that is not loaded.
    /// </summary>
    [Theory]
    // balance, ad tickets bought today, ad loaded -> again offered
    [InlineData(1, 3, false, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(0, 3, true, false)]
    [InlineData(0, 0, false, false)]
    public void Again_is_offered_with_a_ticket_in_hand_or_an_ad_ticket_still_to_be_had(int balance, int watched, bool loaded, bool again)
    {
        var (ui, _, tickets) = Create(balance, watched, loaded);
        using (tickets)
            Assert.Equal(again, ui.CanPlayAgain());
    }
}
