using GameEvents.Data;
using GameEvents.Implementations;
using Goods.Data;
using Goods.Implementations;
using Map.Implementations;
using Zorodes.Engine;

namespace GameEvents.Kinds;

/// <summary>While active, the sell and/or buy price of the goods named by position is multiplied by 1 + the factor.</summary>
public class GameEvent_ChangeGoodsPrice : GameEventSO
{
    /// <summary>Authored: the event changes sell prices.</summary>
    public bool sellPrice;

    /// <summary>Authored: the event changes buy prices.</summary>
    public bool buyPrice;

    // Authored only: no code names a good here.
    private GoodInfo? _goodInfo = null;

    // Used only while no event storage exists; otherwise the factor lives in the saved model.
    private float _amountWithoutStorage;

    public GoodInfo? GoodInfo => _goodInfo;

    /// <summary>The price factor kept in this event's saved model.</summary>
    public float amount
    {
        get
        {
            if (_gameEventsStorage is null) return _amountWithoutStorage;
            return StoredModel().Amount;
        }
        set
        {
            var storage = _gameEventsStorage;
            if (storage is null)
            {
                _amountWithoutStorage = value;
                return;
            }
            var model = StoredModel();
            model.Amount = value;
            storage.SetEvent(_id, model);
        }
    }

    public CurrencyContainer ModifyPrice(CurrencyContainer price) => price * (1f + amount);

    public override bool IsAvailable(GameEventInfoData info)
    {
        if (MapBehaviour.inst is null) return false;
        CheckValueRange(info);
        return true;
    }

    public override void OnStart(bool showWindow)
    {
        if (eventInfo is not null) CheckValueRange(eventInfo);
        amount = GameEventKindValues.Draw(eventInfo);
        base.OnStart(showWindow);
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

    protected override GameEventModel CreateEventDataInner() =>
        new ChangeGoodsPriceEventModel { Amount = GameEventKindValues.Draw(eventInfo) };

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

    private ChangeGoodsPriceEventModel StoredModel()
    {
        var storage = _gameEventsStorage!;
        if (storage.TryGetEvent<ChangeGoodsPriceEventModel>(_id, out var model)) return model;
        model = (ChangeGoodsPriceEventModel)CreateEventData();
        storage.SetEvent(_id, model);
        Log.Warning(string.Format("event {0} as {1} not found and was created", _id, nameof(ChangeGoodsPriceEventModel)));
        return model;
    }

    /// <summary>The saved state of a goods-price event: its factor.</summary>
    public class ChangeGoodsPriceEventModel : GameEventModel
    {
        public float Amount;
    }
}
