namespace PlayerEconomy.Models;

/// <summary>The saved balances and the energy regeneration carried over between sessions.</summary>
public class EconomyModel
{
    public string Version = "1.36.0";
    public CurrencyContainer Currencies = CurrencyContainer.Zero;
    public float EnergyCarrySeconds;
}
