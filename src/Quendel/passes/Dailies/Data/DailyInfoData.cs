namespace Dailies.Data;

/// <summary>One daily or weekly task definition; live tasks share it by reference and never change it.</summary>
public sealed class DailyInfoData(string dailyId, string eventId, EQuestType questType, EventTrackerInfo goal, List<RewardContainer>? rewards)
{
    public string DailyID { get; } = dailyId;
    public string EventID { get; } = eventId;
    public EQuestType QuestType { get; } = questType;
    public EventTrackerInfo Goal { get; } = goal;
    public List<RewardContainer>? Rewards { get; } = rewards;
}
