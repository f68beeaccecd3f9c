namespace Zorodes.Engine.UI;

/// <summary>Where a canvas draws; only the overlay is drawn, the others fall back to it with a warning.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}
