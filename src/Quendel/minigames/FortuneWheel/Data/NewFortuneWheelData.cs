namespace FortuneWheel.Data;

/// <summary>One WheelOfFortune row: its wheel segment pays the reward of the row at position Segment.</summary>
public sealed class NewFortuneWheelData
{
    [JsonConstructor]
    public NewFortuneWheelData(int segment, string rewardsID)
    {
        Segment = segment;
        RewardsID = rewardsID ?? "";
    }

    public int Segment { get; }
    public string RewardsID { get; }
}
