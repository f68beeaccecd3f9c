using System.Globalization;
using Zorodes.Engine;

namespace TimeManagement.Cheats;

/// <summary>Console commands that shift the game clock and the game speed; countdowns of the time provider stay on system time.</summary>
public static class TimeManagementCheats
{
    public static void Cmd_AddTime(int hours, int minutes, int seconds)
    {
        TimeManager.dateTimeOffset += new TimeSpan(hours, minutes, seconds);
        LogTime();
    }

    /// <summary>Game time then shows the given time of day on the current system date.</summary>
    public static void Cmd_SetTimeUtc(int hours, int minutes, int seconds)
    {
        TimeManager.dateTimeOffset = new TimeSpan(hours, minutes, seconds) - TimeManager.SystemUtcNow.TimeOfDay;
        LogTime();
    }

    public static void Cmd_TimeUtc() => LogTime();

    public static void Cmd_GameSpeed(float speed)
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
