using PlayerData.Interfaces;
using Quests.Data;

namespace Quests.Interfaces;

/// <summary>The saved quest records and a stream of their changes.</summary>
public interface IQuestsStorage : IPlayerDataStorage
{
    IObservable<QuestSaveData> OnChanged { get; }

    bool TryGet(string id, out QuestSaveData data);

    void Set(QuestSaveData data);
}
