using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>Layout checks on the screen boxes of controls: inside the window, clear of each other.</summary>
public static class ScreenRects
{
    public static Rect Of(Component c) => RectTransformUtility.GetScreenRect((RectTransform)c.transform);

    public static void AssertInsideWindow(Component c)
    {
        var r = Of(c);
        Assert.True(r.xMin >= -0.5f && r.yMin >= -0.5f && r.xMax <= Screen.width + 0.5f && r.yMax <= Screen.height + 0.5f,
            $"{c.name} at {r} leaves the {Screen.width}x{Screen.height} window");
    }

    public static void AssertApart(Component a, Component b)
    {
        Rect ra = Of(a), rb = Of(b);
        Assert.False(ra.Overlaps(rb), $"{a.name} at {ra} lies over {b.name} at {rb}");
    }
}
