namespace Quests.Interfaces;

/// <summary>The saved quest records and a stream of records added, removed or loaded.</summary>
public interface IQuestsStorage : IPlayerDataStorage
{
    IReadOnlyList<QuestsModel.QuestData> QuestsData { get; }

    IObservable<QuestsModel.QuestData> OnChanged { get; }

    /// <summary>Rewrites the quest's record from the live quest; a quest without a record is ignored.</summary>
    void SaveSerializedQuestData(Quest quest);

    void AddQuestData(QuestsModel.QuestData quest);

    void RemoveQuestData(QuestsModel.QuestData? quest);

    void Clear();

    QuestsModel.QuestData? Get(string id);
}
