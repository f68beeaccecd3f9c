/*
 * Drives the fuse view and its confirmation directly, without a controller behind them. The
 * constructor binds short texts with visible placeholders and builds both screens through
 * ZorodeFuseViewBuilder. Tests then pass points, prices, cards and portraits to the views and read
 * back texts, active flags, anchors and scales. Localization and tables are set up before the
 * views are built.
 */
using Localization.Implementations;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCards.Models;
using ZorodeFuse.Data;
using ZorodeFuse.Views;
using ZorodeTemplates.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeFuse;

/// <summary>The fuse view and its confirmation, built by the real builder, with texts that show their replacements.</summary>
public sealed class FuseScreensTests : ScreenFixture
{
    private readonly ZorodeFuseView _view;
    private readonly ZorodeFuseConfirmationView _confirmation;
    private readonly Sprite _sprite = ProceduralArt.Solid("test/portrait", Color.white);

    public FuseScreensTests()
    {
        // The replacements show up in the asserted texts, so a swapped or missing argument changes
        // the result.
        _ = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            [ZorodeFuseView.ChangeButtonKey] = "Exchange",
            [ZorodeFuseView.PaidChangeButtonKey] = "Exchange for {0}",
            [ZorodeFuseView.DelimeterKey] = "${0}",
            [ZorodeFuseView.AutoChoiceKey] = "Auto",
            [ZorodeFuseView.UnselectKey] = "Unselect",
            [ZorodeFuseConfirmationView.ConfirmButtonKey] = "Exchange {0} cards",
            [ZorodeFuseConfirmationView.TooltipKey] = "Missing {0}pay {1}",
        }));
        // The instance is discarded because only the effect of building it is wanted; the card IDs
        // 1 (Common) and 4 (Rare) used below match its rows.
        _ = new ZorodeTables(Table(Zorode(1), Zorode(4, "Rare")), Table(Row("Fighter", "Common"), Row("Fighter", "Rare")));
        _view = ZorodeFuseViewBuilder.CreateFuseView();
        _confirmation = ZorodeFuseViewBuilder.CreateConfirmationView();
    }

    /// <summary>
    /// At 2.5 per point, 7 points miss 3 and cost 7.5, shown as 8; 9 points miss 1 and cost 2.5,
    /// shown as 3. With 6 points, 4 are missing, which exceeds the allowance of 3, so the button is
    /// disabled and shows no price.
    /// </summary>
    [Theory]
    [InlineData(6, "Exchange", false, false, true)]
    [InlineData(7, "Exchange for 8", true, true, true)]
    [InlineData(8, "Exchange for 5", true, true, true)]
    [InlineData(9, "Exchange for 3", true, true, true)]
    [InlineData(10, "Exchange", true, false, false)]
    public void Price_10_with_allowance_3_buys_outright_from_10_and_with_a_top_up_from_7(int points, string text, bool enabled, bool tooltip, bool marker)
    {
        _view.UpdateSlider(points, 10, 3, 2.5f);

        Assert.Equal(text, _view.exchangeButtonText!.text);
        Assert.Equal(enabled, _view.exchangeButton!.interactable);
        Assert.Equal(tooltip, _view.paymentTooltip!.activeSelf);
        Assert.Equal(marker, _view.paymentMarker!.gameObject.activeSelf);
        // The marker sits where a top-up becomes possible, (10 - 3) / 10 = 0.7, and does not move
        // with the points.
        Assert.Equal(0.7f, _view.paymentMarker.anchorMin.X, 3);
        Assert.Equal(points / 10f, _view.slider!.value, 3);
        Assert.Equal($"{points}/10", _view.sliderText!.text);
    }

    /// <summary>
    /// The amount is the smaller of the missing points and the allowance, times the value: 10
    /// missing gives 3, while 1 missing gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3, 1f, "$3")]
    [InlineData(9, 10, 3, 1f, "$1")]
    [InlineData(0, 0, 0, 1f, "$0")]
    public void The_marker_prices_the_top_up_still_possible(int points, int price, int allowance, float value, string shown)
    {
        _view.UpdateSlider(points, price, allowance, value);

        Assert.Equal(shown, _view.paymentMarkerText!.text);
        // A price of zero has no meaningful ratio of points to price, so slider and marker are
        // expected at 0.
        if (price < 1) Assert.Equal((0f, 0f), (_view.slider!.value, _view.paymentMarker!.anchorMin.X));
    }

    [Fact]
    public void The_auto_select_button_turns_to_unselect_once_points_are_chosen()
    {
        _view.UpdateSlider(0, 10, 3, 1f);
        Assert.True(_view.IsAutoSelectMode);
        Assert.Equal("Auto", _view.autoSelectText!.text);

        // The mode follows from the points passed in: 0 offers auto selection, and any chosen
        // points, here 2, offer to clear them.
        _view.UpdateSlider(2, 10, 3, 1f);

        Assert.False(_view.IsAutoSelectMode);
        Assert.Equal("Unselect", _view.autoSelectText.text);
        Assert.Equal(_view._resetButtonColor, _view.autoSelectImage!.color);
    }

    [Fact]
    public void A_free_exchange_of_two_and_one_copies_confirms_three_cards_on_two_read_only_minis()
    {
        var a = new ZorodeCard { ID = 1, count = 3 };
        var b = new ZorodeCard { ID = 4, count = 2 };

        // The card total adds up the chosen copies, 2 + 1 = 3, not the owned counts or the number
        // of entries. A payment of 0 selects the text without a price and hides the tooltip.
        _confirmation.Show(new Dictionary<ZorodeCard, int> { [a] = 2, [b] = 1 }, new Dictionary<int, Sprite> { [1] = _sprite, [4] = _sprite },
            ERarity.Rare, 0f, 0);

        Assert.Equal(["2", "1"], _confirmation.miniViews.Select(v => v.counterText!.text));
        Assert.All(_confirmation.miniViews, v => Assert.False(v.decreaseButton!.gameObject.activeSelf));
        Assert.Equal("Exchange 3 cards", _confirmation.confirmButtonText!.text);
        Assert.False(_confirmation.paymentTooltip!.activeSelf);
    }

    [Fact]
    public void A_paid_exchange_names_the_missing_points_and_the_top_up()
    {
        var a = new ZorodeCard { ID = 1, count = 3 };

        // The empty portrait map leaves no mini view, yet the button and tooltip must still be
        // filled in. The price 7.5 is shown as 8 in both.
        _confirmation.Show(new Dictionary<ZorodeCard, int> { [a] = 2 }, new Dictionary<int, Sprite>(), ERarity.Rare, 7.5f, 3);

        Assert.Empty(_confirmation.miniViews);
        Assert.Equal("Exchange for 8", _confirmation.confirmButtonText!.text);
        // The template has no line break of its own; it arrives with the text put in for {0}.
        Assert.Equal("Missing 3\npay 8", _confirmation.paymentTooltipText!.text);
        Assert.True(_confirmation.paymentTooltip!.activeSelf);
    }

    [Fact]
    public void A_card_without_a_portrait_gets_a_mini_view_that_is_never_drawn()
    {
        var drawn = new ZorodeCard { ID = 1, count = 3 };
        var bare = new ZorodeCard { ID = 4, count = 2 };
        // Only the first card has a portrait. The second still gets an entry in miniViews, so
        // looking it up by card works, but its counter is not written.
        _view.InitializeCards([drawn, bare], new Dictionary<int, Sprite> { [1] = _sprite }, new Dictionary<ZorodeCard, int> { [drawn] = 2, [bare] = 1 });

        _view.UpdateCardView(drawn, 1, 2);
        _view.UpdateCardView(bare, 1, 1);

        Assert.Equal(2, _view.miniViews.Count);
        // Chosen copies come first and available copies second.
        Assert.Equal("1/2", _view.miniViews[drawn].counterText!.text);
        Assert.True(_view.miniViews[drawn].decreaseButton!.gameObject.activeSelf);
        Assert.NotEqual("1/1", _view.miniViews[bare].counterText!.text);
    }

    [Fact]
    public void The_chosen_rarity_card_grows_and_spins_and_the_others_rest()
    {
        _view.Show();
        var legendary = _view.rarityViews.Single(r => r.Rarity == ERarity.Legendary);
        var rare = _view.rarityViews.Single(r => r.Rarity == ERarity.Rare);
        // The resting scale is read before Rare is chosen, because the later check multiplies it
        // by ChosenScale.
        var rest = rare.cardT!.localScale.X;

        _view.SetCurrentRarity(ERarity.Rare);
        // The spin needs running frames; without them the rotation check on the chosen card would
        // have nothing to observe.
        Frames(5);

        Assert.True(rare.IsChosen && rare.rays!.activeSelf && rare.selectionFrame!.activeSelf);
        Assert.Equal(rest * ZorodeFuseRarityView.ChosenScale, rare.cardT.localScale.X, 3);
        Assert.NotEqual(System.Numerics.Quaternion.Identity, rare.rotationT!.localRotation);
        Assert.False(legendary.IsChosen || legendary.rays!.activeSelf);
        Assert.Equal(System.Numerics.Quaternion.Identity, legendary.rotationT!.localRotation);
    }
}
