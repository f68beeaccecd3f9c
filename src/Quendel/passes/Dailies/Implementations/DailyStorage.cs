/*
 * Reads pass straight through to the loaded DailyModel, while writes take two routes. The setters
 * swap a whole value through ChangeModel, and the two update methods edit one saved entry in place
 * and then report the change themselves. OnValidateData puts lists and defaults where nulls were,
 * so the other members use the lists without null checks.
 */
namespace Dailies.Implementations;

/// <summary>Holds the saved task sets; each change writes the file at the end of the frame and asks for a cloud upload.</summary>
public sealed class DailyStorage : AbstractCloudSavePlayerDataStorage<DailyModel>, IDailyStorage
{
    private static readonly ServiceForward<DailyStorage> _instance = new();

    public static IDailyStorage? Instance => _instance.ValueOrNull;

    public IReadOnlyList<DailyModel.DailyData> Dailies => Model.DailiesData;
    public IReadOnlyList<DailyModel.DailyData> Weeklies => Model.WeekliesData;
    public DateTime LastResetTime => Model.LastResetTime;
    public DateTime LastWeeklyResetTime => Model.LastWeeklyResetTime;
    public string CurrentEventId => Model.CurrentEventId;

    public void SetDailiesData(List<DailyModel.DailyData> value) => ChangeModel(value ?? new(), static (m, v) => m.DailiesData = v);
    public void SetWeekliesData(List<DailyModel.DailyData> value) => ChangeModel(value ?? new(), static (m, v) => m.WeekliesData = v);
    public void SetLastResetTime(DateTime value) => ChangeModel(value, static (m, v) => m.LastResetTime = v);
    public void SetLastWeeklyResetTime(DateTime value) => ChangeModel(value, static (m, v) => m.LastWeeklyResetTime = v);
    public void SetCurrentEventId(string eventId) => ChangeModel(eventId ?? DailyModel.DefaultEventId, static (m, v) => m.CurrentEventId = v);

    public bool UpdateDailyData(Daily value) => Update(Model.DailiesData, value);
    public bool UpdateWeeklyData(Daily value) => Update(Model.WeekliesData, value);

    /// <summary>
    /// Copies progress, state and set from the live task into the saved entry with the same id. An
    /// unknown id or a task without info returns false, changes nothing and raises no change.
    /// </summary>
    private bool Update(List<DailyModel.DailyData> list, Daily value)
    {
        var id = value.info?.DailyID;
        var entry = list.FirstOrDefault(d => string.Equals(d.DailyID, id, StringComparison.Ordinal));
        // The info test is needed beside the entry test: without info the id is null, which would
        // match an entry whose saved id is null too.
        if (entry is null || value.info is null) return false;
        entry.GoalData = value.GetGoal();
        entry.State = value.state;
        entry.QuestType = value.info.QuestType;
        // The entry was edited directly and not through ChangeModel, so this call is what
        // announces the change.
        InvokeOnChange(this);
        return true;
    }

    // A damaged file may hold nulls where lists and ids belong.
    protected override void OnValidateData()
    {
        Model.DailiesData ??= new();
        Model.WeekliesData ??= new();
        Model.DailiesData.RemoveAll(static d => d is null);
        Model.WeekliesData.RemoveAll(static d => d is null);
        Model.CurrentEventId ??= DailyModel.DefaultEventId;
        Model.Version ??= DailyModel.CurrentVersion;
    }
}
