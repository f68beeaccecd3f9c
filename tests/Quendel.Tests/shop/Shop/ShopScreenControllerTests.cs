/*
 * Tests how the shop screen controller turns catalogue rows into categories, lines and offers,
 * without looking at the drawn layout. Rows go into ShopFixture, Screen.Initialize filters and
 * packs them, and the results are read from Categories and OffersData. Conditions and dates are
 * judged when Initialize runs, so a test that changes a condition calls it again. The rows' dates
 * are chosen around the test clock, which stands between 1 and 20 March 2024.
 */
using Quendel.Tests.Scheduling;
using Shop.Data;
using Shop.Implementations;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopScreenControllerTests : FrameTestBase
{
    /// <summary>
    /// Writes a category as text so that packing can be compared in one string: commas separate
    /// products within a line and bars separate lines.
    /// </summary>
    private static string Lines(ShopCategoryUiData category) =>
        string.Join(" | ", category.Lines.Select(l => string.Join(",", l.Products.Select(p => p.Id))));

    /// <summary>
    /// Card1, Card2 and Card3 take one, two and three cells, and rows are packed in order. For
    /// Card2,Card2,Card1 the second card would make four cells, so it opens a new line; the third
    /// joins it there and does not go back to fill the gap beside the first. A row with an unknown
    /// card is dropped and takes no cell.
    /// </summary>
    [Theory]
    [InlineData("Card1,Card2,Card1,Card1", "a,b | c,d")]
    [InlineData("Card1,Card3", "a | b")]
    [InlineData("Card1,Card1,Card1,Card1", "a,b,c | d")]
    [InlineData("Card2,Card2,Card1", "a | b,c")]
    [InlineData("Card1,Missing,Card2", "a,c")]
    public void Cards_are_packed_into_lines_of_three_cells(string cards, string expected)
    {
        var rows = cards.Split(',').Select((card, i) => Row(((char)('a' + i)).ToString(), card: card)).ToArray();
        using var shop = new ShopFixture(rows);

        shop.Screen.Initialize();

        Assert.Equal(expected, Lines(Assert.Single(shop.Screen.Categories)));
    }

    [Fact]
    public void Conditions_and_end_dates_hide_products_and_a_section_left_empty_is_still_a_category()
    {
        var started = Row("started", section: "A");
        started.ConditionStart = "level_5";
        var ended = Row("ended", section: "A");
        ended.ConditionEnd = "district_1";
        var expired = Row("expired", section: "A");
        expired.EndDate = "2024-03-01 00:00:00";
        var byCondition = Row("by_condition", section: "A");
        byCondition.EndDate = "2024-03-01 00:00:00";
        // An unmet end condition outweighs the past end date, so this row stays visible while
        // "expired", with the same date and no condition, is hidden.
        byCondition.ConditionEnd = "never";
        var running = Row("running", section: "A");
        running.EndDate = "2030-01-01 00:00:00";
        var hidden = Row("hidden", section: "B");
        hidden.ConditionStart = "level_5";
        using var shop = new ShopFixture(started, ended, expired, byCondition, running, hidden);
        shop.Conditions.Satisfied.Add("district_1");

        shop.Screen.Initialize();

        Assert.Equal(2, shop.Screen.Categories.Count);
        Assert.Equal("by_condition,running", Lines(shop.Screen.Categories[0]));
        Assert.Empty(shop.Screen.Categories[1].Lines);

        // Meeting the start condition brings "started" in at the front, because products keep the
        // order of their rows.
        shop.Conditions.Satisfied.Add("level_5");
        shop.Screen.Initialize();
        Assert.Equal("started,by_condition,running", Lines(shop.Screen.Categories[0]));
    }

    [Fact]
    public void Offers_need_both_dates_with_now_between_them_and_start_their_countdown()
    {
        // Just the first row qualifies. The second has ended, the third has no dates and logs an
        // error, the fourth has none either but sits in the special section and is skipped without
        // one, and 30 February in the last cannot be parsed.
        Offer(out var running, "running", "2024-03-01 00:00:00", "2024-03-20 00:00:00", ShopUiController.OffersSection);
        Offer(out var over, "over", "2024-01-01 00:00:00", "2024-03-01 00:00:00", ShopUiController.OffersSection);
        Offer(out var undated, "undated", "", "", ShopUiController.OffersSection);
        Offer(out var special, "special", "", "", ShopUiController.SpecialOffersSection);
        Offer(out var badDate, "bad_date", "2024-02-30 00:00:00", "2024-03-20 00:00:00", ShopUiController.OffersSection);
        using var shop = new ShopFixture(running, over, undated, special, badDate);

        shop.Screen.Initialize();

        var offer = Assert.Single(shop.Screen.OffersData);
        Assert.Equal(("running", new DateTime(2024, 3, 20, 0, 0, 0, DateTimeKind.Utc)), (offer.Id, offer.EndDate));
        // Rows of the two offer sections must not turn up as ordinary categories as well.
        Assert.Empty(shop.Screen.Categories);
        Assert.True(shop.Time.TryLoadEvent(ShopUiController.GetOfferTimerKey("running"), out _));
        Assert.False(shop.Time.TryLoadEvent(ShopUiController.GetOfferTimerKey("over"), out _));
        Assert.Contains("[ShopUiController]: Offer dates not specified for offer: undated", Logs.Errors);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("special", StringComparison.Ordinal));
        Assert.Contains("[OfferDateManagementController] Unable to parse date: 2024-02-30 00:00:00]", Logs.Errors);
    }

    [Fact]
    public void A_purchase_refreshes_the_card_in_place_with_the_next_price_of_its_list()
    {
        using var shop = new ShopFixture(Row("energy_10", "10,20,30", "Seeds"));
        shop.Give(EItemType.Seeds, 100);
        shop.Screen.Initialize();
        var card = shop.Screen.GetProductUiDataById("energy_10")!;
        var redraws = 0;
        using var _ = card.OnChanged.Subscribe(_ => redraws++);

        // The first purchase uses up the 10 in the price list "10,20,30", so the card must now
        // show 20. Views hold on to the card object, so it has to be updated and not replaced,
        // with a single change signal.
        Assert.True(shop.Buy("energy_10"));
        Frame();

        Assert.Same(card, shop.Screen.GetProductUiDataById("energy_10"));
        Assert.Equal(("20", 1), (card.PriceValue, redraws));
    }

    [Fact]
    public void The_visible_flag_follows_show_and_hide()
    {
        using var shop = new ShopFixture(Row("a"));
        shop.Screen.Initialize();

        shop.Screen.Show();
        Assert.True(shop.Screen.IsVisible);
        Assert.NotNull(shop.Screen.View!.GetProductView("a"));
        shop.Screen.Hide();

        Assert.False(shop.Screen.IsVisible);
    }

    /// <summary>
    /// Builds an offer row through an out parameter so that it can be declared inline; an empty
    /// start or end stands for a date that was not given.
    /// </summary>
    private static void Offer(out ShopItemData row, string id, string start, string end, string section)
    {
        row = Row(id, section: section, card: "OfferCard");
        row.StartDate = start;
        row.EndDate = end;
    }
}
