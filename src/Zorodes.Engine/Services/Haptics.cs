namespace Zorodes.Engine;

/// <summary>Desktops have no motor, so a vibration is only a log line.</summary>
public static class Haptics
{
    public static void Vibrate(string pattern) => Log.Info($"[Haptics] {pattern}");
}
