namespace Analytics.Data;

/// <summary>Analytics record of one zorode change: why, which unit, and its rarity, rank and level after it.</summary>
public sealed class ZorodesDetails
{
    public EMechanicName MechanicName;
    public EMechanicDetail MechanicDetail;
    public string ObjectName = "";
    public string UnitId = "";
    public bool IsNew;
    public int UnitRarity;
    public int UnitRank;
    public int UnitLevel;
}
