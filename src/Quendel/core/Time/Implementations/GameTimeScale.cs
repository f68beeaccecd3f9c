using System.Globalization;
using Zorodes.Engine;

namespace TimeManagement.Implementations;

/// <summary>
/// The one way game code changes the engine's time scale: fight start and end, speed buttons, the superpunch,
/// the restart window and the developer commands all pass here, so every change is logged with who asked.
/// </summary>
public static class GameTimeScale
{
    public static float Value => Time.timeScale;

    public static void Set(float value, string who)
    {
        var old = Time.timeScale;
        Time.timeScale = value;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[TimeScale] {0} -> {1} ({2})", old, Time.timeScale, who));
    }
}
