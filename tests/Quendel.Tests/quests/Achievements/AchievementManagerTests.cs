/*
 * Checks AchievementManager through AchievementFixture, mostly with tables of one to three short
 * rows. A test may put saved records into the storage, then starts the manager, raises fight
 * events or calls the manager and the console commands, and compares states, recorded claims and
 * logged errors. Goals are kept small, so one fight either completes an achievement or leaves it
 * plainly short. The last test looks only at how table rows become definitions and never starts
 * the manager.
 */
using Achievements.Cheats;
using Achievements.Data;
using Achievements.Implementations;
using Ads.Data;
using Analytics.Data;
using Fight.Data;
using Quendel.Tests.SharedUtilities;
using Rewards.Data;
using static Quendel.Tests.Achievements.AchievementFixture;

namespace Quendel.Tests.Achievements;

/// <summary>The set-up order, completion checks, the tutorial gate, the two claims and the developer commands.</summary>
public sealed class AchievementManagerTests : StaticsTestBase
{
    /// <summary>
    /// Three goal types with one row each, so a fight moves only A, and a saved record can be given
    /// the data of the wrong tracker.
    /// </summary>
    private static readonly string ThreeKinds = TableOf(Row("A", "Win", 1, rewards: "rub_100"), Row("B", "Collect", 10, "RUB"), Row("C", "GetKiosk", 1));

    [Fact]
    public void A_fresh_install_adds_one_active_record_per_row_in_table_order_sharing_the_trackers_data()
    {
        var f = new AchievementFixture(ThreeKinds).Start();

        Assert.Equal(["A:Active", "B:Active", "C:Active"], f.Storage.AchievementsData.Select(static r => r.Id + ":" + r.State));
        Assert.Equal(["A", "B", "C"], f.Manager.Achievements.Select(static a => a.Id));
        // The record holds the tracker's own data object and not a copy, so progress made by the
        // tracker is in the save without being copied over.
        foreach (var achievement in f.Manager.Achievements)
            Assert.Same(achievement.GetGoalEventData(), f.Storage.AchievementsData.Single(r => r.Id == achievement.Id).GoalData);

        f.WinFight();

        Assert.Equal(["A"], f.Completed);
        Assert.Equal(EAchievementState.Completed, f.Get("A").state);
        Assert.Equal(1, ((EventTracker_Win.Data)f.Storage.AchievementsData[0].GoalData!).fights[EFightType.None]);
        Assert.True(f.Manager.CheckAchievementsToClaim());
    }

    [Fact]
    public void A_saved_active_record_already_reached_comes_back_completed_without_an_event_and_pays_normally()
    {
        var f = new AchievementFixture(ThreeKinds);
        // One saved win against a goal of one: the goal is already met although the state still
        // says Active.
        f.Storage.AddAchievementData(Record("A", EAchievementState.Active, new EventTracker_Win.Data { fights = { [EFightType.None] = 1 } }));
        f.Start();

        Assert.Equal(EAchievementState.Completed, f.Get("A").state);
        // The state is corrected silently on load, so the player is not told again about something
        // reached earlier.
        Assert.Empty(f.Completed);
        f.Manager.ClaimRewards(f.Get("A"));
        Assert.Equal(["rub_100"], f.Rewards.Claims.Select(static c => c.reward.Id));
        Assert.False(f.Manager.CheckAchievementsToClaim());
    }

    [Fact]
    public void Records_without_a_definition_or_of_another_tracker_stay_saved_and_keep_their_id_out_of_the_list()
    {
        var f = new AchievementFixture(ThreeKinds);
        // Three unusable records: X has no row in the table, B is a Collect goal with Win data,
        // and C has no data at all.
        f.Storage.AddAchievementData(Record("X", EAchievementState.Active, new EventTracker_Win.Data()));
        f.Storage.AddAchievementData(Record("B", EAchievementState.Active, new EventTracker_Win.Data()));
        f.Storage.AddAchievementData(Record("C", EAchievementState.Active, null));
        f.Start();

        Assert.Equal(["A"], f.Manager.Achievements.Select(static a => a.Id));
        // B and C get no fresh record although the table has them, since their ids are already
        // saved; only A is added, at the end.
        Assert.Equal(["X", "B", "C", "A"], f.Storage.AchievementsData.Select(static r => r.Id));
        Assert.IsType<EventTracker_Win.Data>(f.Storage.AchievementsData[1].GoalData);
        // Only the missing definition is logged; the records with wrong or missing data are passed
        // over without an error.
        Assert.Equal(["Can't find AchievementData for id X"], Logs.Errors);
    }

