using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// Clips children to the graphic on this object. The clip is the graphic's rectangle: rounded corners and sprite
/// shapes are not cut out, so children of a rounded panel keep square corners.
/// </summary>
public sealed class Mask : UIBehaviour, IClipRegion
{
    /// <summary>Off hides the masking graphic itself and keeps only its clipping.</summary>
    public bool showMaskGraphic { get; set; } = true;

    public bool DrawsOwnGraphic => showMaskGraphic;

    public Graphic? graphic => GetComponent<Graphic>();

    public Rect GetPaintClip() => rectTransform.GetScreenGeometry().Bounds;

    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        ref readonly var g = ref rectTransform.GetScreenGeometry();
        return g.Contains(screenPoint) && (graphic?.IsRaycastLocationValid(screenPoint) ?? true);
    }

    protected override void OnEnable()
    {
        if (GetComponent<Graphic>() is null) Log.Warning($"[Mask] '{name}' has no graphic to mask with; clipping to its rect");
        rectTransform.clipper = this;
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.clipper, this)) rectTransform.clipper = null;
    }
}
