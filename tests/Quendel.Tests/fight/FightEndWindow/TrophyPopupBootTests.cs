/*
 * Opens the trophy popup in the launched game with different mixes of money and goods and counts
 * the lines drawn. The popup comes from the container, while showing and hiding go through
 * TrophyController, with frames run after each to let it settle.
 */
using Fight.Data;
using Fight.Implementations;
using FightEndWindow.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.FightEndWindowRules;

/// <summary>The trophy popup in the running game: one line per won currency, then the goods.</summary>
public sealed class TrophyPopupBootTests : HeadlessGameTest
{
    /// <summary>
    /// A zero amount draws nothing: 120 and 0 give one line, 120 and 5 give two, and 120 with four
    /// sodas gives two.
    /// </summary>
    [Theory]
    [InlineData(120, 0, "", 0, 1)]
    [InlineData(120, 5, "", 0, 2)]
    [InlineData(0, 0, "soda", 4, 1)]
    [InlineData(120, 0, "soda", 4, 2)]
    public void Only_won_amounts_get_a_line(int rub, int usd, string goods, int goodsCount, int lines)
    {
        Launch();
        RunUntilReady();
        var popup = ProjectContext.Instance.Container.Resolve<FightTrophyPopup>();
        var subview = popup._subviewRouter!._lootViews.OfType<TrophySubview>().Single();

        TrophyController.Instance!.ShowTrophyPopup(new TrophyData { money = CurrencyContainer.RUB_USD(rub, usd), goodsID = goods, goodsCount = goodsCount });
        Frames(60);

        Assert.Equal(lines, subview._trophyDrawers.Count);
        Assert.True(popup.CloseButton!.gameObject.activeSelf);
        // Goods are drawn last, so their count ends the final line; every case with goods uses 4.
        if (goodsCount > 0) Assert.EndsWith(" 4", subview._trophyDrawers[^1].text, StringComparison.Ordinal);

        TrophyController.Instance.HidePopup();
        Frames(60);
        Assert.False(popup.IsOpened);
    }
}
