using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>The look of a board tile in one ownership state (Neutral 0, Acquired 1, Captured 2).</summary>
public class TileStateVisual
{
    public int state;

    /// <summary>Id of the material the tile model uses.</summary>
    public string material = "";

    public EngineColor mainColor = EngineColor.white;
    public EngineColor accentColor = EngineColor.white;

    /// <summary>The kiosk progress bar's background: the main colour halved, fully opaque.</summary>
    public EngineColor ProgressBackground => (mainColor * 0.5f).WithAlpha(1f);
}
