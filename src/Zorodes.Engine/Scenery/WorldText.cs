using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// A label pinned to a point in the world ("+50" over a tile): projected through the camera and drawn facing it in
/// the screen pass, under the UI. Its height is <see cref="size"/> world units at that depth, times the transform's scale.
/// </summary>
public sealed class WorldText : Behaviour, IScreenDrawable
{
    /// <summary>Below every canvas, so UI panels cover world labels.</summary>
    public const int DefaultSortOrder = -1000;

    // Under a pixel it can't be read; past this it is a mistake, not a label.
    private const float MinPixels = 1f;
    private const float MaxPixels = 512f;

    public string text = "";
    public float size = 0.5f;
    public Color color = Color.white;
    /// <summary>World-space offset from the transform's position.</summary>
    public Vector3 offset;
    /// <summary>Which point of the text sits on the anchor: (0.5, 0.5) centred, (0.5, 0) standing on it.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    public bool outline;
    public Color outlineColor = new Color32(0x1B, 0x20, 0x30, 0xFF);
    /// <summary>Outline thickness as a share of the font size.</summary>
    public float outlineWidth = 0.06f;
    /// <summary>The camera to project through; null means <see cref="Camera.main"/>.</summary>
    public Camera? camera;
    public int sortOrder = DefaultSortOrder;

    public int SortOrder => sortOrder;

    /// <summary>Where the anchor lands in painter pixels (top-left origin) and the font size there; false when off camera.</summary>
    public bool TryGetScreenPlacement(int painterWidth, int painterHeight, out Vector2 anchor, out float fontSize)
    {
        anchor = default;
        fontSize = 0f;
        var cam = camera is { IsDestroyed: false, isActiveAndEnabled: true } c ? c : Camera.main;
        if (cam is null || (cam.cullingMask & (1 << (gameObject.layer & 31))) == 0) return false;
        var world = transform.position + offset;
        var sp = cam.WorldToScreenPoint(world);
        if (!cam.orthographic && sp.Z < cam.nearClipPlane) return false;
        if (cam.orthographic && (sp.Z < cam.nearClipPlane || sp.Z > cam.farClipPlane)) return false;
        var ppu = cam.orthographic
            ? cam.pixelHeight / (2f * cam.orthographicSize)
            : cam.pixelHeight / (2f * sp.Z * MathF.Tan(cam.fieldOfView * 0.5f * MathUtil.Deg2Rad));
        // The painter may count pixels differently from the camera (high-DPI windows).
        var kx = (float)painterWidth / Math.Max(1, cam.pixelWidth);
        var ky = (float)painterHeight / Math.Max(1, cam.pixelHeight);
        var s = Vector3.Abs(transform.lossyScale);
        fontSize = size * ppu * ky * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        anchor = new Vector2(sp.X * kx, (cam.pixelHeight - sp.Y) * ky);
        return fontSize >= MinPixels && float.IsFinite(anchor.X) && float.IsFinite(anchor.Y);
    }

    public void Draw(IScreenPainter painter)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0f || !(size > 0f)) return;
        if (!TryGetScreenPlacement(painter.Width, painter.Height, out var anchor, out var fontSize)) return;
        fontSize = MathF.Min(fontSize, MaxPixels);
        var box = painter.MeasureText(text, fontSize);
        var at = new Vector2(anchor.X - pivot.X * box.X, anchor.Y - (1f - pivot.Y) * box.Y);
        if (outline && outlineWidth > 0f && outlineColor.a > 0f)
        {
            var d = MathF.Max(1f, fontSize * outlineWidth);
            var oc = outlineColor.WithAlpha(outlineColor.a * color.a);
            for (var i = 0; i < 8; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f);
                painter.DrawText(text, at + new Vector2(cos * d, sin * d), fontSize, oc);
            }
        }
        painter.DrawText(text, at, fontSize, color);
    }

    protected override void OnEnable() => RenderRegistry.AddScreenDrawable(this);

    protected override void OnDisable() => RenderRegistry.RemoveScreenDrawable(this);
}
