namespace Zorodes.Engine;

/// <summary>One call to put every basic service back to its first-run state.</summary>
public static class EngineServices
{
    public static void Reset()
    {
        // Services that remember the data folder go first; Log and Paths last so their resets are not undone.
        Prefs.Reset();
        DeviceInfo.Reset();
        Application.Reset();
        Screen.Reset();
        Log.Reset();
        Paths.Reset();
    }
}
