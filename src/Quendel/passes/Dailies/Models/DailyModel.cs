namespace Dailies.Models;

/// <summary>The saved daily and weekly sets, their last reset moments (UTC) and the season event id.</summary>
public class DailyModel
{
    public const string CurrentVersion = "1.38.0";
    public const string DefaultEventId = "1";

    public string Version = CurrentVersion;
    public List<DailyData> DailiesData = new();
    public List<DailyData> WeekliesData = new();
    public DateTime LastResetTime = DateTime.MinValue;
    public DateTime LastWeeklyResetTime = DateTime.MinValue;
    public string CurrentEventId = DefaultEventId;

    /// <summary>One saved task: its id, state, tracker progress (tagged with its class) and set.</summary>
    public class DailyData
    {
        public string DailyID = "";
        public EDailyState State;
        public EventTrackerData? GoalData;
        public EQuestType QuestType;
    }
}
