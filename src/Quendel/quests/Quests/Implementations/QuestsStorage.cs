using System.Reactive.Subjects;
using PlayerData.Implementations;
using Quests.Data;
using Quests.Interfaces;
using Quests.Models;
using Zorodes.Engine;

namespace Quests.Implementations;

/// <summary>The saved quest records; every change saves and is streamed.</summary>
public sealed class QuestsStorage : AbstractPlayerDataStorage<QuestsModel>, IQuestsStorage
{
    private readonly Subject<QuestSaveData> _changed = new();

    public IObservable<QuestSaveData> OnChanged => _changed;

    public bool TryGet(string id, out QuestSaveData data) => Model.Quests.TryGetValue(id, out data!);

    public void Set(QuestSaveData data)
    {
        if (data is null || string.IsNullOrEmpty(data.Id))
        {
            Log.Error("[QuestsStorage] A quest record without an id is not stored");
            return;
        }
        Model.Quests[data.Id] = data;
        InvokeOnChange(this);
        _changed.OnNext(data);
    }

    protected override void OnValidateData() => Model.Quests ??= new Dictionary<string, QuestSaveData>();

    public override void Dispose()
    {
        base.Dispose();
        _changed.OnCompleted();
        _changed.Dispose();
    }
}
