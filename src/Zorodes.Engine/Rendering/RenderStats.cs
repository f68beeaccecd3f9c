namespace Zorodes.Engine.Rendering;

/// <summary>What one frame drew. An object seen by two cameras counts twice; draw calls are the requests we issued.</summary>
public readonly record struct RenderStats(int Cameras, int ObjectsDrawn, int ObjectsCulled, int ScreenDrawables, int DrawCalls);
