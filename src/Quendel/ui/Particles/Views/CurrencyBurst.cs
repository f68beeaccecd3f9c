namespace Particles.Views;

/// <summary>One gain's flight: the first icon to land redraws the counter; every landing vibrates.</summary>
public sealed class CurrencyBurst
{
    public readonly EItemType type;
    public readonly Vector2 start;
    public readonly Action OnArrive;

    public CurrencyBurst(EItemType type, Vector2 start)
    {
        this.type = type;
        this.start = start;
        OnArrive = Arrive;
    }

    public int Landed { get; private set; }

    private void Arrive()
    {
        Landed++;
        // The whole amount is already in the balance, so the first landing shows the final number.
        if (Landed == 1) global::Economy.RaiseFakeEvent(global::Economy.Get(type));
        if (Effects.Views.FX.inst is not null) Effects.Views.FX.Vibrate(Effects.Data.EVibrationType.Light);
    }
}
