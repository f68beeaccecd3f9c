/*
 * Checks the drawn shop: card titles, layout, buy buttons, countdowns and the currency bar. A test
 * sets up ShopFixture, calls Screen.Initialize and then Screen.Show, and only after that reads
 * Screen.View. Frames are stepped by hand, so countdowns and animations move on just when Frame or
 * Frames is called. The tests that watch a countdown also initialize Shop.Time, before the screen.
 */
using Quendel.Tests.Scheduling;
using Shop.Views;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopViewTests : FrameTestBase
{
    /// <summary>
    /// The first run of digits is the amount: rub_1500 at 1.5 gives 2250, and in seeds_300_x2 the
    /// trailing 2 is ignored. An id without digits leaves the placeholder as it is, and a name
    /// without a placeholder is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("{amount} rubles", "rub_1500", 2f, "3000 rubles")]
    [InlineData("{amount} rubles", "rub_1500", 1.5f, "2250 rubles")]
    [InlineData("{amount} seeds", "seeds_300_x2", 1f, "300 seeds")]
    [InlineData("{amount} energy", "energy", 3f, "{amount} energy")]
    [InlineData("Common case", "case_7", 2f, "Common case")]
    public void An_amount_title_takes_the_first_number_of_the_id_times_the_modifier(string name, string id, float modifier, string expected) =>
        Assert.Equal(expected, ShopCardText.Title(name, id, modifier));

    /// <summary>
    /// The visible offer band pushes the column down by 320 units, from 150 to 470, through the
    /// layout's top padding.
    /// </summary>
    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 470)]
    public void The_product_column_starts_lower_when_the_offer_band_shows(bool withOffer, int margin)
    {
        var offer = Row("offer", section: "Offers", card: "OfferCard");
        offer.StartDate = "2024-01-01 00:00:00";
        offer.EndDate = "2030-01-01 00:00:00";
        using var shop = new ShopFixture(withOffer ? [Row("a"), offer] : [Row("a")]);
        shop.Screen.Initialize();

        shop.Screen.Show();

        var view = shop.Screen.View!;
        Assert.Equal(margin, view.productsLayout!.padding.top);
        Assert.Equal(withOffer, view.offersBand!.activeSelf);
        Assert.Equal(withOffer ? 1 : 0, view.Offers.Count);
    }

    [Fact]
    public void A_sold_out_card_dims_its_picture_hides_its_button_and_counts_down()
    {
        // A limit of one with a 90 second cooldown makes a single purchase sell the card out and
        // start its countdown.
        using var shop = new ShopFixture(Row("box", "10", limit: 1, cooldown: 90));
        shop.Give(EItemType.RUB, 100);
        shop.Time.Initialize();
        shop.Screen.Initialize();
        shop.Screen.Show();
        var card = shop.Screen.View!.GetProductView("box")!;
        Assert.Equal((1f, true, false), (card.image!.color.a, card.buyButton!.gameObject.activeSelf, card.timerPanel!.activeSelf));

        card.BuyItem();
        Frames(12);

        // The same card object must survive the purchase, since the checks below read the widgets
        // captured before it.
        Assert.Same(card, shop.Screen.View!.GetProductView("box"));
        Assert.Equal((0.5f, false, true), (card.image.color.a, card.buyButton.gameObject.activeSelf, card.timerPanel.activeSelf));
        // Only the "m" is checked, so the text may change with the seconds that the frames use up.
        Assert.Contains("m", card.timerText!.text);
        Assert.False(card.limitPanel!.activeSelf);
    }

    /// <summary>
    /// RUB and Seeds share the purchase face and Ads has its own, while Energy, which is neither,
    /// shows none.
    /// </summary>
    [Theory]
    [InlineData("RUB", true, false)]
    [InlineData("Seeds", true, false)]
    [InlineData("Ads", false, true)]
    [InlineData("Energy", false, false)]
    public void The_buy_button_shows_the_face_of_its_price_kind(string type, bool purchase, bool ads)
    {
        using var shop = new ShopFixture(Row("p", type: type));
        shop.Screen.Initialize();
        shop.Screen.Show();

        var button = shop.Screen.View?.GetProductView("p")?.buyButton;

        // Comparing with true turns a null into false, so a missing card or button reads the same
        // as both faces being off.
        Assert.Equal((purchase, ads), (button?.purchaseButton!.gameObject.activeSelf == true, button?.adsButton!.gameObject.activeSelf == true));
    }

    [Fact]
    public void A_locked_buy_button_ignores_taps_and_a_card_buys_once_at_a_time()
    {
        using var shop = new ShopFixture(Row("usd_box", "5", "USD"));
        shop.Give(EItemType.USD, 20);
        shop.Screen.Initialize();
        shop.Screen.Show();
        var card = shop.Screen.View!.GetProductView("usd_box")!;
        var successes = 0;
        card.OnPurchaseSuccessfuly += () => successes++;

        // The first click leaves a USD confirmation pending. The second click and the direct
        // BuyItem must then be ignored, so one Yes gives one success and takes 5 from 20 once.
        card.buyButton!.Click();
        card.buyButton.Click();
        card.BuyItem();
        Assert.False(card.CanPurchase);
        shop.Prompts.Yes!.Invoke();

        Assert.Equal((1, 15, true), (successes, shop.Balance(EItemType.USD), card.CanPurchase));
    }

    [Fact]
    public void An_offer_card_switches_itself_off_when_its_offer_countdown_runs_out()
    {
        var offer = Row("offer", section: "Offers", card: "OfferCard");
        offer.StartDate = "2024-01-01 00:00:00";
        // The end lies within 31 seconds of the test clock, so the card is still on after the
        // first frames and the jump below carries it past the end.
        offer.EndDate = "2024-03-10 09:00:30";
        using var shop = new ShopFixture(offer);
        shop.Time.Initialize();
        shop.Screen.Initialize();
        shop.Screen.Show();
        var card = shop.Screen.View!.Offers.Single();
        Frames(12);
        Assert.True(card.gameObject.activeSelf);
        Assert.NotEqual("", card.offerTimerText!.text);

        Clock.Advance(TimeSpan.FromSeconds(31));
        // Moving the clock does nothing to the card by itself; it needs frames to notice that the
        // countdown has run out.
        Frames(12);

        Assert.False(card.gameObject.activeSelf);
    }

    [Fact]
    public void The_currency_bar_punches_a_changed_balance_and_flags_a_shortfall_until_set_idle()
    {
        using var shop = new ShopFixture(Row("a"));
        shop.Screen.Initialize();
        shop.Screen.Show();
        var bar = shop.Screen.View!.currenciesView!;
        // Lets the opening movement of the bar settle before a balance changes.
        Frames(10);
        var seeds = bar.currencies.Single(c => c.type == EItemType.Seeds);

        global::Economy.Add(CurrencyContainer.Seeds(40));
        // One short frame catches the punch midway; once the animation has ended the scale would
        // be back at one and the check below would fail.
        Frame(0.05);

        Assert.Contains("40", seeds.text!.text);
        Assert.NotEqual(System.Numerics.Vector3.One, seeds.text.rectTransform.localScale);
        bar.CurrencyToNotEnoughColors(EItemType.Seeds);
        Assert.Equal(bar.notEnoughBackgroundColor, seeds.BackgroundImage!.color);
        bar.AllCurrenciesToIdleColors();
        Assert.Equal(bar.idleBackgroundColor, seeds.BackgroundImage.color);
        // The last argument is a precision of one decimal place, which absorbs float error in the
        // slide.
        Assert.Equal(CurrenciesView.ShownPositionY, bar.root!.anchoredPosition.Y, 1);
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1280, 720, 2)]
    public void The_categories_stand_in_as_many_columns_as_the_window_has_room_for_and_the_wheel_still_scrolls_them(int width, int height, int columns)
    {
        // The window size is set before the shop is built, so the layout is worked out for it from
        // the start.
        Zorodes.Engine.Screen.SetSize(width, height);
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        using var shop = new ShopFixture(Enumerable.Range(0, 10).Select(i => Row("p" + i, section: "S" + i)).ToArray());
        shop.Screen.Initialize();
        shop.Screen.Show();
        Frames(3);

        var view = shop.Screen.View!;
        var blocks = view.Categories.Select(c => Quendel.Tests.Screens.ScreenRects.Of(c)).ToList();
        Assert.Equal(10, blocks.Count);
        // Blocks whose top edge matches that of the first stand in the same row, so their number
        // is the number of columns.
        Assert.Equal(columns, blocks.Count(b => MathF.Abs(b.yMax - blocks[0].yMax) < 1f));
        // Only the first row has to fit the window; with ten sections the later ones may lie below
        // it and be reached by scrolling.
        for (var i = 0; i < columns; i++) Quendel.Tests.Screens.ScreenRects.AssertInsideWindow($"category {i}", blocks[i]);
        for (var i = 0; i < blocks.Count; i++)
            for (var j = i + 1; j < blocks.Count; j++) Quendel.Tests.Screens.ScreenRects.AssertApart($"category {i}", blocks[i], $"category {j}", blocks[j]);

        var content = view.scrollRect!.content!;
        var before = content.anchoredPosition.Y;
        for (var i = 0; i < 10; i++)
        {
            // Input is stepped in the order begin frame, pointer event, frame. The pointer sits at
            // the window's centre, over the list, and ten downward wheel steps must raise the
            // content's Y.
            Zorodes.Engine.Input.BeginFrame();
            pointer.PointerMove(new System.Numerics.Vector2(width / 2f, height / 2f)).Scroll(new System.Numerics.Vector2(0f, -10f));
            Frame();
        }
        Assert.True(content.anchoredPosition.Y > before + 1f, $"the wheel left the list at {content.anchoredPosition.Y}");
    }
}
