/*
 * Gives callers read-only views of both saved sets and two ways to change them: replace a whole
 * set, or pass one changed Daily, whose update returns false when no saved entry carries its id.
 */
namespace Dailies.Interfaces;

/// <summary>The saved task sets; every setter saves and asks for a cloud upload.</summary>
public interface IDailyStorage
{
    event Action OnModelUpdated;

    IReadOnlyList<DailyModel.DailyData> Dailies { get; }
    IReadOnlyList<DailyModel.DailyData> Weeklies { get; }
    DateTime LastResetTime { get; }
    DateTime LastWeeklyResetTime { get; }
    string CurrentEventId { get; }

    void SetDailiesData(List<DailyModel.DailyData> value);
    void SetWeekliesData(List<DailyModel.DailyData> value);
    void SetLastResetTime(DateTime value);
    void SetLastWeeklyResetTime(DateTime value);
    void SetCurrentEventId(string eventId);
    bool UpdateDailyData(Daily value);
    bool UpdateWeeklyData(Daily value);
}
