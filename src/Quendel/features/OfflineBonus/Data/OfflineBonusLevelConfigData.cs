namespace OfflineBonus.Data;

/// <summary>One level band of the offline income table.</summary>
public sealed class OfflineBonusLevelConfigData
{
    public int MinLevel;
    public int MaxLevel;
    public int Rubles;
    public int LimitSeconds;
    public float AdMultiplier;
    public int MinOfflineTimeToShow;
    public float IncomeIntervalSeconds;
}
