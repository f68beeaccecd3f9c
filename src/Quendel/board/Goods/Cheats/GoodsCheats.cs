/*
 * Logs the board's goods as one message, in the order GoodsManager gives them: cheapest sell price
 * first, including kinds that only enemies hold.
 */
using System.Text;

namespace Goods.Cheats;

/// <summary>Console commands for the board's goods.</summary>
public sealed class GoodsCheats
{
    public const string NoGoodsText = "У игрока нет товаров.";

    /// <summary>Logs every goods kind on the board with its stock and capacity.</summary>
    public void Cmd_ShowGoods()
    {
        var goods = GoodsManager.GetMapGoods();
        // The list is also empty when there is no board, so this message covers that case too.
        if (goods.Count == 0)
        {
            Log.Info(NoGoodsText);
            return;
        }
        var board = MapBehaviour.inst;
        var text = new StringBuilder("=== ТОВАРЫ ИГРОКА ===\n");
        var total = 0;
        foreach (var g in goods)
        {
            text.AppendFormat("Товар: {0} | Количество: {1}/{2}\n", g.goodsID, g.count, board?.GetTotalCapacity(g.goodsID) ?? 0);
            total += g.count;
        }
        text.AppendFormat("Всего типов товаров: {0}\n", goods.Count);
        text.AppendFormat("Общее количество товаров: {0}", total);
        Log.Info(text.ToString());
    }
}