    [Fact]
    public void Two_win_achievements_met_on_one_fight_both_complete_in_list_order()
    {
        var f = new AchievementFixture(TableOf(Row("A", "Win", 1), Row("B", "Win", 1))).Start();

        f.WinFight();

        // One fight event is enough for both, in contrast to a direct call of
        // CheckAchievementCompletion, which completes one at a time.
        Assert.Equal(["A", "B"], f.Completed);
    }

    [Fact]
    public void Nothing_completes_during_a_tutorial_and_each_check_afterwards_completes_one()
    {
        var f = new AchievementFixture(TableOf(Row("A", "Win", 1), Row("B", "Win", 1))).Start();
        f.Tutorial.TutorialIsActive = true;
        // The win still counts during the tutorial; only the completion is held back. That is why
        // the checks below succeed without another fight.
        f.WinFight();
        Assert.Empty(f.Completed);

        f.Tutorial.TutorialIsActive = false;
        // A check looks only at goals of the type it is given, so Collect leaves the waiting Win
        // goals alone.
        f.Manager.CheckAchievementCompletion(EEventTrackerType.Collect);
        Assert.Empty(f.Completed);
        f.Manager.CheckAchievementCompletion(EEventTrackerType.Win);
        // A and B are both due, but one call completes only the first in list order, and B needs a
        // second call.
        Assert.Equal(["A"], f.Completed);
        Assert.Equal(EAchievementState.Active, f.Get("B").state);
        f.Manager.CheckAchievementCompletion(EEventTrackerType.Win);
        Assert.Equal(["A", "B"], f.Completed);
    }

