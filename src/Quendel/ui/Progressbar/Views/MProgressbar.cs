/*
 * Shows a value as a share of a bar, either through the fill image's amount or by moving the fill
 * rectangle's anchors. SetValue turns NaN into 0, clamps to 0..1 and takes the branch that
 * _fillClassic picks; direction matters only for the anchors.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Progressbar.Views;

/// <summary>A 0..1 bar: either the fill image's fill amount or a fill rectangle anchored over a share of the bar.</summary>
public class MProgressbar : MonoBehaviour
{
    public RectTransform? rootT;
    public bool _fillClassic;
    public RectTransform? fillT;
    public Image? fillImage;
    public Direction direction = Direction.LeftToRight;

    /// <summary>0 horizontal, 1 vertical.</summary>
    public int intAxis => (int)direction / 2;

    /// <summary>0 grows from the start side, 1 from the end side.</summary>
    public int intDir => (int)direction % 2;

    public void SetValue(float v)
    {
        if (float.IsNaN(v))
        {
            Log.Warning($"[MProgressbar] Value is NaN on '{name}', showing an empty bar.");
            v = 0f;
        }

        fillT?.gameObject.SetActive(true);
        var a = MathUtil.Clamp01(v);
        if (_fillClassic)
        {
            if (fillImage is null) Log.Warning($"[MProgressbar] Fill image is missing on '{name}'.");
            else fillImage.fillAmount = a;
            return;
        }

        if (fillT is null)
        {
            Log.Warning($"[MProgressbar] Fill rectangle is missing on '{name}'.");
            return;
        }

        // Starts from a full bar and moves one edge: 0.3 with RightToLeft gives min.X 0.7 and
        // max.X 1, the right-hand 30 percent.
        var min = Vector2.Zero;
        var max = Vector2.One;
        if (intAxis == 0)
        {
            if (intDir == 0) max.X = a;
            else min.X = 1f - a;
        }
        else
        {
            if (intDir == 0) max.Y = a;
            else min.Y = 1f - a;
        }

        fillT.anchorMin = min;
        fillT.anchorMax = max;
        // Zero offsets pin the rectangle to its anchors; leftover ones would make the fill larger
        // or smaller than its share.
        fillT.offsetMin = Vector2.Zero;
        fillT.offsetMax = Vector2.Zero;
    }

    public void SetFillColor(Color color)
    {
        if (fillImage is not null) fillImage.color = color;
    }

    /// <summary>
    /// Switches rootT when it is set, otherwise this component's own object.
    /// </summary>
    public void Enable(bool enable) => (rootT is null ? gameObject : rootT.gameObject).SetActive(enable);
}
