/// <summary>The board-wide view of the kiosks' goods: prices, the lap sale, losses to enemies and change reports for the HUD.</summary>
public static class GoodsManager
{
    public const string SellSound = "coin_short_0";
    public const string SoldLogText = "Goods sold";

    /// <remarks>Heard on the bus as <see cref="GoodsChanged"/>, so it goes with the bus's listeners.</remarks>
    public static event OnGoodsChangedEvent? OnGoodsChanged
    {
        add
        {
            if (value is not null) MEvent.Subscribe<GoodsChanged>(value, e => value(e.goodsID, e.before, e.after));
        }
        remove => MEvent.Unforward<GoodsChanged>(value);
    }

    public static CurrencyContainer GetGoodsSellPrice(string goodsID) => GetPrice(goodsID, ETransactionType.Sell);

    public static CurrencyContainer GetGoodsBuyPrice(string goodsID) => GetPrice(goodsID, ETransactionType.Buy);

    /// <summary>The board's stock of that kind over owned and captured kiosks; 0 without a board.</summary>
    public static int GetGoodsCount(string goodsID) => MapBehaviour.inst is { } board ? board.GetGoodsCount(goodsID, false) : 0;

    /// <summary>Called after a kiosk's stock moved by <paramref name="change"/> units.</summary>
    public static void ChangeGoods(string goodsID, int change)
    {
        var after = GetGoodsCount(goodsID);
        MEvent.Trigger(new GoodsChanged(goodsID, after - change, after));
    }

    public static void OnKioskAcquired(string goodsID) => ChangeGoods(goodsID, 0);

    public static void OnKisokCaptured(string goodsID) => ChangeGoods(goodsID, 0);

    public static void OnMapChanged() => MEvent.Trigger(new GoodsChanged("", 0, 0));

    /// <summary>The lap sale: each owned kiosk sells up to its sales value (or everything), then the income is paid at once.</summary>
    public static void SellGoods(bool withoutLimitations)
    {
        var board = MapBehaviour.inst;
        if (board is null) return;

        var sold = new List<(string goodsID, int amount)>();
        foreach (var tile in board.tiles)
        {
            if (tile is not MapTile_Kiosk kiosk || kiosk.State != ETileState.Acquired) continue;
            var goodsID = kiosk.kioskInfo?.goods;
            if (goodsID is null)
            {
                Log.Error($"[GoodsManager] Kiosk {kiosk.tileID} has no buildings row; it sells nothing");
                continue;
            }
            var amount = withoutLimitations ? kiosk.SellAllGoods() : kiosk.SellGoods();
            var index = sold.FindIndex(s => s.goodsID == goodsID);
            if (index < 0) sold.Add((goodsID, amount));
            else sold[index] = (goodsID, sold[index].amount + amount);
        }

        var total = CurrencyContainer.RUB(0);
        foreach (var (goodsID, amount) in sold)
        {
            MEvent.Trigger(new PlayEvent_SellGoods { goodID = goodsID, amount = amount });
            var after = GetGoodsCount(goodsID);
            MEvent.Trigger(new GoodsChanged(goodsID, after + amount, after));
            var raw = GetGoodsSellPrice(goodsID) * amount;
            var income = Game.data?.AdjustIncome(raw) ?? raw;
            var iconID = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(goodsID)?.iconID ?? 0 : 0;
            ResourceLogger.Log(SoldLogText, MFormat.GoodsIcon(iconID, true), income);
            total += income;
        }

        MSound.Play(SellSound);
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Map, MechanicDetail = EMechanicDetail.Home };
        // The HUD flies the coins in from its goods row; without it the balance changes at once.
        if (board.Hud.TryGetGoodsRowPosition(out var from)) Economy.AddWithParticles(total, args, from);
        else Economy.Add(total, args);
    }

    /// <summary>Every enemy-held kiosk loses goods at the lap end.</summary>
    public static void LoseGoods()
    {
        var board = MapBehaviour.inst;
        if (board is null) return;
        foreach (var tile in board.tiles)
            if (tile is MapTile_Kiosk { State: ETileState.Captured } kiosk) kiosk.LoseGoods();
    }

    /// <summary>The goods kinds on the board, cheapest sell price first; kinds only enemies hold are flagged.</summary>
    public static List<MapGoods> GetMapGoods()
    {
        var board = MapBehaviour.inst;
        var result = new List<MapGoods>();
        if (board is null) return result;
        var acquired = board.GetGoodInfos(ETileState.Acquired);
        foreach (var info in acquired) result.Add(new MapGoods(info.goodID, GetGoodsCount(info.goodID), false));
        foreach (var info in board.GetGoodInfos(ETileState.Captured))
        {
            if (acquired.Exists(a => a.goodID == info.goodID)) continue;
            result.Add(new MapGoods(info.goodID, GetGoodsCount(info.goodID), true));
        }
        // OrderBy is stable, so kinds of one price keep their order.
        return result.OrderBy(g => GetGoodsSellPrice(g.goodsID), Comparer<CurrencyContainer>.Create(static (a, b) => a.CompareTo(b))).ToList();
    }

    private static CurrencyContainer GetPrice(string goodsID, ETransactionType transaction)
    {
        var info = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(goodsID) : null;
        if (info is null)
        {
            Log.Error($"[GoodsManager] Unknown goods {goodsID}; its {transaction} price is 0");
            return CurrencyContainer.RUB(0);
        }
        var price = transaction == ETransactionType.Sell ? info.sellPrice : info.buyPrice;
        // The home's goods bonus first, then the lap events; multiplying also gives a fresh container, so the catalogue's own price is never changed by callers.
        var bonus = ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(transaction, goodsID)).GetValue();
        return GameEvents.Kinds.GameEventPriceEffects.ApplyGoodsPriceEvents(goodsID, transaction, price * bonus);
    }
}
