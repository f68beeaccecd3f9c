/*
 * Holds the saved ticket clock, the ad count with its day, and the start-ticket flag in one model
 * that the tickets controller reads and writes. Setters go through the base's ChangeModel, which
 * gets the value, a lambda that writes the field and, for the two dates and the count, the event
 * to raise. Validation repairs unusable values in the model directly, and OnModelChanged repeats
 * all three events with the current values.
 */
namespace Minigames.Implementations;

/// <summary>The saved ticket times; every setter schedules the save and reports the stored value.</summary>
public sealed class MinigameTicketsStorage : AbstractPlayerDataStorage<MinigameTicketsStorageModel>, IMinigameTicketsStorage
{
    public event Action<DateTime>? OnLastTicketClaimTimeChanged;
    public event Action<DateTime>? OnLastAdWatchResetDateChanged;
    public event Action<int>? OnMinigameTicketsAdWatchedTodayChanged;

    public DateTime LastTicketClaimTime => Model.LastTicketClaimTime;
    public DateTime LastAdWatchResetDate => Model.LastAdWatchResetDate;
    public int MinigameTicketsAdWatchedToday => Model.MinigameTicketsAdWatchedToday;
    public bool IsStartTicketGranted => Model.IsStartTicketGranted;

    /// <summary>
    /// This flag has no event, so code that depends on it must read IsStartTicketGranted.
    /// </summary>
    public void MarkStartTicketGranted() => ChangeModel(true, static (m, v) => m.IsStartTicketGranted = v);

    public void SetLastTicketClaimTime(DateTime value) => ChangeModel(value, static (m, v) => m.LastTicketClaimTime = v, OnLastTicketClaimTimeChanged);

    public void SetLastAdWatchResetDate(DateTime value) => ChangeModel(value, static (m, v) => m.LastAdWatchResetDate = v, OnLastAdWatchResetDateChanged);

    public void SetMinigameTicketsAdWatchedToday(int value) =>
        ChangeModel(value, static (m, v) => m.MinigameTicketsAdWatchedToday = v, OnMinigameTicketsAdWatchedTodayChanged);

    // An unset date (a damaged file, a legacy save without it) starts from now.
    protected override void OnValidateData()
    {
        var changed = false;
        if (Model.LastTicketClaimTime == DateTime.MinValue)
        {
            Model.LastTicketClaimTime = TimeManager.SystemUtcNow;
            changed = true;
        }
        if (Model.LastAdWatchResetDate == DateTime.MinValue)
        {
            // The time of day does no harm: a stamp of 15:30 is later than that day's midnight, so
            // DailyAdReset first clears the count on the next UTC day.
            Model.LastAdWatchResetDate = TimeManager.SystemUtcNow;
            changed = true;
        }
        // A negative count would stretch the daily limit: -2 with a limit of 3 would allow five
        // ads.
        if (Model.MinigameTicketsAdWatchedToday < 0)
        {
            Model.MinigameTicketsAdWatchedToday = 0;
            changed = true;
        }
        if (changed) InvokeOnChange(this);
    }

    protected override void OnModelChanged()
    {
        OnLastTicketClaimTimeChanged?.Invoke(Model.LastTicketClaimTime);
        OnLastAdWatchResetDateChanged?.Invoke(Model.LastAdWatchResetDate);
        OnMinigameTicketsAdWatchedTodayChanged?.Invoke(Model.MinigameTicketsAdWatchedToday);
    }

    public override void Dispose()
    {
        base.Dispose();
        OnLastTicketClaimTimeChanged = null;
        OnLastAdWatchResetDateChanged = null;
        OnMinigameTicketsAdWatchedTodayChanged = null;
    }
}
