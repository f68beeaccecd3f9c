using Dailies.Enums;
using Rewards.Data;

namespace Dailies.Data;

/// <summary>One daily or weekly task definition; live tasks share it by reference and never change it.</summary>
public sealed class DailyInfoData
{
    public DailyInfoData(string dailyId, string eventId, EQuestType questType, EventTrackerInfo goal, List<RewardContainer>? rewards)
    {
        DailyID = dailyId;
        EventID = eventId;
        QuestType = questType;
        Goal = goal;
        Rewards = rewards;
    }

    public string DailyID { get; }
    public string EventID { get; }
    public EQuestType QuestType { get; }
    public EventTrackerInfo Goal { get; }
    public List<RewardContainer>? Rewards { get; }
}
