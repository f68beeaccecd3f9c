using Raylib_cs;

namespace Zorodes.Bench;

/// <summary>The floor a windowed start-up is compared with: an empty raylib window that draws five frames and closes.</summary>
public static class WindowProbe
{
    public const string Flag = "--window-probe";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Same window flags as the game's renderer, so the comparison is window against window.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "probe");
        if (!Raylib.IsWindowReady()) return 1;
        for (var i = 0; i < 5; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGray);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }
}
