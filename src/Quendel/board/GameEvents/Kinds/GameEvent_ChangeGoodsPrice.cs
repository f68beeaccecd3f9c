namespace GameEvents.Kinds;

/// <summary>While active, the sell and/or buy price of the goods named by position is multiplied by 1 + the factor.</summary>
public class GameEvent_ChangeGoodsPrice : PriceFactorGameEventSO<GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel>
{
    /// <summary>Authored: the event changes sell prices.</summary>
    public bool sellPrice;

    /// <summary>Authored: the event changes buy prices.</summary>
    public bool buyPrice;

    // Authored only: no code names a good here.
    private GoodInfo? _goodInfo = null;

    public GoodInfo? GoodInfo => _goodInfo;

    public override bool IsAvailable(GameEventInfoData info)
    {
        if (MapBehaviour.inst is null) return false;
        CheckValueRange(info);
        return true;
    }

    /// <summary>True when one of the positions in the arguments holds the good with that id.</summary>
    public override bool ContainsArg(string arg)
    {
        foreach (var good in NamedGoods())
            if (good.goodID == arg) return true;
        return false;
    }

    public override string GetDescription()
    {
        var named = GameEventKindValues.FirstArg(eventInfo).Length == 0 ? RandomGood() : NamedGoods();
        var names = string.Join(", ", named.Select(g => GameEventKindValues.Localize(g.localizedNameKey)));
        var text = LocalizeEvent(eventInfo?.LocalizationKey ?? "");
        return GameEventKindValues.Format(nameof(GameEvent_ChangeGoodsPrice), text, names, LapsLeft());
    }

    public override string GetAdditionalLocalisation() => _goodInfo?.localizedNameKey ?? "";

    /// <summary>The goods at the argument positions in the district's list; bad, -1 and out-of-range entries are skipped.</summary>
    private List<GoodInfo> NamedGoods()
    {
        var result = new List<GoodInfo>();
        if (eventInfo?.Args is not { Count: > 0 } args || !GoodsController.HasInstance) return result;
        List<GoodInfo>? goods = null;
        foreach (var arg in args)
        {
            if (!GameEventKindValues.TryParseInt(arg, out var index) || index == -1) continue;
            goods ??= GoodsController.Instance!.GetMapGoodInfos().ToList();
            if (index >= 0 && index < goods.Count) result.Add(goods[index]);
        }
        return result;
    }

    private static List<GoodInfo> RandomGood()
    {
        var good = GoodsController.HasInstance ? GoodsController.Instance!.GetRandomGood() : null;
        return good is null ? new List<GoodInfo>() : new List<GoodInfo> { good };
    }

    private int LapsLeft()
    {
        var duration = eventInfo?.DurationInLaps ?? 0;
        if (GameEventManager.inst is not { } manager) return duration;
        foreach (var active in manager.activeEvents)
            if (active.id == _id) return active.lapCount;
        return duration;
    }

    /// <summary>The saved state of a goods-price event: its factor.</summary>
    public class ChangeGoodsPriceEventModel : PriceFactorEventModel
    {
    }
}
