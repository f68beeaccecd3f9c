namespace GameEvents.Kinds;

/// <summary>A price event whose drawn factor lives in its saved model, so a restart keeps the same factor.</summary>
public abstract class PriceFactorGameEventSO<TModel> : GameEventSO where TModel : PriceFactorEventModel, new()
{
    // Used only while no event storage exists; otherwise the factor lives in the saved model.
    private float _amountWithoutStorage;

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

    public override void OnStart(bool showWindow)
    {
        if (eventInfo is not null) CheckValueRange(eventInfo);
        amount = GameEventKindValues.Draw(eventInfo);
        base.OnStart(showWindow);
    }

    protected override GameEventModel CreateEventDataInner() =>
        new TModel { Amount = GameEventKindValues.Draw(eventInfo) };

    private TModel StoredModel()
    {
        var storage = _gameEventsStorage!;
        if (storage.TryGetEvent<TModel>(_id, out var model)) return model;
        model = (TModel)CreateEventData();
        storage.SetEvent(_id, model);
        Log.Warning(string.Format("event {0} as {1} not found and was created", _id, typeof(TModel).Name));
        return model;
    }
}
