using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Layout;

/// <summary>Builds small rect trees and reads child boxes the way a designer measures them: from the parent's top-left corner.</summary>
internal static class UiTree
{
    public static RectTransform Root(float width, float height, string name = "root")
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.sizeDelta = new Vector2(width, height);
        return rt;
    }

    public static RectTransform Child(RectTransform parent, string name, float width = 100f, float height = 100f)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = new Vector2(width, height);
        return rt;
    }

    /// <summary>A child whose layout sizes come from a LayoutElement.</summary>
    public static RectTransform Element(RectTransform parent, string name, float prefW, float prefH, float minW = -1f, float minH = -1f, float flexW = -1f)
    {
        var rt = Child(parent, name, 10f, 10f);
        var le = rt.gameObject.AddComponent<LayoutElement>();
        le.preferredWidth = prefW;
        le.preferredHeight = prefH;
        le.minWidth = minW;
        le.minHeight = minH;
        le.flexibleWidth = flexW;
        return rt;
    }

    /// <summary>(left, top, width, height) of a child measured from its parent's top-left corner, y down.</summary>
    public static (float left, float top, float width, float height) Box(RectTransform child)
    {
        var parent = (RectTransform)child.parent!;
        var pr = parent.rect;
        var r = child.rect;
        var lp = child.localPosition;
        var left = lp.X + r.xMin - pr.xMin;
        var top = pr.yMax - (lp.Y + r.yMax);
        return (left, top, r.width, r.height);
    }

    public static void Near(float expected, float actual, string what, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"{what}: expected {expected}, got {actual}");
}
