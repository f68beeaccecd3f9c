/*
 * Drives the real hub through HubFixture: a test opens a game, raises its begun, ended or leaved
 * signal by hand, and reads what the hub did. The cases follow a ticket from open to end, the
 * claim of a prize, an early payout, retry and leaving. They also fix that signals from a game
 * that is not active are ignored and that refused calls leave the balance alone.
 */
using System.Reactive;
using Analytics.Data;
using Minigames.Data;
using Minigames.Enums;
using Rewards.Data;
using Rewards.Implementations;

namespace Quendel.Tests.Minigames;

public sealed class MinigameHubControllerTests
{
    /// <summary>
    /// Each read calls the factory again, so reference checks must use the container held by the
    /// raised record, not a second read of this property.
    /// </summary>
    private static RewardContainer Rubles => ItemRewardFactory.CreateCurrency(EItemType.RUB, 500);

    /// <summary>
    /// A free open lends one ticket that the end then spends: 0 becomes 1 and returns to 0, and 2
    /// becomes 3 and returns to 2. A paid open adds nothing, so 2 ends at 1, even on a loss.
    /// </summary>
    [Theory]
    // balance before, free open, outcome -> balance after
    [InlineData(0, true, EMinigameEndOption.AlwaysWin, 0)]
    [InlineData(2, true, EMinigameEndOption.Win, 2)]
    [InlineData(2, false, EMinigameEndOption.Lose, 1)]
    [InlineData(1, false, EMinigameEndOption.AlwaysWin, 0)]
    public void A_play_spends_one_ticket_when_it_ends_whatever_the_outcome(int before, bool free, EMinigameEndOption outcome, int after)
    {
        using var f = new HubFixture(before);

        f.Hub.Open(EMinigameType.FortuneWheel, "Map", free);
        // The balance has not dropped yet here, because the ticket is spent at the end of the play
        // and not at the open.
        Assert.Equal(before + (free ? 1 : 0), f.Balance);
        f.Wheel.End(outcome == EMinigameEndOption.Lose ? null : Rubles, outcome);

        Assert.Equal(after, f.Balance);
        Assert.Equal(["Setup Map", "Open"], f.Wheel.Calls);
        Assert.Equal(["Map/FortuneWheel/" + outcome], f.Actions);
    }

    /// <summary>
    /// The game raises a record without final rewards; the hub claims the prize and publishes a
    /// copy that carries the granted nodes.
    /// </summary>
    [Fact]
    public void A_won_prize_is_claimed_silently_under_the_games_detail_and_the_record_carries_what_was_granted()
    {
        using var f = new HubFixture();
        f.Hub.Open(EMinigameType.FortuneWheel, "Menu", true);
        var raised = f.Wheel.End(Rubles);

        var (reward, args, silent) = Assert.Single(f.Rewards.Claims);
        Assert.Same(raised.Reward, reward);
        Assert.True(silent);
        Assert.Equal((EMechanicName.Minigame, EMechanicDetail.FortuneWheel, reward.Id), (args.MechanicName, args.MechanicDetail, args.ObjectName));
        var ended = Assert.Single(f.Ended);
        // The two records must differ, and the next check shows that FinalRewards is the only
        // difference.
        Assert.NotEqual(raised, ended);
        Assert.Equal(raised with { FinalRewards = ended.FinalRewards }, ended);
        Assert.Same(reward, Assert.Single(ended.FinalRewards!).Reward);
    }

    /// <summary>
    /// With no reward there is nothing to claim, so the hub forwards the same instance rather than
    /// a copy.
    /// </summary>
    [Fact]
    public void A_record_without_a_reward_is_passed_on_unchanged()
    {
        using var f = new HubFixture(1);
        f.Hub.Open(EMinigameType.Lottery, "Menu", false);
        var raised = f.Lottery.End(null, EMinigameEndOption.Lose);

        Assert.Empty(f.Rewards.Claims);
        Assert.Same(raised, Assert.Single(f.Ended));
        Assert.Null(raised.FinalRewards);
    }

    /// <summary>
    /// ForceEnd pays before the game has finished, and the game's own end follows. Ticket, claim,
    /// action and ended record must each still happen once across the two steps.
    /// </summary>
    [Fact]
    public void A_play_paid_early_spends_one_ticket_is_claimed_once_and_reports_once()
    {
        using var f = new HubFixture();
        f.Hub.Open(EMinigameType.Lottery, "Map", true);
        var early = new MinigameEndedEventData(Rubles, EMinigameEndOption.Win, EMinigameType.Lottery, f.Lottery.Details!, null);

        var paid = f.Hub.ForceEnd(early);
        // The nodes already paid are handed to the game before it ends, and the published record
        // must carry this same list.
        f.Lottery.AlreadyDepositedPrize = paid;
        f.Lottery.End(early.Reward, EMinigameEndOption.Win);

        // The free open raised the balance from 0 to 1 and a single spend brought it back to 0.
        Assert.Equal(0, f.Balance);
        var (_, args, _) = Assert.Single(f.Rewards.Claims);
        // An early payout is claimed under ByPlayer, not under the Lottery detail.
        Assert.Equal(EMechanicDetail.ByPlayer, args.MechanicDetail);
        Assert.Single(f.Actions);
        Assert.Same(paid, Assert.Single(f.Ended).FinalRewards);
    }

