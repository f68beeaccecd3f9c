namespace Quests.Data;

/// <summary>The quest tester's hand-made play event and quest, as a row of the Quests table.</summary>
public sealed class QuestTesterConfig
{
    public PlayEventInfo playEventInfo = new();
    public QuestDataRaw questInfo = new();
}
