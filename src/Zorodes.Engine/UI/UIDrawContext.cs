using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>What a graphic needs to draw itself: the painter, where its rect landed, and the alpha of the groups above.</summary>
public readonly struct UIDrawContext
{
    internal UIDrawContext(IScreenPainter painter, in ScreenGeometry geometry, Color tint, Rect clip)
    {
        Painter = painter;
        Rect = geometry.PaintRect;
        Bounds = geometry.Bounds;
        PivotOffset = geometry.PivotOffset;
        Rotation = geometry.Rotation;
        Rotated = geometry.Rotated;
        Scale = geometry.Scale;
        Tint = tint;
        Clip = clip;
    }

    public IScreenPainter Painter { get; }

    /// <summary>The graphic's rect in painter pixels (top-left origin, y down), before any turn.</summary>
    public Rect Rect { get; }

    /// <summary>Axis-aligned box around the turned rect, in painter pixels.</summary>
    public Rect Bounds { get; }

    public Vector2 PivotOffset { get; }

    /// <summary>Clockwise degrees on screen around the pivot.</summary>
    public float Rotation { get; }

    public bool Rotated { get; }

    /// <summary>Painter pixels per local unit.</summary>
    public Vector2 Scale { get; }

    /// <summary>Cross-fade colour with the groups' alpha folded in; multiply every colour drawn by it.</summary>
    public Color Tint { get; }

    /// <summary>The clip in force, in painter pixels.</summary>
    public Rect Clip { get; }

    public Color Apply(Color c) => c * Tint;

    /// <summary>A point of the local rect (in the graphic's local units, y up) as a painter point; turns are ignored.</summary>
    public Vector2 LocalToPainter(Rect localRect, Vector2 local) =>
        new(Rect.x + (local.X - localRect.x) * Scale.X, Rect.y + (localRect.yMax - local.Y) * Scale.Y);
}
