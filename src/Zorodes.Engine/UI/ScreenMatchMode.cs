namespace Zorodes.Engine.UI;

/// <summary>How the reference resolution is fitted to a window of another shape.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blends width and height matching in log space by <see cref="Canvas.matchWidthOrHeight"/> (0 width, 1 height).</summary>
    MatchWidthOrHeight,

    /// <summary>The whole reference area stays visible; the canvas grows along the spare axis.</summary>
    Expand,

    /// <summary>The reference area fills the window; the canvas shrinks along the spare axis and content may be cut.</summary>
    Shrink,
}
