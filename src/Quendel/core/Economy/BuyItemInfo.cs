/// <summary>What a purchase paid for, for analytics.</summary>
public class BuyItemInfo
{
    public string? purchaseItemID;
    public EMechanicName MechanicName;
    public EMechanicDetail MechanicDetail;
    public int ObjectLevel;
    public int UnitRarity;
    public int UnitRank;
    public int UnitLevel;
    public string? From;
    public string? Goal;
}
