namespace TimeManagement.Cheats;

/// <summary>Console commands that shift the game clock and the game speed; countdowns of the time provider stay on system time.</summary>
public static class TimeManagementCheats
{
    public static void Cmd_AddTime([ConsoleRange(-CheatLimits.MaxHours, CheatLimits.MaxHours)] int hours, [ConsoleRange(-CheatLimits.MaxMinutes, CheatLimits.MaxMinutes)] int minutes,
        [ConsoleRange(-CheatLimits.MaxSeconds, CheatLimits.MaxSeconds)] int seconds)
    {
        var offset = TimeManager.dateTimeOffset + new TimeSpan(hours, minutes, seconds);
        // Shifts add up; past the limit every countdown and saved date would run off the calendar.
        if (offset.Duration() > TimeSpan.FromDays(CheatLimits.MaxDays))
            throw new ConsoleRefusedException($"the clock may run at most {CheatLimits.MaxDays} days from the system time, not {offset.TotalDays:0} days");
        TimeManager.dateTimeOffset = offset;
        LogTime();
    }

    /// <summary>Game time then shows the given time of day on the current system date.</summary>
    public static void Cmd_SetTimeUtc([ConsoleRange(0, 23)] int hours, [ConsoleRange(0, 59)] int minutes, [ConsoleRange(0, 59)] int seconds)
    {
        TimeManager.dateTimeOffset = new TimeSpan(hours, minutes, seconds) - TimeManager.SystemUtcNow.TimeOfDay;
        LogTime();
    }

    public static void Cmd_TimeUtc() => LogTime();

    public static void Cmd_GameSpeed([ConsoleRange(CheatLimits.MinGameSpeed, CheatLimits.MaxGameSpeed)] float speed)
    {
        if (!(speed > 0))
        {
            Log.Error("[TimeManagementCheats]: Скорость игры должна быть больше 0.");
            return;
        }
        TimeManagement.Implementations.GameTimeScale.Set(speed, "GameSpeed");
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[{0}]: Скорость игры установлена: {1}x ", nameof(TimeManagementCheats), speed));
    }

    private static void LogTime() =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Текущее время: {0}", TimeManager.UtcNow));
}
