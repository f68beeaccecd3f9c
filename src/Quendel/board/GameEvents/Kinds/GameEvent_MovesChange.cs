/*
 * Draws the energy change at start, applies it through the energy controller and keeps it for the
 * event text.
 */
namespace GameEvents.Kinds;

/// <summary>Adds or takes energy; the balance never goes below 0.</summary>
public class GameEvent_MovesChange : GameEventSO
{
    /// <summary>The energy added at the last start.</summary>
    public int energy;

    /// <summary>
    /// A good event can come at any balance; bad and neutral ones need energy above 0, and a
    /// missing controller counts as 0.
    /// </summary>
    public override bool IsAvailable(GameEventInfoData info) =>
        info.EventImpact == EGameEventImpact.Good || (EnergyController.Instance?.Energy ?? 0) > 0;

    public override void OnStart(bool showWindow)
    {
        // The cast drops the fraction toward zero, so 2.7 gives 2 and -2.7 gives -2.
        energy = (int)GameEventKindValues.Draw(eventInfo);
        EnergyController.Instance?.AddEnergy(energy, new CurrencyOpArgs
        {
            MechanicName = EMechanicName.Map,
            MechanicDetail = EMechanicDetail.Chance,
            ObjectName = (eventInfo?.EventID ?? -1).ToString(CultureInfo.InvariantCulture),
        });
        ResourceLogger.Log(GameEvent_GoodsChange.ResourceLogSource, "energy", energy);
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        GameEventKindColors.Paint(MFormat.Energy(energy), GetImpact(), whiteNeutral: true);
}
