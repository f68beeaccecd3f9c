using Raylib_cs;

// An empty window that draws five frames and closes: what any windowed start-up costs before the game does anything.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// The game's renderer opens its window with these flags at this default size, so the comparison is window against window.
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "Zorodes");
if (!Raylib.IsWindowReady()) return 1;
for (var i = 0; i < 5; i++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGray);
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
return 0;
