/*
 * Checks the repair of saved dates that lie implausibly far ahead. One test asks IsFar about
 * single dates, the other runs RepairFarDates over a model with a list and one with a dictionary.
 * The current time is passed in as a fixed value, so the results do not depend on the day the
 * tests run.
 */
using PlayerData.Implementations;
using Shop.Data;
using Shop.Models;
using TimeManagement.Models;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.PlayerData;

/// <summary>The repair walks a model's members, lists and dictionaries and sets only the far dates to now.</summary>
public sealed class SavedDatesTests : FrameTestBase
{
    private static readonly DateTime Now = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The horizon lies between the second and third rows: 2047 is almost 21 years after Now and
    /// counts as far, while 2036-03-01 is just under ten years and does not. The earliest possible
    /// date and Now itself are not far either.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:59:59", true)]
    [InlineData("2047-01-01T00:00:00", true)]
    [InlineData("2036-03-01T00:00:00", false)]
    [InlineData("0001-01-01T00:00:00", false)]
    [InlineData("2026-03-02T10:00:00", false)]
    public void Only_dates_past_the_horizon_count_as_far(string date, bool far)
    {
        Assert.Equal(far, SavedDates.IsFar(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture), Now));
    }

    [Fact]
    public void Far_dates_in_lists_and_dictionaries_are_set_to_now_and_the_rest_stay()
    {
        var far = new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc);
        var shop = new ShopModel
        {
            PurchasedShopItemsSaves =
            [
                new ShopItemSaveData { Id = "a", PurchaseLimitResetDate = far },
                new ShopItemSaveData { Id = "b", PurchaseLimitResetDate = Now.AddDays(1) },
            ],
        };
        var countdowns = new TimeProviderModel { TimeEvents = { ["x"] = new EventModel(far, TimeSpan.FromHours(1), TimeSpan.FromHours(1)) } };

        // The result is the number of dates changed. Item "a" is repaired, item "b" is one day
        // ahead and stays, and a null model gives 0.
        Assert.Equal(1, SavedDates.RepairFarDates(shop, "ShopModel", Now));
        Assert.Equal(1, SavedDates.RepairFarDates(countdowns, "TimeProviderModel", Now));
        Assert.Equal(0, SavedDates.RepairFarDates(null, "None", Now));

        Assert.Equal([Now, Now.AddDays(1)], shop.PurchasedShopItemsSaves.Select(s => s.PurchaseLimitResetDate));
        Assert.Equal(Now, countdowns.TimeEvents["x"].StartTime);
        // The warning gives the full path to the date: the name passed in, the member, then the
        // list index or the dictionary key.
        Assert.Contains(Logs.Warnings, l => l.StartsWith("[SavedDates] ShopModel.PurchasedShopItemsSaves[0].PurchaseLimitResetDate was 9999-12-31", StringComparison.Ordinal));
        Assert.Contains(Logs.Warnings, l => l.StartsWith("[SavedDates] TimeProviderModel.TimeEvents[x].StartTime was 9999-12-31", StringComparison.Ordinal));
    }
}
