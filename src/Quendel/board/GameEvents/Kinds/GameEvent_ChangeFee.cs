namespace GameEvents.Kinds;

/// <summary>While active, kiosk and business pass income is multiplied by 1 + the drawn factor.</summary>
public class GameEvent_ChangeFee : PriceFactorGameEventSO<GameEvent_ChangeFee.ChangeFeeEventModel>
{
    public override string GetDescription() =>
        GameEventKindValues.Format(nameof(GameEvent_ChangeFee), LocalizeEvent(eventInfo?.LocalizationKey ?? ""), eventInfo?.DurationInLaps ?? 0);

    /// <summary>The saved state of a fee event: its factor.</summary>
    public class ChangeFeeEventModel : PriceFactorEventModel
    {
    }
}
