namespace Dailies.Interfaces;

/// <summary>The daily and weekly task definitions of the pass quests table, in row order.</summary>
public interface IDailyDataProvider : IDataInitializable
{
    /// <summary>False while the table load still runs; the manager waits for it before reading saved tasks.</summary>
    bool IsLoaded { get; }

    /// <summary>Completes when the table load has ended, with or without rows.</summary>
    Task Loaded { get; }

    List<DailyInfoData> GetAvailableDailyInfos();
    List<DailyInfoData> GetAvailableWeeklyInfos();
    List<DailyInfoData> GetAvailableQuestInfos(EQuestType type);
    List<DailyInfoData> GetQuestsByEventId(string eventId);
    List<DailyInfoData> GetQuestsByEventIdAndType(string eventId, EQuestType type);
    DailyInfoData? GetDailyInfo(string dailyId);
}
