/*
 * Keeps the quest records of the saved model, one per id when added through AddQuestData, and
 * reports changes in two ways. OnChanged hands subscribers the single record that was added,
 * removed or reloaded, while InvokeOnChange signals that the storage as a whole has changed.
 * SaveSerializedQuestData copies a live quest's progress into its existing record, so AddQuestData
 * has to come first.
 */
namespace Quests.Implementations;

/// <summary>The saved quest records; every change saves and asks for a cloud upload.</summary>
public sealed class QuestsStorage : AbstractCloudSavePlayerDataStorage<QuestsModel>, IQuestsStorage
{
    private readonly Subject<QuestsModel.QuestData> _onChanged = new();
    private readonly Dictionary<Quest, IDisposable> _questSubscriptions = new();

    private static readonly ServiceForward<QuestsStorage> _instance = new();

    public static IQuestsStorage? Instance => _instance.ValueOrNull;

    public IReadOnlyList<QuestsModel.QuestData> QuestsData => Model.QuestsData;

    public IObservable<QuestsModel.QuestData> OnChanged => _onChanged;

    /// <summary>
    /// Scans the list and returns the first record whose id matches exactly, case included, or
    /// null.
    /// </summary>
    public QuestsModel.QuestData? Get(string id)
    {
        foreach (var record in Model.QuestsData)
            if (string.Equals(record.Id, id, StringComparison.Ordinal)) return record;
        return null;
    }

    public void AddQuestData(QuestsModel.QuestData quest)
    {
        if (Get(quest.Id) is { } old)
        {
            Log.Warning("[QuestsStorage] AddQuestData: Quest " + quest.Id + " already exists in storage with state " + old.SerializedState +
                        ", removing old and adding new with state " + quest.SerializedState);
            // Removing the old record keeps ids unique; the replacement goes to the end of the
            // list, and only the new record is published.
            Model.QuestsData.Remove(old);
        }
        Model.QuestsData.Add(quest);
        _onChanged.OnNext(quest);
        InvokeOnChange(this);
    }

    public void RemoveQuestData(QuestsModel.QuestData? quest)
    {
        // A null or unlisted record changes nothing, so neither notification is raised.
        if (quest is null || !Model.QuestsData.Remove(quest)) return;
        _onChanged.OnNext(quest);
        InvokeOnChange(this);
    }

    public void SaveSerializedQuestData(Quest quest)
    {
        // Only updates: a quest without info or without a stored record is ignored, and OnChanged
        // is not raised for progress.
        if (quest.info is null || Get(quest.info.Id) is not { } record) return;
        record.SerializedState = Quest.SerializeState(quest.state);
        record.GoalData = quest.GetGoalEventData();
        record.TriggerData = quest.GetTriggerEventData();
        record.SerializedActivationTime = quest.GetSerializedActivationTime();
        InvokeOnChange(this);
    }

    public void Clear()
    {
        // Replaces the list instead of emptying it, so a caller holding the earlier QuestsData
        // still sees the old records.
        Model.QuestsData = new List<QuestsModel.QuestData>();
        InvokeOnChange(this);
    }

    protected override void OnValidateData()
    {
        // The list must exist before null entries are removed; Get and the other loops read record
        // members without null checks.
        Model.QuestsData ??= new List<QuestsModel.QuestData>();
        Model.QuestsData.RemoveAll(static r => r is null);
        Model.Version ??= "1.36.0";
    }

    protected override void OnModelChanged()
    {
        // Subscribers must not add or remove records from here, because changing the list breaks
        // this enumeration.
        foreach (var record in Model.QuestsData) _onChanged.OnNext(record);
    }

    public override void Dispose()
    {
        foreach (var subscription in _questSubscriptions.Values) subscription.Dispose();
        _questSubscriptions.Clear();
        _onChanged.OnCompleted();
        _onChanged.Dispose();
        base.Dispose();
    }
}
