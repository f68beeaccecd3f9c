/// <summary>Why a balance changes (for analytics) and how the views should react.</summary>
public class CurrencyOpArgs
{
    /// <summary>False while flying particles are on their way: the currency views wait before redrawing.</summary>
    public bool draw = true;
    public BuyItemInfo? itemInfo;
    public EMechanicName MechanicName;
    public EMechanicDetail MechanicDetail;
    public string? ObjectName;
    public int ObjectLevel;
    public int UnitRarity;
    public int UnitRank;
    public int UnitLevel;
    /// <summary>When set, replaces the mechanic name in analytics details.</summary>
    public string? From;
    /// <summary>When set, replaces the mechanic detail in analytics details.</summary>
    public string? Goal;
    /// <summary>False suppresses only the analytics detail events of a change.</summary>
    public bool FireEvent = true;
}
