using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>Clips drawing and hits of everything below to this rect (its screen box when turned), shrunk by <see cref="padding"/>.</summary>
public sealed class RectMask2D : UIBehaviour, IClipRegion
{
    /// <summary>Left, bottom, right, top, in local units.</summary>
    public Vector4 padding
    {
        get => _padding;
        set => RaycastInputs.Set(ref _padding, value);
    }

    private Vector4 _padding;

    public bool DrawsOwnGraphic => true;

    public Rect GetPaintClip()
    {
        ref readonly var g = ref rectTransform.GetScreenGeometry();
        var b = g.Bounds;
        var p = padding;
        if (p == Vector4.Zero) return b;
        var s = g.Scale;
        return Rect.MinMaxRect(b.xMin + p.X * s.X, b.yMin + p.W * s.Y, b.xMax - p.Z * s.X, b.yMax - p.Y * s.Y);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var clip = GetPaintClip();
        return clip.Contains(new Vector2(screenPoint.X, Screen.height - screenPoint.Y));
    }

    protected override void OnEnable() => rectTransform.clipper = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.clipper, this)) rectTransform.clipper = null;
    }
}
