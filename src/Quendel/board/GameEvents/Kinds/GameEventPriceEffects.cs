namespace GameEvents.Kinds;

/// <summary>How the active fee and goods-price events change a price; the fee and goods code call these.</summary>
public static class GameEventPriceEffects
{
    /// <summary>Every active fee event in start order, each on the result of the previous one.</summary>
    public static CurrencyContainer ApplyFeeEvents(CurrencyContainer price) =>
        GameEventManager.inst is { } manager && manager.TryGetEvents<GameEvent_ChangeFee>(out var events)
            ? ApplyFeeEvents(price, events)
            : price;

    public static CurrencyContainer ApplyFeeEvents(CurrencyContainer price, IEnumerable<GameEvent_ChangeFee> events)
    {
        foreach (var feeEvent in events) price = feeEvent.ModifyPrice(price);
        return price;
    }

    /// <summary>Every active goods-price event that concerns the goods and this side of the trade.</summary>
    public static CurrencyContainer ApplyGoodsPriceEvents(string goodsID, ETransactionType transaction, CurrencyContainer price) =>
        GameEventManager.inst is { } manager && manager.TryGetEvents<GameEvent_ChangeGoodsPrice>(out var events)
            ? ApplyGoodsPriceEvents(goodsID, transaction, price, events)
            : price;

    public static CurrencyContainer ApplyGoodsPriceEvents(
        string goodsID, ETransactionType transaction, CurrencyContainer price, IEnumerable<GameEvent_ChangeGoodsPrice> events)
    {
        foreach (var priceEvent in events)
        {
            var side = transaction == ETransactionType.Sell ? priceEvent.sellPrice : priceEvent.buyPrice;
            if (side && priceEvent.ContainsArg(goodsID)) price *= 1f + priceEvent.amount;
        }
        return price;
    }
}
