namespace Quests.Interfaces;

/// <summary>The quest definitions of the Quests table, in table order.</summary>
public interface IQuestDataProvider : IDataInitializable
{
    IEnumerable<QuestInfoData> QuestInfos { get; }

    /// <summary>False until the table is read, which waits for the legacy save container.</summary>
    bool IsBuilt { get; }

    /// <summary>The first definition with the id, or null.</summary>
    QuestInfoData? GetQuestInfo(string questId);
}
