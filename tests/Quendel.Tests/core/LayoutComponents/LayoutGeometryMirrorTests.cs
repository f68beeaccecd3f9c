/*
 * Checks that the mirror component copies child geometry from one layout to another and shifts it
 * by the alignment. Build makes a 200x100 source and a 300x140 target, so the slack to distribute
 * is 100 wide and 40 high; each test then calls Mirror and compares children by index.
 */
using System.Numerics;
using LayoutComponents.Views;
using Quendel.Tests.Scheduling;
using Xunit;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.LayoutComponents;

public sealed class LayoutGeometryMirrorTests : FrameTestBase
{
    /// <summary>
    /// The offset is a share of the slack: none for UpperLeft, half (50, -20) for MiddleCenter, all
    /// (100, -40) for LowerRight, with y negative because it runs down from the top-left anchor.
    /// The undefined value 42 must place children as UpperLeft does and log an error.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 50, -20)]
    [InlineData(TextAnchor.LowerRight, 100, -40)]
    [InlineData((TextAnchor)42, 0, 0)]
    public void Children_follow_the_source_with_the_alignment_offset(TextAnchor alignment, float dx, float dy)
    {
        // Three sources against two targets also covers a source child with no counterpart.
        var (mirror, source, self) = Build(sourceChildren: 3, targetChildren: 2, alignment);
        mirror.Mirror();

        for (var i = 0; i < 2; i++)
        {
            var s = (RectTransform)source.GetChild(i);
            var t = (RectTransform)self.GetChild(i);
            Assert.Equal(s.anchoredPosition + new Vector2(dx, dy), t.anchoredPosition);
            Assert.Equal(s.sizeDelta, t.sizeDelta);
            // Rect puts the anchors of sources and targets at the centre, so this shows that
            // Mirror sets them itself rather than copying or keeping them.
            Assert.Equal(new Vector2(0, 1), t.anchorMin);
            Assert.Equal(s.pivot, t.pivot);
        }
        if (!Enum.IsDefined(alignment)) Assert.Contains("ArgumentOutOfRangeException", Logs.Errors);
    }

    [Fact]
    public void Width_copy_off_keeps_the_own_width()
    {
        var (mirror, source, self) = Build(1, 1, TextAnchor.UpperLeft);
        mirror._copyWidth = false;
        mirror.Mirror();
        var t = (RectTransform)self.GetChild(0);
        // 7 is the target's own width from Build; the height still comes from the source, here 30.
        Assert.Equal(new Vector2(7, ((RectTransform)source.GetChild(0)).sizeDelta.Y), t.sizeDelta);
    }

    private static (LayoutGeometryMirror, RectTransform, RectTransform) Build(int sourceChildren, int targetChildren, TextAnchor alignment)
    {
        var source = Rect("Source", null, new Vector2(200, 100));
        var self = Rect("Self", null, new Vector2(300, 140));
        for (var i = 0; i < sourceChildren; i++)
        {
            var child = Rect("S" + i, source, new Vector2(40 + i, 30 + i));
            child.anchoredPosition = new Vector2(10 * i, -5 * i);
            child.pivot = new Vector2(0.2f, 0.8f);
        }
        for (var i = 0; i < targetChildren; i++) Rect("T" + i, self, new Vector2(7, 9));
        var mirror = self.gameObject.AddComponent<LayoutGeometryMirror>();
        mirror._sourceLayout = source;
        mirror._self = self;
        mirror._childAlignment = alignment;
        return (mirror, source, self);
    }

    private static RectTransform Rect(string name, RectTransform? parent, Vector2 size)
    {
        var rt = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        if (parent is not null) rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        return rt;
    }
}
