using Rewards.Data;

namespace Quests.Data;

/// <summary>A quest's definition: shared by reference with its live quests.</summary>
public sealed class QuestInfoData
{
    public QuestInfoData(string id, string mapId, EventTrackerInfo trigger, EventTrackerInfo goal, string questDescShort, string questDescFull,
        EQuestShortDescType shortDescType, string dialogueStart, string dialogueEnd, List<RewardContainer> rewards, string image)
    {
        Id = id;
        MapId = mapId;
        Trigger = trigger;
        Goal = goal;
        QuestDescShort = questDescShort;
        QuestDescFull = questDescFull;
        QuestShortDescType = shortDescType;
        DialogueStart = dialogueStart;
        DialogueEnd = dialogueEnd;
        Rewards = rewards;
        Image = image;
    }

    public string Id { get; }
    public string MapId { get; }
    public EventTrackerInfo Trigger { get; }
    public EventTrackerInfo Goal { get; }
    public string DialogueStart { get; }
    public string DialogueEnd { get; }
    public string QuestDescShort { get; }
    public string QuestDescFull { get; }
    public EQuestShortDescType QuestShortDescType { get; }
    public List<RewardContainer> Rewards { get; }
    public string Image { get; }
}
