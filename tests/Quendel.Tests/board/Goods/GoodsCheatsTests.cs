/*
 * Checks the text that the goods cheat command logs, with stock on the board and without.
 */
using Goods.Cheats;
using Map.Data;
using Quendel.Tests.Buildings;

namespace Quendel.Tests.Goods;

public sealed class GoodsCheatsTests : GoodsBoardFixture
{
    [Fact]
    public void ShowGoodsListsEachKindWithStockAndCapacityThenTheTotals()
    {
        // T1 and T3 share goods a, so their stock and capacity are summed: 3 + 1 = 4 of 10 + 4 =
        // 14. The total is 4 + 5 = 9.
        Load(BuildingRows.Kiosk("T1", "G_0_a", capacity: 10), BuildingRows.Kiosk("T2", "G_0_b", capacity: 6), BuildingRows.Kiosk("T3", "G_0_a", capacity: 4));
        Stock("T1", ETileState.Acquired, 3);
        Stock("T2", ETileState.Acquired, 5);
        Stock("T3", ETileState.Acquired, 1);

        new GoodsCheats().Cmd_ShowGoods();

        Assert.Contains("=== ТОВАРЫ ИГРОКА ===\nТовар: G_0_b | Количество: 5/6\nТовар: G_0_a | Количество: 4/14\n" +
            "Всего типов товаров: 2\nОбщее количество товаров: 9", Logs.Infos);
    }

    [Fact]
    public void ShowGoodsWithoutGoodsSaysSo()
    {
        // The kiosk exists but was never stocked.
        Load(BuildingRows.Kiosk("T1", "G_0_a"));

        new GoodsCheats().Cmd_ShowGoods();

        Assert.Contains(GoodsCheats.NoGoodsText, Logs.Infos);
    }
}
