using System.Reactive.Subjects;
using Achievements.Data;
using Achievements.Interfaces;
using Achievements.Models;
using PlayerData.Implementations;

namespace Achievements.Implementations;

/// <summary>The saved achievement states; every change saves and is streamed.</summary>
public sealed class AchievementsStorage : AbstractPlayerDataStorage<AchievementsModel>, IAchievementsStorage
{
    private static readonly InstanceHolder<AchievementsStorage> _instance = new();
    private readonly Subject<AchievementSaveData> _changed = new();

    public AchievementsStorage() => _instance.Set(this);

    public static AchievementsStorage? Instance => _instance.Value;

    public IObservable<AchievementSaveData> OnChanged => _changed;

    public EAchievementState GetState(string id) =>
        id is not null && Model.Achievements.TryGetValue(id, out var data) ? data.State : EAchievementState.None;

    public void SetState(string id, EAchievementState state)
    {
        if (string.IsNullOrEmpty(id)) return;
        if (!Model.Achievements.TryGetValue(id, out var data)) Model.Achievements[id] = data = new AchievementSaveData { Id = id };
        data.State = state;
        InvokeOnChange(this);
        _changed.OnNext(data);
    }

    protected override void OnValidateData() => Model.Achievements ??= new Dictionary<string, AchievementSaveData>();

    public override void Dispose()
    {
        base.Dispose();
        _changed.OnCompleted();
        _changed.Dispose();
        _instance.ClearIf(this);
    }
}
