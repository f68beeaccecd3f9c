namespace Quests.Data;

/// <summary>The analytics record of a quest's status change: unlock, complete or collect.</summary>
public sealed class QuestsAreaDetails
{
    public string Status = "";
    public EMechanicDetail MechanicDetail;
    public string ObjectName = "";
}
