namespace Authority.Data;

/// <summary>The Authority table's row: the bounds, the three income bands and the change per fight (in hundredths).</summary>
[Serializable]
public class AuthorityData
{
    /// <summary>A row that changes nothing: income ×1 and authority kept in 0..100; used when the table is missing.</summary>
    public static AuthorityData Neutral => new()
    {
        MaxOnStart = 100, OnStart = 0, Range1 = 100, Range2 = 100, ProfitPercent1 = 1f, ProfitPercent2 = 1f, ProfitPercent3 = 1f,
    };

    public int MaxOnStart;
    public int OnStart;
    public float KnockdownLossesPercent;
    public int Range1;
    public int Range2;
    public float ProfitPercent1;
    public float ProfitPercent2;
    public float ProfitPercent3;
    public float LossesInFights;
    public float ReceivedInFights;
}
