namespace TimeManagement.Implementations;

/// <summary>
/// Countdowns to the end of a season or an offer: an end further away than the table's horizon is a content date,
/// not a deadline the player waits for, so no timer shows for it.
/// </summary>
public static class EndCountdown
{
    public static bool Shows(TimeSpan left, IMiscInfoDataProvider? misc)
    {
        var days = misc?.GetValue<int>(EMiscType.EndCountdownMaxDays) ?? 0;
        return days <= 0 || left.TotalDays <= days;
    }
}
