namespace Lottery.Data;

/// <summary>One possible outcome of the lottery: the prize id (empty for a loss) and its weight in the draw.</summary>
public sealed class LotteryTicketData
{
    public int ID;

    /// <summary>The id of one reward container, despite the plural; empty for a losing outcome.</summary>
    public string RewardIds = "";

    public int Weight;

    public LotteryTicketData()
    {
    }

    public LotteryTicketData(int id, string rewardIds, int weight)
    {
        ID = id;
        RewardIds = rewardIds ?? "";
        Weight = weight;
    }

    [JsonIgnore] public bool IsLosing => string.IsNullOrEmpty(RewardIds);

    public override string ToString() => $"#{ID} '{RewardIds}' w{Weight}";
}
