/*
 * Checks how the ad permission controller counts a placement's stock, using a clock the test sets
 * by hand. Each test builds the controller through Controller, which also runs start-up, then uses
 * permissions, moves _now and reads the saved record through Saved. The time-based refill is
 * worked out when the controller is called, so several tests call HasPermission for that effect
 * and drop its answer. The daily count depends on the fake time provider's day event instead.
 */
using Ads.Data;
using Ads.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.AdRewards;

/// <summary>The permission stock, its lazy refill, the daily cap and the placements that are never limited.</summary>
public sealed class AdPermissionControllerTests : StaticsTestBase
{
    private static readonly DateTime Noon = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Kept outside the controller so that a second Controller call in one test finds the records
    /// the first one left, as after a restart. xunit creates a new instance per test case, so
    /// records do not carry over.
    /// </summary>
    private readonly AdRewardsStorage _storage = new();
    private readonly FakeTimeProvider _time = new();
    private DateTime _now = Noon;

    private AdPermissionController Controller(params AdRewardSettingsData[] rows)
    {
        // The clock is a lambda over the field, so assigning _now later moves time for a
        // controller that already exists.
        var controller = TestServices.Bind(new AdPermissionController(AdTables.Settings(rows), _storage, _time, () => _now));
        controller.InitializePermissions();
        return controller;
    }

    private AdPermissionData Saved(EAdTarget target) => _storage.GetPermission(target);

    /// <summary>
    /// Steps of 600 seconds run from the show at 12:00. After 25 minutes two whole steps have
    /// passed: 2 + 2 is capped at 3, while the mark moves the full 20 minutes to 12:20. At exactly
    /// 10 minutes the step counts; at 5 neither value changes.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 12, 0, 0)]
    [InlineData(25, 3, 12, 20, 0)]
    [InlineData(10, 3, 12, 10, 0)]
    [InlineData(35, 3, 12, 30, 0)]
    public void A_used_permission_comes_back_one_whole_step_at_a_time(int minutesLater, int countLeft, int markHour, int markMinute, int markSecond)
    {
        var permissions = Controller(AdTables.Row(EAdTarget.GrannyTileReward, maxCount: 3, recoveryTime: 600));
        permissions.UsePermission(EAdTarget.GrannyTileReward);

        _now = Noon.AddMinutes(minutesLater);
        Assert.True(permissions.HasPermission(EAdTarget.GrannyTileReward));

        var data = Saved(EAdTarget.GrannyTileReward);
        Assert.Equal(countLeft, data.CountLeft);
        // Steps past a full stock still move the mark, so a partly elapsed step carries over.
        Assert.Equal(new DateTime(2024, 5, 1, markHour, markMinute, markSecond, DateTimeKind.Utc), data.LastShowTime);
    }

    [Fact]
    public void Using_a_permission_below_the_maximum_restarts_the_countdown()
    {
        var permissions = Controller(AdTables.Row(EAdTarget.QuestReward, maxCount: 3, recoveryTime: 600));
        permissions.UsePermission(EAdTarget.QuestReward);
        _now = Noon.AddMinutes(8);
        permissions.UsePermission(EAdTarget.QuestReward);

        // Eight minutes of the first step are lost: 12:18 is only eight minutes after the second show.
        _now = Noon.AddMinutes(16);
        permissions.HasPermission(EAdTarget.QuestReward);
        Assert.Equal(1, Saved(EAdTarget.QuestReward).CountLeft);
        // Ten minutes after the second use at 12:08 one whole step is complete, so the stock goes
        // from 1 to 2.
        _now = Noon.AddMinutes(18);
        permissions.HasPermission(EAdTarget.QuestReward);
        Assert.Equal(2, Saved(EAdTarget.QuestReward).CountLeft);
    }

    [Fact]
    public void The_daily_cap_holds_until_the_utc_day_ends()
    {
        var permissions = Controller(AdTables.Row(EAdTarget.FightReward, maxCount: 5, dailyLimit: 2));
        permissions.UsePermission(EAdTarget.FightReward);
        permissions.UsePermission(EAdTarget.FightReward);
        // Fills the stock so that the refusal below comes from the daily limit: two shows against
        // a limit of 2.
        permissions.SetAvailable(EAdTarget.FightReward, 5);

        Assert.False(permissions.HasPermission(EAdTarget.FightReward));

        // _now stays at noon, so the count is cleared by the day event itself, with no controller
        // call in between.
        _time.EndDay();
        Assert.Equal(0, Saved(EAdTarget.FightReward).CountShowed);
        Assert.True(permissions.HasPermission(EAdTarget.FightReward));
    }

