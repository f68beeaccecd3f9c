namespace PlayerEconomy.Data;

/// <summary>What analytics learn about one energy change.</summary>
public class EnergyDetails : CurrencyDetails
{
    /// <summary>The signed change.</summary>
    public int EnergyCurrent;

    /// <summary>The balance after the change before the floor at 0, so an overspend shows negative.</summary>
    public int EnergyBalance;
}
