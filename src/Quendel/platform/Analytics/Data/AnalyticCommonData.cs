namespace Analytics.Data;

/// <summary>The player's context every event carries: district, lap, power, balances, level and premium.</summary>
public record struct AnalyticCommonData
{
    public int AreaNum;
    public int LapNum;
    public int Power;
    public int BalanceEnergy;
    public int BalanceHard;
    public int BalanceAuthority;
    public int BalanceSoft;
    public int MinigameTickets;
    public int Seeds;
    public int PlayerLevel;
    public bool IsPremium;
}
