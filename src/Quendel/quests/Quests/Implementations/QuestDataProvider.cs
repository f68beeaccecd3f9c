namespace Quests.Implementations;

/// <summary>Turns the Quests table into quest definitions once the legacy save container exists.</summary>
public sealed class QuestDataProvider(IRemoteConfigs remoteConfigs, Lazy<ILootboxDataProvider>? lootboxes = null) : IQuestDataProvider
{
    private List<QuestInfoData> _quests = new();
    private readonly LegacyDataWait _wait = new();

    private static readonly ServiceForward<QuestDataProvider> _instance = new();

    public static IQuestDataProvider? Instance => _instance.ValueOrNull;

    public IEnumerable<QuestInfoData> QuestInfos => _quests;

    public QuestInfoData? GetQuestInfo(string questId)
    {
        foreach (var quest in _quests)
            if (string.Equals(quest.Id, questId, StringComparison.Ordinal)) return quest;
        return null;
    }

    public bool IsBuilt { get; private set; }

    // Tested once per frame from the next one on, so the reward catalogue read in the same pass is complete.
    public void DataInitialize() => _wait.Arm(Build);

    /// <summary>Parses the table now; rows with an unknown trigger or goal kind are dropped with an error.</summary>
    public void Build()
    {
        var quests = new List<QuestInfoData>();
        var rows = remoteConfigs.GetData<List<QuestDataRaw?>>(ERemoteConfigs.Quests) ?? new List<QuestDataRaw?>();
        foreach (var row in TableRows.Checked(ERemoteConfigs.Quests, rows, static r => r.Id ?? "", Problem))
            if (ToQuestInfo(row) is { } quest) quests.Add(quest);
        _quests = quests;
        IsBuilt = true;
    }

    /// <summary>Far above any authored count; a goal beyond it could never be reached and would be given up at once.</summary>
    public const int MaxValue = 100_000_000;

    /// <summary>Why a row cannot be used, or null when its counts are in range.</summary>
    public static string? Problem(QuestDataRaw r) => TableRows.First(
        TableRows.OutOfRange(nameof(r.TriggerValue), r.TriggerValue, 0, MaxValue),
        TableRows.OutOfRange(nameof(r.GoalValue), r.GoalValue, 0, MaxValue));

    /// <summary>One row as a definition; null, with an error, for an unknown goal kind or a trigger that is unknown or Ignore.</summary>
    public QuestInfoData? ToQuestInfo(QuestDataRaw row)
    {
        var trigger = ParseTracker(row.Id, row.Trigger, "Ignore", row.TriggerCheck, row.TriggerItem, row.TriggerValue, "trigger");
        if (trigger is null || trigger.type == EEventTrackerType.Ignore) return null;
        var goal = ParseTracker(row.Id, row.Goal, "None", row.GoalCheck, row.GoalItem, row.GoalValue, "goal");
        if (goal is null) return null;
        var shortDesc = Enum.TryParse<EQuestShortDescType>(row.QuestDescShort, false, out var kind) && Enum.IsDefined(kind) && !IsNumber(row.QuestDescShort ?? "")
            ? kind
            : EQuestShortDescType.LocalizedText;
        return new QuestInfoData(row.Id ?? "", row.MapId ?? "", trigger, goal, row.QuestDescShort ?? "", row.QuestDesc ?? "", shortDesc,
            row.DialogueId1 ?? "", row.DialogueId2 ?? "", Rewards(row.Rewards), row.Image ?? "");
    }

    private static EventTrackerInfo? ParseTracker(string? id, string? name, string empty, string? check, string? item, int value, string what)
    {
        var text = string.IsNullOrEmpty(name) ? empty : name;
        if (!Enum.TryParse<EEventTrackerType>(text, true, out var type) || IsNumber(text))
        {
            Log.Error("Config: Couldn't parse quest " + what + " '" + name + "'!");
            return null;
        }
        return new EventTrackerInfo { type = type, Id = id ?? "", progressCheck = check ?? "", item = (item ?? "").Replace(" ", ""), value = value };
    }

    private List<RewardContainer> Rewards(string? rewards)
    {
        if (string.IsNullOrEmpty(rewards) || lootboxes is null) return new List<RewardContainer>();
        return lootboxes.Value.WithId(rewards.Replace(" ", "").Split(','));
    }

    // Enum parsing accepts numbers; the table names kinds only.
    private static bool IsNumber(string text) => text.Length > 0 && (char.IsDigit(text[0]) || text[0] == '-' || text[0] == '+');
}
