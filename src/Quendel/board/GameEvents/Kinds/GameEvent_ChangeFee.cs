using GameEvents.Data;
using Zorodes.Engine;

namespace GameEvents.Kinds;

/// <summary>While active, kiosk and business pass income is multiplied by 1 + the drawn factor.</summary>
public class GameEvent_ChangeFee : GameEventSO
{
    // Used only while no event storage exists; otherwise the factor lives in the saved model.
    private float _amountWithoutStorage;

    /// <summary>The fee factor kept in this event's saved model.</summary>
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

    public override string GetDescription() =>
        GameEventKindValues.Format(nameof(GameEvent_ChangeFee), LocalizeEvent(eventInfo?.LocalizationKey ?? ""), eventInfo?.DurationInLaps ?? 0);

    protected override GameEventModel CreateEventDataInner() =>
        new ChangeFeeEventModel { Amount = GameEventKindValues.Draw(eventInfo) };

    private ChangeFeeEventModel StoredModel()
    {
        var storage = _gameEventsStorage!;
        if (storage.TryGetEvent<ChangeFeeEventModel>(_id, out var model)) return model;
        model = (ChangeFeeEventModel)CreateEventData();
        storage.SetEvent(_id, model);
        Log.Warning(string.Format("event {0} as {1} not found and was created", _id, nameof(ChangeFeeEventModel)));
        return model;
    }

    /// <summary>The saved state of a fee event: its factor.</summary>
    public class ChangeFeeEventModel : GameEventModel
    {
        public float Amount;
    }
}
