namespace Zorodes.Engine.Rendering;

/// <summary>The host's view of a drawing back end: a window with a clock, or nothing at all when headless.</summary>
public interface IRenderer : IDisposable
{
    /// <summary>Opens a resizable window (or pretends to) of the given size; sets Screen's size.</summary>
    void Open(int width, int height, string title);

    bool ShouldClose { get; }
    bool IsMinimized { get; }
    bool IsFocused { get; }

    /// <summary>Current render size in pixels.</summary>
    int Width { get; }
    int Height { get; }

    /// <summary>Seconds since Open by the back end's clock; headless hosts step their own.</summary>
    double Now { get; }

    /// <summary>Clears, draws every camera's view and the screen pass, and shows the result.</summary>
    void DrawFrame();

    /// <summary>Writes what the last frame showed to a PNG file, making its folder; false (logged) when it can't.</summary>
    bool TakeScreenshot(string pngPath);

    /// <summary>Keeps the window responsive while the game is not ticked.</summary>
    void WaitWhileMinimized();

    RenderStats LastStats { get; }
}
