/*
 * Holds what stays fixed about a quest: what triggers it, what its goal is, and its texts,
 * dialogues and rewards. The constructor sets it all and no property has a setter, so progress and
 * state must live elsewhere.
 */
namespace Quests.Data;

/// <summary>A quest's definition: shared by reference with its live quests.</summary>
public sealed class QuestInfoData(string id, string mapId, EventTrackerInfo trigger, EventTrackerInfo goal, string questDescShort, string questDescFull,
    EQuestShortDescType shortDescType, string dialogueStart, string dialogueEnd, List<RewardContainer> rewards, string image)
{
    public string Id { get; } = id;
    public string MapId { get; } = mapId;
    public EventTrackerInfo Trigger { get; } = trigger;
    public EventTrackerInfo Goal { get; } = goal;
    public string DialogueStart { get; } = dialogueStart;
    public string DialogueEnd { get; } = dialogueEnd;
    public string QuestDescShort { get; } = questDescShort;
    public string QuestDescFull { get; } = questDescFull;
    public EQuestShortDescType QuestShortDescType { get; } = shortDescType;
    /// <summary>
    /// The list passed in is kept, not copied, so a change to its entries shows in all quests that
    /// share this definition.
    /// </summary>
    public List<RewardContainer> Rewards { get; } = rewards;
    public string Image { get; } = image;
}