    [Fact]
    public void Without_recovery_time_the_stock_refills_only_by_reset()
    {
        var permissions = Controller(AdTables.Row(EAdTarget.JailTile, maxCount: 1, recoveryTime: 0));
        permissions.UsePermission(EAdTarget.JailTile);

        _now = Noon.AddDays(3);
        Assert.False(permissions.HasPermission(EAdTarget.JailTile));
        permissions.UsePermission(EAdTarget.JailTile);
        Assert.Contains(Logs.Errors, e => e.Contains("Нет доступных разрешений", StringComparison.Ordinal));

        // A reset refills to the row's maximum, clears the shown count and sets the mark to the
        // current time, three days after the show.
        permissions.ResetPermission(EAdTarget.JailTile);
        var data = Saved(EAdTarget.JailTile);
        Assert.Equal((1, 0, _now), (data.CountLeft, data.CountShowed, data.LastShowTime));
    }

    [Fact]
    public void A_last_show_in_the_future_is_pulled_back_to_now_before_counting()
    {
        var permissions = Controller(AdTables.Row(EAdTarget.GetTile, maxCount: 3, recoveryTime: 600));
        permissions.UsePermission(EAdTarget.GetTile);
        permissions.UsePermission(EAdTarget.GetTile);
        // The clock was set back an hour after the shows.
        _now = Noon.AddHours(-1);
        // The mark moves from 12:00 to 11:00 and the stock stays at 1. One step is then due at
        // 11:10; with the mark left at noon it would not come before 12:10.
        permissions.HasPermission(EAdTarget.GetTile);
        Assert.Equal((1, _now), (Saved(EAdTarget.GetTile).CountLeft, Saved(EAdTarget.GetTile).LastShowTime));

        _now = _now.AddMinutes(10);
        permissions.HasPermission(EAdTarget.GetTile);
        Assert.Equal(2, Saved(EAdTarget.GetTile).CountLeft);
    }

    [Theory]
    [InlineData(EAdTarget.Achievement)]
    [InlineData(EAdTarget.DailyFinalReward)]
    public void Achievements_and_the_daily_final_reward_are_always_allowed_and_never_counted(EAdTarget target)
    {
        var permissions = Controller(AdTables.Row(target, maxCount: 0, dailyLimit: 0));
        for (var i = 0; i < 5; i++)
        {
            Assert.True(permissions.HasPermission(target));
            permissions.UsePermission(target);
        }
        Assert.Equal((0, 0), (Saved(target).CountLeft, Saved(target).CountShowed));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_saved_placement_whose_row_is_gone_has_no_permission_and_developer_setters_change_nothing()
    {
        // Built for its side effect: it saves a full record of 3 for the chance tile, which stays
        // in the shared storage.
        Controller(AdTables.Row(EAdTarget.ChanceTileReward), AdTables.Row(EAdTarget.OfflineBonus));
        // The next table drops the chance tile's row.
        var permissions = Controller(AdTables.Row(EAdTarget.OfflineBonus));

        Assert.False(permissions.HasPermission(EAdTarget.ChanceTileReward));
        permissions.UsePermission(EAdTarget.ChanceTileReward);
        permissions.SetWatched(EAdTarget.ChanceTileReward, 7);
        permissions.SetAvailable(EAdTarget.MinigameReward, 7);
        permissions.ResetPermission(EAdTarget.MinigameReward);

        Assert.Equal((3, 0), (Saved(EAdTarget.ChanceTileReward).CountLeft, Saved(EAdTarget.ChanceTileReward).CountShowed));
        Assert.False(_storage.TryGetPermission(EAdTarget.MinigameReward, out _));
        Assert.Equal(0, permissions.GetPermissionStatus(EAdTarget.MinigameReward).currentAds);
        // Three calls above name each of the two placements, the status query included, which
        // matches six errors in all.
        Assert.Equal(6, Logs.Errors.Count(e => e.Contains("ChanceTileReward", StringComparison.Ordinal) || e.Contains("MinigameReward", StringComparison.Ordinal)));
    }

    [Fact]
    public void Start_up_creates_every_row_full_and_refills_what_was_saved()
    {
        var permissions = Controller(AdTables.Row(EAdTarget.FightRestart, maxCount: 2), AdTables.Row(EAdTarget.FightSkip, maxCount: 4));
        permissions.UsePermission(EAdTarget.FightRestart);
        permissions.UsePermission(EAdTarget.FightRestart);

        // One step of 600 seconds and a spare minute: the stock of 0 becomes 1 during start-up,
        // since no permission is queried before the storage is read.
        _now = Noon.AddMinutes(11);
        Controller(AdTables.Row(EAdTarget.FightRestart, maxCount: 2), AdTables.Row(EAdTarget.FightSkip, maxCount: 4));

        Assert.Equal([EAdTarget.FightRestart, EAdTarget.FightSkip], _storage.AllPermissionTargets);
        Assert.Equal((1, 4), (Saved(EAdTarget.FightRestart).CountLeft, Saved(EAdTarget.FightSkip).CountLeft));
        var status = permissions.GetPermissionStatus(EAdTarget.FightRestart);
        Assert.Equal((2, 1), (status.availableAds, status.currentAds));
    }
}
