/*
 * Checks how play time is added up from open, focus and close marks, and how the old record is
 * migrated. The controller reads the test clock at construction and at each mark, so a test sets
 * the time with At before it makes the next call. Totals build on the two hours that the
 * constructor puts into the storage; xUnit creates a new instance per test, so they do not carry
 * over.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.PlayerData;
using TimeTracking.Implementations;
using TimeTracking.Models;

namespace Quendel.Tests.TimeTracking;

public sealed class PlayerTimeTrackingTests : SaveTestBase
{
    private readonly PlayerTimeTrackingStorage _storage = new();

    public PlayerTimeTrackingTests()
    {
        _storage.SetDataSilent(new PlayerTimeTrackingModel { TotalTimeInGame = TimeSpan.FromHours(2) });
    }

    /// <summary>
    /// Sets the time of day on Start's date; it jumps to that time and does not add to the current
    /// one.
    /// </summary>
    private void At(int hour, int minute) => Clock.UtcNow = Start.Date.Add(new TimeSpan(hour, minute, 0));

    [Fact]
    public void FocusLostForAWhile_IsNotCounted()
    {
        At(10, 0);
        var controller = new PlayerTimeTrackingController(_storage);
        controller.MarkGameOpened();
        At(10, 5);
        controller.MarkGameChangedFocus(false);
        At(10, 30);
        controller.MarkGameChangedFocus(true);
        At(10, 40);

        controller.MarkGameClosed();

        // Counted are 10:00 to 10:05 and 10:30 to 10:40, 15 minutes together; the 25 minutes
        // without focus are left out.
        Assert.Equal(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(15), _storage.TotalTimeInGame);
        Assert.Equal(Start.Date.AddHours(10).AddMinutes(40), _storage.LastClosedTime);
    }

    [Fact]
    public void ClosingWithoutAFocusLoss_CountsTheStretchSinceTheLastFocusGain()
    {
        At(10, 0);
        var controller = new PlayerTimeTrackingController(_storage);
        controller.MarkGameOpened();
        At(10, 20);
        controller.MarkGameChangedFocus(true);
        At(10, 50);

        // A focus gain restarts the running stretch even without a loss before it, so 10:00 to
        // 10:20 is dropped and 30 minutes remain. The total is already right before closing, and
        // closing must not add the stretch again.
        Assert.Equal(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(30), controller.TotalTimeInGame);
        controller.MarkGameClosed();
        Assert.Equal(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(30), _storage.TotalTimeInGame);
    }

    [Fact]
    public void BeforeTheOpening_TheTotalCountsFromConstruction()
    {
        At(9, 0);
        var controller = new PlayerTimeTrackingController(_storage);
        At(9, 10);

        Assert.Equal(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(10), controller.TotalTimeInGame);
    }

    [Fact]
    public void TheTimeOff_IsFromTheLastClosingToTheLastOpening_AndEachMarkIsSaved()
    {
        // Set before the subscription, so this write cannot add to the count of saves.
        _storage.LastClosedTime = Start.Date.AddHours(9);
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;
        At(12, 0);
        var controller = new PlayerTimeTrackingController(_storage);

        controller.MarkGameOpened();

        // Closed at 9:00 and opened at 12:00 gives three hours off.
        Assert.Equal(TimeSpan.FromHours(3), controller.LastTimeGameOff);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void ANewModel_TakesItsConstructionTimeForBothDates()
    {
        var model = new PlayerTimeTrackingModel();

        Assert.Equal((Start, Start, TimeSpan.Zero), (model.LastOpenedTime, model.LastClosedTime, model.TotalTimeInGame));
    }

    [Fact]
    public void TheLegacyRecord_IsCopiedMemberByMember_AndMissingMembersKeepTheirDefaults()
    {
        var migration = new PlayerTimeTrackingMigration_1_36_0();
        var defaults = SaveJson.ToJObject(new PlayerTimeTrackingModel(), typeof(PlayerTimeTrackingModel));
        var legacy = JObject.Parse("""
            { "PlayerTimeTrackingModel": { "LastOpenedTime": "2023-01-05T08:00:00Z", "TotalTimeInGame": "3.04:00:00" } }
            """);

        var model = (PlayerTimeTrackingModel)SaveJson.Deserialize(migration.Migrate(defaults, legacy), typeof(PlayerTimeTrackingModel))!;

        Assert.Equal(new DateTime(2023, 1, 5, 8, 0, 0, DateTimeKind.Utc), model.LastOpenedTime);
        // The legacy record lacks LastClosedTime, so the value from the defaults, the clock's
        // Start, survives the merge.
        Assert.Equal(Start, model.LastClosedTime);
        // "3.04:00:00" means three days and four hours.
        Assert.Equal(new TimeSpan(3, 4, 0, 0), model.TotalTimeInGame);
    }
}
