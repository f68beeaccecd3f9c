/*
 * Keeps achievement records in the model's list and looks them up by id, so an achievement's state
 * lives here and not in the achievement object. Adding, updating and setting a state each end in
 * InvokeOnChange, while the OnChanged stream fires only from SetState and OnModelChanged. A record
 * must be added before SetState can have an effect.
 */
namespace Achievements.Implementations;

/// <summary>The saved achievement records; every change saves and asks for a cloud upload.</summary>
public sealed class AchievementsStorage : InstancedCloudSavePlayerDataStorage<AchievementsStorage, AchievementsModel>, IAchievementsStorage
{
    private readonly Subject<AchievementsModel.AchievementData> _onChanged = new();

    public IReadOnlyList<AchievementsModel.AchievementData> AchievementsData => Model.AchievementsData;

    public IObservable<AchievementsModel.AchievementData> OnChanged => _onChanged;

    public void AddAchievementData(AchievementsModel.AchievementData? record)
    {
        if (record is null) return;
        Model.AchievementsData.Add(record);
        InvokeOnChange(this);
    }

    public void UpdateAchievementData(Achievement achievement)
    {
        // An achievement built on this storage reads its state through GetState, so an existing
        // record gets its own state back, and an appended one starts as None.
        var id = achievement.info?.Id ?? "";
        var data = achievement.GetGoalEventData();
        if (Find(id) is { } record)
        {
            record.GoalData = data;
            record.State = achievement.state;
        }
        else Model.AchievementsData.Add(new AchievementsModel.AchievementData { Id = id, State = achievement.state, GoalData = data });
        InvokeOnChange(this);
    }

    public EAchievementState GetState(string id) => Find(id)?.State ?? EAchievementState.None;

    public void SetState(string id, EAchievementState state)
    {
        if (Find(id) is not { } record) return;
        // Written before OnNext, so a subscriber that calls GetState already sees the new value;
        // setting an equal state still notifies.
        record.State = state;
        _onChanged.OnNext(record);
        InvokeOnChange(this);
    }

    private AchievementsModel.AchievementData? Find(string? id)
    {
        // The first match wins, so a later record with the same id is never reached.
        foreach (var record in Model.AchievementsData)
            if (string.Equals(record.Id, id, StringComparison.Ordinal)) return record;
        return null;
    }

    protected override void OnValidateData()
    {
        Model.AchievementsData ??= new List<AchievementsModel.AchievementData>();
        // Find reads record.Id without a null check and relies on this removal.
        Model.AchievementsData.RemoveAll(static r => r is null);
        Model.Version ??= "1.36.0";
    }

    protected override void OnModelChanged()
    {
        foreach (var record in Model.AchievementsData) _onChanged.OnNext(record);
    }

    public override void Dispose()
    {
        _onChanged.OnCompleted();
        _onChanged.Dispose();
        base.Dispose();
    }
}
