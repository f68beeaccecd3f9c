using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>A component that limits drawing and hits of everything below it to a screen area.</summary>
internal interface IClipRegion
{
    bool isActiveAndEnabled { get; }

    /// <summary>The clip in painter pixels (top-left origin, y down).</summary>
    Rect GetPaintClip();

    /// <summary>True when a screen point (y up) is inside, so children there may be hit.</summary>
    bool ContainsScreenPoint(Vector2 screenPoint);

    /// <summary>False when the clipping object's own graphic should not be drawn.</summary>
    bool DrawsOwnGraphic { get; }
}
