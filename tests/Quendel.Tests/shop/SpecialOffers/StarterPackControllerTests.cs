/*
 * Follows the starter pack through its life: Add or a restart, the popup, then its end by time or
 * confiscation. The fixture supplies the storage, shop, popup and catalogue, and collects each
 * reported update in Updates. Time stands still until a test moves Clock.UtcNow, and an event's
 * end or countdown is then worked out by UpdateAllEvents. Most checks compare the saved list, the
 * stored clock and the number of updates, since these must change together.
 */
using Quendel.Tests.Scheduling;
using SpecialOffers.Data;
using TimeManagement.Data;
using TimeManagement.Models;
using static Quendel.Tests.Offers.OffersFixture;

namespace Quendel.Tests.Offers;

/// <summary>The starter pack: created once, timed on the real clock across restarts, sold from its popup, gone at its end.</summary>
public sealed class StarterPackControllerTests : FrameTestBase
{
    /// <summary>
    /// The pack's full running time, built from the fixture's constant so that the expected end
    /// times follow it.
    /// </summary>
    private static readonly TimeSpan Full = TimeSpan.FromSeconds(StarterSeconds);
    /// <summary>
    /// The shop row sells the pack for 300 RUB with 10 percent off, which is where the price of 270
    /// further down comes from.
    /// </summary>
    private readonly OffersFixture _offers = new(OfferRow("StarterPack", "300", "RUB", "10"));

