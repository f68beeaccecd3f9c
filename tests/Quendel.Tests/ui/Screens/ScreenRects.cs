using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>Layout checks on the screen boxes of controls: inside the window, clear of each other.</summary>
public static class ScreenRects
{
    public static Rect Of(Component c) => RectTransformUtility.GetScreenRect((RectTransform)c.transform);

    public static void AssertInsideWindow(Component c) => AssertInsideWindow(c.name, Of(c));

    public static void AssertInsideWindow(string name, Rect r) =>
        Assert.True(r.xMin >= -0.5f && r.yMin >= -0.5f && r.xMax <= Screen.width + 0.5f && r.yMax <= Screen.height + 0.5f,
            $"{name} at {r} leaves the {Screen.width}x{Screen.height} window");

    public static void AssertApart(Component a, Component b) => AssertApart(a.name, Of(a), b.name, Of(b));

    public static void AssertApart(string a, Rect ra, string b, Rect rb) =>
        Assert.False(ra.Overlaps(rb), $"{a} at {ra} lies over {b} at {rb}");

    /// <summary>What a piece of UI shows: the box around every graphic drawn under <paramref name="root"/>; null when none is.</summary>
    public static Rect? Footprint(Transform root)
    {
        Rect? box = null;
        foreach (var graphic in root.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.enabled || !graphic.gameObject.activeInHierarchy) continue;
            var r = Of(graphic);
            box = box is { } b ? Rect.MinMaxRect(MathF.Min(b.xMin, r.xMin), MathF.Min(b.yMin, r.yMin), MathF.Max(b.xMax, r.xMax), MathF.Max(b.yMax, r.yMax)) : r;
        }
        return box;
    }
}