    /// <summary>
    /// Covers a refused retry, an accepted one and a close, in that order, on a single starting
    /// ticket.
    /// </summary>
    [Fact]
    public void Retry_replays_the_open_game_as_play_again_and_leave_hands_the_board_back_once()
    {
        using var f = new HubFixture(1);
        f.Hub.Open(EMinigameType.FortuneWheel, "Menu", false);
        f.Wheel.BegunSource.OnNext(EMinigameType.FortuneWheel);
        f.Wheel.End(Rubles);
        // The first play took the only ticket, so this retry is refused and the game receives no
        // second setup.
        f.Hub.Retry();
        Assert.Equal(["Setup Menu", "Open"], f.Wheel.Calls.Take(2));
        Assert.DoesNotContain("Setup PlayAgain", f.Wheel.Calls);

        // With one ticket back, the retry sets the game up under the source PlayAgain and calls
        // Restart where the first play had Open.
        f.Tickets.Controller.AddTicket(1);
        f.Hub.Retry();
        f.Hub.Close();
        f.Wheel.LeavedSource.OnNext(Unit.Default);
        // The second leaved signal finds no active game, so Leaves stays at 1.
        f.Wheel.LeavedSource.OnNext(Unit.Default);

        Assert.Equal(["Setup Menu", "Open", "Setup PlayAgain", "Restart", "Close"], f.Wheel.Calls);
        Assert.Equal([EMinigameType.FortuneWheel], f.Plays);
        Assert.Equal(1, f.Leaves);
        Assert.False(f.Hub.HasActiveMinigame);
    }

    /// <summary>
    /// The wheel is active while the lottery raises all three signals. None may spend the ticket,
    /// reach the hub's outputs or displace the wheel.
    /// </summary>
    [Fact]
    public void The_hub_acts_only_for_its_active_game()
    {
        using var f = new HubFixture(1);
        f.Hub.Open(EMinigameType.FortuneWheel, "Menu", false);

        f.Lottery.End(Rubles);
        f.Lottery.BegunSource.OnNext(EMinigameType.Lottery);
        f.Lottery.LeavedSource.OnNext(Unit.Default);

        Assert.Equal(1, f.Balance);
        Assert.Empty(f.Ended);
        Assert.Empty(f.Plays);
        Assert.Equal(0, f.Leaves);
        Assert.Equal(EMinigameType.FortuneWheel, f.Hub.CurrentMinigame);
    }

    /// <summary>
    /// Four calls are refused in turn, each with its own log text, and the last check block looks
    /// for all of them.
    /// </summary>
    [Fact]
    public void Refusals_are_logged_and_change_nothing()
    {
        using var f = new HubFixture();
        const string name = "Minigames.Implementations.MinigameHubController";

        // The fixture holds only the wheel and the lottery, so this type is not found. The open is
        // free, yet the balance must stay 0: no ticket is lent for a missing game.
        f.Hub.Open(EMinigameType.ThimblesBid, "Menu", true);
        // The game exists but the open is paid and the balance is 0, so the wheel must not even be
        // set up.
        f.Hub.Open(EMinigameType.FortuneWheel, "Menu", false);
        f.Hub.Retry();
        f.Hub.Close();

        Assert.Equal(0, f.Balance);
        Assert.Empty(f.Wheel.Calls);
        var texts = f.Tickets.Logs.Messages.Select(m => m.Message).ToList();
        Assert.Contains(name + ": ThimblesBid not found", texts);
        Assert.Contains(name + ": Have no tickets. Use CanStart() before!", texts);
        Assert.Contains(name + ": ActiveMinigame is null", texts);
        Assert.Contains("Active minigame is null", texts);
    }

    /// <summary>
    /// The cast value 9 matches none of the four named types in the rows above it and must map to
    /// Error instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(EMinigameType.Lottery, EMechanicDetail.Lottery)]
    [InlineData(EMinigameType.ThimblesNoBid, EMechanicDetail.ThimblesNoBid)]
    [InlineData(EMinigameType.ThimblesBid, EMechanicDetail.ThimblesBid)]
    [InlineData(EMinigameType.FortuneWheel, EMechanicDetail.FortuneWheel)]
    [InlineData((EMinigameType)9, EMechanicDetail.Error)]
    public void A_game_type_names_its_mechanic_detail(EMinigameType type, EMechanicDetail detail) =>
        Assert.Equal(detail, global::Minigames.Implementations.MinigameHubController.MechanicDetail(type));
}