    [Fact]
    public void A_plain_claim_is_labelled_as_an_achievement_and_stops_the_tracker()
    {
        var f = new AchievementFixture(TableOf(Row("A", "Win", 2, rewards: "rub_100, usd_5"))).Start();
        var achievement = f.Get("A");

        // The claim does not ask for completion first: the goal is two fights and none has been
        // won.
        f.Manager.ClaimRewards(achievement);
        f.WinFight();

        Assert.Equal(EAchievementState.Claimed, f.Storage.GetState("A"));
        // A tracker still listening would show 0.5 here, one win out of two.
        Assert.Equal(0f, achievement.Progress);
        Assert.Equal(["rub_100", "usd_5"], f.Rewards.Claims.Select(static c => c.reward.Id));
        foreach (var (_, args, _, silent) in f.Rewards.Claims)
        {
            Assert.False(silent);
            Assert.Equal(8, (int)args!.MechanicName);
            Assert.Equal(15, (int)args.MechanicDetail);
            // The name of this enum member starts with the Cyrillic letter U+0410, which looks
            // just like a Latin A. Text typed with the Latin letter would not match it.
            Assert.Equal('\u0410', args.MechanicDetail.ToString()[0]);
            Assert.Equal("A", args.ObjectName);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_claim_with_an_ad_grants_the_plain_rewards_first_and_shows_what_the_ad_gave(bool adWatched)
    {
        var f = new AchievementFixture(TableOf(Row("A", "Win", 1, rewards: "rub_100", multiplier: 2))).Start();
        var doubled = Rub(200);
        // Left unset, the fake returns the rewards it was given, as a failed ad does.
        if (adWatched) f.Ads.Answer = [doubled];

        await f.Manager.ClaimRewardsWithAdvertisment(f.Get("A"));

        Assert.Equal(EAchievementState.Claimed, f.Storage.GetState("A"));
        // The plain reward is claimed once and silently in both cases, so the player has it
        // whatever the ad does.
        Assert.Equal([("rub_100", true)], f.Rewards.Claims.Select(static c => (c.reward.Id, c.silent)));
        var call = Assert.Single(f.Ads.Calls);
        Assert.Equal((EAdTarget.Achievement, false, 2f), (call.target, call.skip, call.multiplier));
        // What is shown comes from the ad's answer: the 200 when it was watched, otherwise the
        // definition's own 100.
        Assert.Equal(adWatched ? [doubled] : f.Get("A").info!.Rewards!, f.Rewards.Shown);
    }

    [Fact]
    public void Console_claims_complete_and_pay_by_position_or_id_and_an_unknown_id_does_nothing()
    {
        var f = new AchievementFixture(TableOf(Row("A", "Win", 5, rewards: "rub_100"), Row("B", "Win", 5, rewards: "usd_5"))).Start();

        AchievementCheats.Cmd_ach_num(0);
        Assert.Equal(["A"], f.Completed);
        Assert.Equal(EAchievementState.Claimed, f.Get("A").state);
        // Progress reads as full although no fight was won, so completing by command fills the
        // tracker too.
        Assert.Equal(1f, f.Get("A").Progress);

        AchievementCheats.Cmd_ach_id("A");
        AchievementCheats.Cmd_ach_id("nope");
        // Claiming A again by id pays again, since the command does not stop at a claimed
        // achievement; the unknown id adds nothing.
        Assert.Equal(["rub_100", "rub_100"], f.Rewards.Claims.Select(static c => c.reward.Id));
        Assert.Empty(Logs.Errors);

        // Two rows give positions 0 and 1, so 2 is the first one past the end. A bad position is
        // refused with an exception, unlike an unknown id, which is passed over quietly.
        var refused = Assert.Throws<Zorodes.Engine.DevConsole.ConsoleRefusedException>(() => AchievementCheats.Cmd_ach_num(2));
        Assert.Contains("2", refused.Message);
        Assert.Equal(EAchievementState.Active, f.Get("B").state);

        // Called directly, the manager does log an unknown id, although the same id through the
        // console left no error.
        f.Manager.CompleteAchievement("nope");
        Assert.Equal(["[AchievementManager]: There is no achievement with id \"nope\""], Logs.Errors);
    }

    [Fact]
    public void Rows_become_definitions_without_blanks_and_bad_or_repeated_rows_are_skipped()
    {
        // A has blanks to trim, B names a goal that is not accepted, C has a number as its goal,
        // the second A repeats an id, and D has an empty entry between two commas.
        var table = TableOf(
            Row("A", "Win", 3, " a , b ", "rub_100, usd_5", 2),
            Row("B", "Ignore", 1),
            """{ "Id": "C", "Goal": 42, "GoalValue": 1 }""",
            Row("A", "Collect", 9),
            """{ "Id": "D", "Goal": "Collect", "GoalValue": 1, "Rewards": "rub_100,,usd_5" }""");
        var f = new AchievementFixture(table);

        Assert.Equal(["A", "D"], f.Definitions.AchievementsInfos.Select(static i => i.Id));
        var a = f.Definitions.GetAchievementInfo("A")!;
        // The first A wins: its goal stays Win with 3, not Collect with 9, and " a , b " has
        // become "a,b".
        Assert.Equal((EEventTrackerType.Win, "a,b", 3, "G", "A"), (a.Goal.type, a.Goal.item, a.Goal.value, a.Goal.progressCheck, a.Goal.Id));
        Assert.Equal(["rub_100", "usd_5"], a.Rewards!.Select(static r => r.Id));
        Assert.Equal(2f, a.AdvertismentMultiplier);
        var d = f.Definitions.GetAchievementInfo("D")!;
        // A row without a GoalItem gets an empty string and not null.
        Assert.Equal("", d.Goal.item);
        Assert.Equal(["rub_100", "usd_5"], d.Rewards!.Select(static r => r.Id));
        // No rewards give null and not an empty list, so readers of Rewards have to check for it.
        Assert.Null(new AchievementFixture(TableOf(Row("E", "Win", 1))).Definitions.GetAchievementInfo("E")!.Rewards);
        // One error each for B, C and the repeated A; the empty reward entry in D is skipped
        // without one.
        Assert.Equal(3, Logs.Errors.Count);
        Assert.All(Logs.Errors, static e => Assert.StartsWith("[AchievementsDataProvider] Achievement", e));
        Assert.Contains(Logs.Errors, static e => e.Contains(" B:") && e.Contains("Ignore"));
        Assert.Contains(Logs.Errors, static e => e.Contains("42"));
    }
}
