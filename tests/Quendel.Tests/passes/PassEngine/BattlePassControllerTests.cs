/*
 * Checks the rules of one battle pass against three things: what its methods return, what the
 * reward service was asked to grant, and what the saved record holds. PassFixture builds the pass
 * from one text per line, with commas between cells, and Setup takes the progress followed by the
 * indexes of locked lines. Cell and line indexes start at zero while progress starts at one, so
 * cell 0 needs progress 1. The last test leaves the controller out and drives the storage directly
 * with a damaged save.
 */
using Analytics.Data;
using BattlePass.Implementations;
using BattlePass.Models;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.PassEngine;

/// <summary>Claims, unlocks, collect-all and reset of one pass, kept in its saved record.</summary>
public sealed class BattlePassControllerTests : StaticsTestBase
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_cell_is_claimable_from_its_requirement_on(int progress, bool claimed)
    {
        // Cell 1 needs progress 2: with 2 it is claimed and usd_5 granted, with 1 the claim is
        // refused and neither the grants nor the save change.
        var pass = new PassFixture("rub_500,usd_5").Setup(progress);

        Assert.Equal(claimed, pass.Pass.TryClaimReward(1, 0));
        Assert.Equal(claimed ? ["usd_5"] : [], pass.Rewards.GrantedIds);
        Assert.Equal(claimed, pass.Saved.Lines[0].Rewards[1].IsClaimed);
        // A claimed cell is never claimed twice.
        Assert.False(pass.Pass.TryClaimReward(1, 0));
    }

    [Fact]
    public void A_locked_line_refuses_until_unlocked_then_pays_days_reached_long_before()
    {
        var pass = new PassFixture("rub_500", "usd_5,seeds_100").Setup(5, 1);

        Assert.False(pass.Pass.TryClaimReward(0, 1));
        Assert.Empty(pass.Rewards.Grants);

        pass.Pass.UnlockLine(1);

        Assert.True(pass.Pass.TryClaimReward(0, 1));
        Assert.True(pass.Pass.TryClaimReward(1, 1));
        Assert.Equal(["usd_5", "seeds_100"], pass.Rewards.GrantedIds);
        // The second grant came from cell 1, and its ObjectName is that zero-based index;
        // collect-all, tested below, reports levels counted from one.
        Assert.Equal((EMechanicName.CalendarBonus, EMechanicDetail.Premium, "1"),
            (pass.Rewards.Grants[1].Args.MechanicName, pass.Rewards.Grants[1].Args.MechanicDetail, pass.Rewards.Grants[1].Args.ObjectName));
    }

    [Theory]
    [InlineData("", 0)] // an empty cell
    [InlineData("no_such_reward", 0)] // an id the catalogue lacks
    public void A_cell_that_grants_nothing_still_counts_as_claimed_and_raises_nothing(string id, int grants)
    {
        // An empty id makes the layout ",rub_500", whose first cell is empty. Both cases close the
        // cell without a grant or an event, but only the unknown id leaves an error in the log.
        var pass = new PassFixture(id + ",rub_500").Setup(1);
        var collected = 0;
        pass.Pass.OnRewardCollected += _ => collected++;

        Assert.True(pass.Pass.TryClaimReward(0, 0));

        Assert.Equal(grants, pass.Rewards.Grants.Count);
        Assert.Equal(0, collected);
        Assert.True(pass.Saved.Lines[0].Rewards[0].IsClaimed);
        Assert.Equal(id.Length > 0, Logs.Contains(LogLevel.Error, "[BattlePassController]"));
    }

    [Fact]
    public void A_cell_naming_several_ids_is_granted_as_one_box_of_them()
    {
        var pass = new PassFixture("x").Setup(1);
        // A comma in the fixture's text would start a new cell, so the two ids are written
        // straight into the saved cell.
        pass.Saved.Lines[0].Rewards[0].Id = "rub_500,usd_5";
        var collected = 0;
        pass.Pass.OnRewardCollected += _ => collected++;

        Assert.True(pass.Pass.TryClaimReward(0, 0));

        var grant = Assert.Single(pass.Rewards.Grants);
        Assert.Equal(EItemType.Lootbox, grant.Reward.ItemType);
        Assert.Equal(["rub_500", "usd_5"], grant.Reward.Payload);
        Assert.Equal(1, collected);
    }

    [Fact]
    public void Collect_all_marks_every_waiting_cell_and_returns_the_ids_with_one_based_levels()
    {
        var pass = new PassFixture("rub_500,,usd_5,seeds_100", "tickets_1,usd_5").Setup(3, 1);

        Assert.True(pass.Pass.TryGetRewardsToClaim(out var ids, out var args));

        Assert.Equal(["rub_500", "usd_5"], ids);
        Assert.Equal(["1", "3"], args.Select(a => a.ObjectName));
        Assert.All(args, a => Assert.Equal(EMechanicDetail.Simple, a.MechanicDetail));
        // Nothing is granted here; the empty cell is closed too; the locked line and the unreached cell wait.
        Assert.Empty(pass.Rewards.Grants);
        Assert.Equal([true, true, true, false], pass.Saved.Lines[0].Rewards.Select(r => r.IsClaimed));
        Assert.All(pass.Saved.Lines[1].Rewards, r => Assert.False(r.IsClaimed));
        Assert.True(pass.Pass.IsAllUnlockedRewadsClaimed());

        // The first call has already marked the cells, so a caller has to grant the ids it
        // received then; a second call returns false with empty lists.
        Assert.False(pass.Pass.TryGetRewardsToClaim(out var none, out var noArgs));
        Assert.Empty(none);
        Assert.Empty(noArgs);
    }

    [Fact]
    public void Only_reached_non_empty_cells_of_unlocked_lines_count_as_waiting()
    {
        // Nothing waits at progress 1: the reached cell is empty, rub_500 needs progress 2 and
        // usd_5 is on a locked line. Raising the progress to 2 makes rub_500 the one waiting
        // reward.
        var pass = new PassFixture(",rub_500", "usd_5").Setup(1, 1);

        Assert.True(pass.Pass.IsAllUnlockedRewadsClaimed());

        pass.Pass.SetProgress(2);

        Assert.False(pass.Pass.IsAllUnlockedRewadsClaimed());
    }

    [Fact]
    public void Reset_takes_a_fresh_layout_clears_claims_relocks_and_returns_to_the_starting_progress()
    {
        var pass = new PassFixture("rub_500", "usd_5").Setup(1, 1);
        pass.Pass.UnlockLine(1);
        pass.Pass.TryClaimReward(0, 0);
        pass.Pass.SetProgress(6);
        // The provider's lines are swapped before Reset, so seeds_100 in the save shows that the
        // layout was read again.
        pass.Provider.Lines = ["seeds_100", "tickets_1"];

        pass.Pass.Reset([1]);

        // Setup started at 1 and SetProgress went to 6, so Reset returns to the starting value and
        // not to zero.
        Assert.Equal(1, pass.Pass.GetProgress());
        Assert.False(pass.Pass.IsLineUnlocked(1));
        Assert.True(pass.Pass.IsLineUnlocked(0));
        Assert.Equal("seeds_100", pass.Saved.Lines[0].Rewards[0].Id);
        Assert.False(pass.Saved.Lines[0].Rewards[0].IsClaimed);
        // The reset record replaces the old one; a second record in the list would fail here.
        Assert.Single(pass.Storage.Model.BattlePassModels!);
    }

    [Fact]
    public void A_saved_pass_keeps_its_layout_when_set_up_again_and_snapshots_never_follow_the_save()
    {
        var pass = new PassFixture("rub_500").Setup(1);
        // Taken before the claim, this snapshot must go on showing the cell as unclaimed, while a
        // new one taken after the claim shows it as claimed.
        var shown = pass.Pass.GetRewardsToShow();
        pass.Pass.TryClaimReward(0, 0);
        pass.Provider.Lines = ["usd_5", "seeds_100"];

        // A record with this id is already saved, so neither the provider's new lines nor the 4
        // passed here may replace what it holds: one line with rub_500, at progress 1.
        pass.Pass.SetupBattlePass([1], PassFixture.Id, 4);

        Assert.Equal("rub_500", Assert.Single(pass.Saved.Lines).Rewards[0].Id);
        Assert.Equal(1, pass.Pass.GetProgress());
        Assert.False(shown[0]._rewards[0]._isClaimed);
        Assert.True(pass.Pass.GetRewardsToShow()[0]._rewards[0]._isClaimed);
    }

    [Fact]
    public void Only_a_whole_model_replacement_raises_model_changed()
    {
        var pass = new PassFixture("rub_500").Setup(1);
        var changed = 0;
        pass.Pass.OnModelChanged += () => changed++;

        // These three calls change the record inside the same model, so the event must stay
        // silent.
        pass.Pass.TryClaimReward(0, 0);
        pass.Pass.UnlockLine(0);
        pass.Pass.SetProgress(3);
        Assert.Equal(0, changed);

        pass.Storage.SetData(new BattlePassesModel());
        Assert.Equal(1, changed);

        // Dispose has to detach the pass from the storage; otherwise the next replacement would
        // raise the count to 2.
        pass.Pass.Dispose();
        pass.Storage.SetData(new BattlePassesModel());
        Assert.Equal(1, changed);
    }

    [Fact]
    public void A_damaged_save_reads_as_empty_cells_and_calls_for_missing_cells_are_refused()
    {
        var storage = new BattlePassesStorage();
        // The save is parsed from text to get nulls among the passes, lines and cells and as a
        // cell id. The claim must still succeed with an empty id instead of throwing.
        storage.SetDataSilent(Newtonsoft.Json.JsonConvert.DeserializeObject<BattlePassesModel>(
            """{"BattlePassModels":[null,{"Id":"P","Progress":2,"Lines":[null,{"Rewards":[null,{"Id":null,"RequiredProgress":1}],"IsUnlocked":true}]}]}""")!);

        Assert.True(storage.TryClaimReward("P", 0, 0, out var id));
        Assert.Equal("", id);
        // Index 5 lies outside the saved cells and Q is not a saved pass; both are refused with
        // false, and an error is logged.
        Assert.False(storage.TryClaimReward("P", 5, 0, out _));
        Assert.False(storage.TryClaimReward("Q", 0, 0, out _));
        Assert.True(Logs.Contains(LogLevel.Error, "[BattlePassesStorage]"));
    }
}
