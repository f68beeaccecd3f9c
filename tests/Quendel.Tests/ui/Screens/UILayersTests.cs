/*
 * Compares the sorting orders that views declare as constants or static values, pair by pair,
 * without building any screen. Over supplies the pairs and the theory runs once for each, so one
 * wrong pair fails alone.
 */
using ModalPopup.Views;
using NotEnoughPopup.Views;
using Overlay.Views;
using Tooltips.Views;
using Tutorial.Views;

namespace Quendel.Tests.Screens;

/// <summary>What must lie over what in the one table of sorting orders.</summary>
public sealed class UILayersTests
{
    /// <summary>
    /// Each row holds a description, the order that must be higher and the order that must be
    /// lower. Rows chain: mask over top bar and top bar over shop also put the mask over the shop.
    /// </summary>
    public static TheoryData<string, int, int> Over() => new()
    {
        { "the tutorial mask over the top bar it covers", InvertedMaskView.SortingOrder, OverlayUI.SortingOrder },
        { "the tutorial mask over the windows", InvertedMaskView.SortingOrder, global::TileWindows.Views.KioskWindowBuilder.SortingOrder },
        { "a confirmation over the not-enough popup", ModalPopupViewBuilder.SortingOrder, NotEnoughPopupView.SortingOrder },
        { "the top bar over the windows, which leave its strip free", OverlayUI.SortingOrder, global::Shop.Views.ShopViewsBuilder.SortingOrder },
        { "the tooltips over the tutorial mask", TooltipView.SortingOrder, InvertedMaskView.SortingOrder },
        { "the quick messages over the tutorial mask", QuickMessageScreen.SortingOrder, InvertedMaskView.SortingOrder },
        { "a confirmation over the reward popups", ModalPopupViewBuilder.SortingOrder, global::ResultPopups.Views.LootboxRewardPopupBuilder.SortingOrder },
        { "a popup's dim over the double banners", NotEnoughPopupView.SortingOrder, global::DoubleBonus.Views.DoubleBonusScreen.SortingOrder },
        { "the HUD under the windows", global::TileWindows.Views.KioskWindowBuilder.SortingOrder, global::HUD.Views.GameUIViewBuilder.SortingOrder },
    };

    /// <summary>
    /// The comparison is strict, so two equal orders fail, with the row's description as the
    /// message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Over))]
    public void The_layer_table_lays_one_over_the_other(string what, int upper, int lower) => Assert.True(upper > lower, what);
}
