namespace GameEvents.Kinds;

/// <summary>The saved state of a price event: its drawn factor.</summary>
public class PriceFactorEventModel : GameEventSO.GameEventModel
{
    public float Amount;
}