    public override void Dispose()
    {
        _offers.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Reads the pack's stored event and gives null when there is none. It is not Clock, the time
    /// source that the tests move.
    /// </summary>
    private EventModel? Clock_() => _offers.Shop.TimeStorage.TryGet("StarterPack", out var e) ? e : null;

    [Fact]
    public void Adding_an_active_offer_again_changes_nothing_but_still_reports_it()
    {
        _offers.Starter.Add();
        var started = Clock_()!.StartTime;
        // Five minutes pass between the two calls, so a clock restarted by the second Add would
        // show a later start.
        Clock.UtcNow += TimeSpan.FromMinutes(5);

        _offers.Starter.Add();

        Assert.Single(_offers.Storage.Model.SpecialOffers);
        Assert.Equal((started, Full), (Clock_()!.StartTime, Clock_()!.Duration));
        Assert.Equal(["StarterPack", "StarterPack"], _offers.Updates);
        Assert.False(_offers.Starter.ShouldHideOffer());
        Assert.Equal("StarterPack", _offers.Starter.OfferId);
    }

    [Fact]
    public void Without_its_catalogue_record_the_offer_is_not_created_and_nothing_reaches_the_save()
    {
        _offers.Catalogue.Records.Remove(ESpecialOfferType.StarterPack);

        _offers.Starter.Add();

        Assert.Empty(_offers.Storage.Model.SpecialOffers);
        Assert.Null(Clock_());
        Assert.Empty(_offers.Updates);
        Assert.True(_offers.Starter.ShouldHideOffer());
    }

    /// <summary>
    /// Null means that no clock was saved, so the pack starts over at full length. With -10 the end
    /// lay ten seconds before the start-up, so the offer goes; with 600 it keeps its ten minutes.
    /// </summary>
    [Theory]
    [InlineData(null, true, StarterSeconds)]
    [InlineData(-10, false, 0)]
    [InlineData(600, true, 600)]
    public void A_start_after_a_restart_restarts_a_lost_clock_removes_an_ended_offer_and_keeps_a_running_one(
        int? secondsLeftAtStart, bool stillActive, int secondsLeftAfter)
    {
        // The record goes straight into the storage, as if loaded from a save, so no update is
        // reported for it. Updates therefore holds an entry only when the start-up removes the
        // offer.
        _offers.Storage.AddSpecialOfferInfo(_offers.Catalogue.Records[ESpecialOfferType.StarterPack]);
        if (secondsLeftAtStart is { } left)
            _offers.Shop.TimeStorage.Set("StarterPack", new EventModel(Clock.UtcNow - Full + TimeSpan.FromSeconds(left), Full, TimeSpan.Zero));

        _offers.Starter.Initialize();
        Frames(3);

        Assert.Equal(stillActive, _offers.Starter.IsActive);
        Assert.Equal(!stillActive, _offers.Starter.ShouldHideOffer());
        if (stillActive) Assert.Equal(Clock.UtcNow + TimeSpan.FromSeconds(secondsLeftAfter), _offers.Shop.Time.GetEndTime(ETimeProviderEvent.StarterPack));
        Assert.Equal(stillActive ? [] : ["StarterPack"], _offers.Updates);
    }

    [Fact]
    public void The_end_of_the_time_removes_the_offer_and_closes_the_popup_and_it_never_comes_back_by_itself()
    {
        _offers.Storage.IsStarterPackOffered = true;
        _offers.Starter.Add();

        // One second past the end. Moving the clock does nothing by itself; the call below makes
        // the time service notice.
        Clock.UtcNow += Full + TimeSpan.FromSeconds(1);
        _offers.Shop.Time.UpdateAllEvents();

        Assert.False(_offers.Starter.IsActive);
        Assert.True(_offers.Storage.IsStarterPackOffered);
        Assert.True(_offers.Popup.Hides >= 1);
        // One update for the add and one for the end.
        Assert.Equal(["StarterPack", "StarterPack"], _offers.Updates);
        _offers.Starter.Show(false);
        Assert.Empty(_offers.Popup.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_popup_asks_for_the_card_price_and_sells_the_box_of_the_record_until_the_offer_ends(bool stopTime)
    {
        _offers.Starter.Add();
        // With a minute gone, an end counted from the moment of showing would be a minute late; it
        // must be counted from the offer's start.
        Clock.UtcNow += TimeSpan.FromMinutes(1);

        _offers.Starter.Show(stopTime);

        var (end, request, record) = Assert.Single(_offers.Popup.Shown);
        Assert.Equal(FrameTestBase.Start + Full, end);
        Assert.Same(_offers.Catalogue.Records[ESpecialOfferType.StarterPack], record);
        Assert.Equal(("StarterPack", 1, EItemType.Lootbox, EItemType.RUB), (request.ID, request.ProductQuantity, request.ProductCurrency, request.PriceCurrency));
        // 300 with 10 percent off, as its shop card says; it grants the box the record sells, at its full amounts.
        Assert.Equal((270, "starter_pack_box", "300", 1f), (request.PriceQuantity, request.Args, request.Sku, request.RewardModifier));
        // The shop card's price, as text, must match what the popup will charge.
        Assert.Equal(_offers.Shop.Purchases.GetCurrentPrice("StarterPack"), request.PriceQuantity.ToString());
    }

    [Fact]
    public void Confiscating_removes_the_record_once_and_closes_the_popup()
    {
        _offers.Starter.Add();

        _offers.Starter.Confiscate();
        // The second call finds no record, so it must neither hide the popup again nor report
        // another update. The two updates are those of the add and the first confiscation.
        _offers.Starter.Confiscate();

        Assert.Empty(_offers.Storage.Model.SpecialOffers);
        Assert.Equal("", _offers.Starter.OfferId);
        Assert.Equal(1, _offers.Popup.Hides);
        Assert.Equal(["StarterPack", "StarterPack"], _offers.Updates);
    }

    [Fact]
    public void The_countdown_text_follows_the_time_left_and_is_empty_before_the_offer_runs()
    {
        Assert.Equal("", _offers.Starter.Timer.Value);
        _offers.Starter.Add();
        Clock.UtcNow += TimeSpan.FromMinutes(10);
        _offers.Shop.Time.UpdateAllEvents();

        // The expected text comes from the same formatter, so this checks the time left and not
        // the format.
        Assert.Equal(_offers.Shop.Time.FormatTimerString(Full - TimeSpan.FromMinutes(10)), _offers.Starter.Timer.Value);
    }
}
