/*
 * Covers three separate pieces of district logic: estimating the play time of one district,
 * finding its banner picture, and unlocking a district. The code under test is called directly
 * with hand-made values. The banner provider gets both its rows and its loading delegate from the
 * test, so no real picture is read. Failure paths are judged by the returned null together with
 * the captured log.
 */
using DistrictArea.Data;
using DistrictArea.Implementations;
using Districts.Implementations;
using GlobalMap.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.DistrictArea;

public sealed class DistrictAreaTests : StaticsTestBase
{
    private static readonly DateTime Closed = new(2026, 1, 1, 10, 0, 0, DateTimeKind.Utc);

    [Theory]
    // 120 minutes over 40 laps, 10 of them here: a quarter.
    [InlineData(120, 40, 10, 30)]
    // No lap anywhere yet: the whole play time.
    [InlineData(120, 0, 10, 120)]
    // Laps elsewhere, none here.
    [InlineData(120, 40, 0, 0)]
    [InlineData(0, 40, 10, 0)]
    public void The_district_play_time_shares_the_whole_play_time_out_by_laps(int totalMinutes, int totalLaps, int here, int expectedMinutes)
    {
        // The last session was closed an hour after it was opened, so the day that has passed
        // since adds nothing and the laps alone decide the result.
        var time = AreaPlayTime.Estimate(TimeSpan.FromMinutes(totalMinutes), Closed.AddHours(-1), Closed, Closed.AddDays(1), totalLaps, here);
        Assert.Equal(TimeSpan.FromMinutes(expectedMinutes), time);
    }

    [Fact]
    public void A_district_without_statistics_shows_the_whole_play_time_and_an_open_session_counts()
    {
        // Null laps mean that the district has no statistics, which gives the full 60 minutes even
        // with 40 laps elsewhere; a recorded zero would give none.
        Assert.Equal(TimeSpan.FromMinutes(60), AreaPlayTime.Estimate(TimeSpan.FromMinutes(60), Closed.AddHours(-1), Closed, Closed, 40, null));
        // Opened after the last close: the game is running, so the time since opening is added.
        Assert.Equal(TimeSpan.FromMinutes(70), AreaPlayTime.Estimate(TimeSpan.FromMinutes(60), Closed, Closed.AddHours(-1), Closed.AddMinutes(10), 0, 3));
    }

    /// <summary>
    /// 2.5 goes down to 2 while 3.5 goes up to 4, so rounding halves upwards would fail the first
    /// row.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2f)]
    [InlineData(3.5, 4f)]
    [InlineData(-4.0, 0f)]
    public void The_shown_seconds_round_halves_to_even_and_never_go_negative(double seconds, float shown) =>
        Assert.Equal(shown, AreaPlayTime.ShownSeconds(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public async Task Banner_rows_resolve_with_the_later_row_winning_and_unset_or_missing_ones_logged_as_absent()
    {
        var loaded = new List<string>();
        var provider = new AreaBannerDataProvider
        {
            _areaBanners = [new AreaBannerReference { MapIndex = 3, BannerReference = "old" }, null,
                new AreaBannerReference { MapIndex = 3, BannerReference = "new" }, new AreaBannerReference { MapIndex = 4, BannerReference = "" }],
            LoadPicture = id =>
            {
                loaded.Add(id);
                return Task.FromResult<Sprite?>(null);
            },
        };

        await provider.GetAreaBannerSprite(3);
        // Map 4 has a row, but its reference is unset, so it counts as missing. Asking twice shows
        // that the warning is logged on each request.
        Assert.Null(await provider.GetAreaBannerSprite(4));
        Assert.Null(await provider.GetAreaBannerSprite(4));

        // One load proves two things: the later row for map 3 replaced the earlier one, and map 4
        // never reached the loader.
        Assert.Equal(["new"], loaded);
        Assert.Equal(2, Logs.Warnings.Count(static w => w == "AreaBannerDataProvider: Area banner for map index 4 doesn't exist."));
    }

    [Fact]
    public async Task A_failing_banner_load_is_logged_and_gives_no_picture()
    {
        var provider = new AreaBannerDataProvider
        {
            _areaBanners = [new AreaBannerReference { MapIndex = 1, BannerReference = "b" }],
            LoadPicture = static _ => throw new InvalidOperationException("gone"),
        };

        // The delegate throws before it returns a task, and the caller still gets null instead of
        // the exception.
        Assert.Null(await provider.GetAreaBannerSprite(1));
        Assert.Contains(Logs.Errors, static e => e.StartsWith("AreaBannerDataProvider: Exception loading area banner for map index 1.") && e.Contains("gone"));
    }

    [Fact]
    public void Unlocking_a_district_moves_the_last_unlocked_one_to_it_and_one_past_the_last_changes_nothing()
    {
        var districts = TestServices.Bind(new DistrictsStorage());
        districts.SetLastUnlockedMap(5);
        districts.ReadyToStartBossFight = true;

        // Three districts have the indexes 0 to 2, so 3 is past the end and neither the boss flag
        // nor the last unlocked district may change.
        GlobalMapManager.UnlockDistinct(3, districts, 3, null);
        Assert.True(districts.ReadyToStartBossFight);
        Assert.Equal(5, districts.LastUnlockedDistrict);

        // The last unlocked district goes down from 5 to 2, so it is assigned and not kept as a
        // maximum. The repeated call must not list district 2 twice.
        GlobalMapManager.UnlockDistinct(2, districts, 3, null);
        GlobalMapManager.UnlockDistinct(2, districts, 3, null);
        Assert.False(districts.ReadyToStartBossFight);
        Assert.Equal(2, districts.LastUnlockedDistrict);
        Assert.Single(districts.UnlockedDistricts, static d => d == 2);
    }
}
