namespace Dailies.Implementations;

/// <summary>
/// Reads the pass quests table into task definitions once the game's data container exists. A row with a bad type or
/// goal is skipped; a missing or repeated id ends the load, keeping the rows before it.
/// </summary>
public sealed class DailysDataProvider(IRemoteConfigs? remoteConfigs, Lazy<ILootboxDataProvider>? lootboxes)
    : BoundService<DailysDataProvider>, IDailyDataProvider
{
    private const string Tag = "[DailysDataProvider]";
    private readonly Dictionary<string, DailyInfoData> _infos = new(StringComparer.Ordinal);
    // Row order for every look-up; the dictionary answers by id.
    private readonly List<DailyInfoData> _ordered = new();
    private readonly TaskCompletionSource _loaded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool _started;

    public bool IsLoaded => _loaded.Task.IsCompleted;

    public Task Loaded => _loaded.Task;

    public IReadOnlyCollection<DailyInfoData> All => _ordered;

    public void DataInitialize()
    {
        if (_started) return;
        _started = true;
        LoadAsync().Forget();
    }

    private async Task LoadAsync()
    {
        try
        {
            // Checked from the next frame on, so the reward catalogue of the same start-up pass is read by then.
            await GameTask.NextFrame();
            await Game.WhenCreated();
            Load(remoteConfigs?.GetData<List<ZorodePassQuestDataRaw>>(ERemoteConfigs.ZorodePassQuests));
        }
        catch (Exception ex) when (ex is not OperationCanceledException)
        {
            Log.Exception(ex);
        }
        finally
        {
            _loaded.TrySetResult();
        }
    }

    /// <summary>Fills the definitions from table rows; the start-up load and tests come here.</summary>
    public void Load(List<ZorodePassQuestDataRaw>? rows)
    {
        _infos.Clear();
        _ordered.Clear();
        if (rows is null || rows.Count == 0)
        {
            Log.Warning(Tag + " BP_Quests config is empty or not found");
            _loaded.TrySetResult();
            return;
        }
        foreach (var row in rows)
        {
            if (row is null) continue;
            if (!TryParse(row.Type, out EQuestType type))
            {
                Log.Error(Tag + " Couldn't parse quest type '" + row.Type + "' for quest " + row.Id + "!");
                continue;
            }
            if (!TryParse(row.Goal, out EEventTrackerType goalType))
            {
                Log.Error(Tag + " Couldn't parse quest goal '" + row.Goal + "' for quest " + row.Id + "!");
                continue;
            }
            if (string.IsNullOrEmpty(row.Id) || _infos.ContainsKey(row.Id))
            {
                // The table is broken from here on; what came before stays usable.
                Log.Error(Tag + " Quest id '" + row.Id + "' is missing or repeated; the rest of BP_Quests is not read");
                break;
            }
            var goal = new EventTrackerInfo
            {
                type = goalType, Id = row.Id, progressCheck = "", item = NoSpaces(row.GoalItem), value = row.GoalValue,
            };
            var info = new DailyInfoData(row.Id, row.EventID ?? "", type, goal, ResolveRewards(row.Rewards));
            _infos.Add(info.DailyID, info);
            _ordered.Add(info);
        }
        Log.Info(string.Format(Tag + " Loaded {0} quests from BP_Quests config", _infos.Count));
        _loaded.TrySetResult();
    }

    private List<RewardContainer>? ResolveRewards(string? rewards)
    {
        var text = NoSpaces(rewards);
        if (text.Length == 0) return null;
        var ids = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return lootboxes?.Value.WithId(ids) ?? new List<RewardContainer>();
    }

    private static string NoSpaces(string? text) => (text ?? "").Replace(" ", "", StringComparison.Ordinal);

    private static bool TryParse<TEnum>(string? text, out TEnum value) where TEnum : struct, Enum =>
        Enum.TryParse(text?.Trim(), true, out value) && Enum.IsDefined(value);

    public List<DailyInfoData> GetAvailableDailyInfos() => GetAvailableQuestInfos(EQuestType.Daily);

    public List<DailyInfoData> GetAvailableWeeklyInfos() => GetAvailableQuestInfos(EQuestType.Weekly);

    public List<DailyInfoData> GetAvailableQuestInfos(EQuestType type) => _ordered.Where(i => i.QuestType == type).ToList();

    public List<DailyInfoData> GetQuestsByEventId(string eventId) =>
        _ordered.Where(i => string.Equals(i.EventID, eventId, StringComparison.Ordinal)).ToList();

    public List<DailyInfoData> GetQuestsByEventIdAndType(string eventId, EQuestType type) =>
        _ordered.Where(i => i.QuestType == type && string.Equals(i.EventID, eventId, StringComparison.Ordinal)).ToList();

    public DailyInfoData? GetDailyInfo(string dailyId)
    {
        if (dailyId is not null && _infos.TryGetValue(dailyId, out var info)) return info;
        Log.Error("Can't find DailyInfoData for id " + dailyId);
        return null;
    }
}
