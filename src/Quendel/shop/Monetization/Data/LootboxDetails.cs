namespace Monetization.Data;

/// <summary>Analytics record of one lootbox opening.</summary>
public sealed class LootboxDetails
{
    public EMechanicName MechanicName;
    public EMechanicDetail MechanicDetail;
    public string ObjectName = "";
    public string LootboxName = "";
}
