/*
 * Checks when layout runs, what it costs and which sizes it uses. Tests build a small tree with
 * the UiTree helpers, change something, call Frame so that waiting rebuilds are carried out, and
 * then read rects directly or through Box. The cost tests compare LayoutRebuilder.RebuildCount
 * with a reading taken after the first frame, and use PendingCount to see how many rebuilds are
 * waiting. Sizes come from LayoutElement, from Text or from the child's own rect, depending on the
 * test.
 */
using System.Numerics;
using Zorodes.Engine.Tests.Core;
using Zorodes.Engine.UI;
using static Zorodes.Engine.Tests.UI.Layout.UiTree;

namespace Zorodes.Engine.Tests.UI.Layout;

public sealed class LayoutRebuildTests : EngineTestBase
{
    [Fact]
    public void FitterGrowsWithItsChildren()
    {
        var root = Root(200, 10);
        var column = root.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(5, 5, 5, 5);
        column.spacing = 10;
        column.childForceExpandHeight = false;
        var fitter = root.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        Frame();
        Near(10, root.rect.height, "padding only");
        for (var n = 1; n <= 3; n++)
        {
            Element(root, $"item{n}", 100, 40);
            Frame();
            // Padding of 10, 40 per item and a gap of 10 between neighbours: three items give 10 +
            // 120 + 20 = 150.
            Near(10 + 40 * n + 10 * (n - 1), root.rect.height, $"{n} items");
        }
        // Only the vertical fit was set, so the width must stay as built.
        Assert.Equal(200, root.rect.width);

        fitter.verticalFit = ContentSizeFitter.FitMode.MinSize;
        Frame();
        // The items set no minimum height, so only the padding and the two gaps are left: 30.
        Near(10 + 10 * 2, root.rect.height, "min size has no item heights");
    }

    [Fact]
    public void ForcedRebuildPlacesChildrenAtOnce()
    {
        var root = Root(400, 100);
        var row = root.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childForceExpandWidth = false;
        var a = Element(root, "a", 50, 40);
        var b = Element(root, "b", 80, 40);

        // No frame is run in this test, so the positions below can only come from this call.
        LayoutRebuilder.ForceRebuildLayoutImmediate(root);

        Near(50, Box(a).width, "a");
        // No spacing is set, so b starts where a's preferred width of 50 ends. Force expand was
        // switched off for the width only, which is why the height still fills the row.
        Near(50, Box(b).left, "b");
        Near(100, Box(b).height, "b stretched across the row");
    }

    [Fact]
    public void StaticLayoutCostsNothingAfterTheFirstRebuild()
    {
        var root = Root(1000, 1000);
        var column = root.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        root.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (var i = 0; i < 500; i++) Element(root, $"item{i}", 100, 20);

        Frame();
        var after = LayoutRebuilder.RebuildCount;
        // Makes sure the counter moves at all; otherwise the unchanged count after 30 idle frames
        // would prove nothing.
        Assert.True(after >= 1);
        Near(500 * 20, root.rect.height, "column height");

        Frames(30);
        Assert.Equal(after, LayoutRebuilder.RebuildCount);
        Assert.Equal(0, LayoutRebuilder.PendingCount);

        // One change costs one rebuild of the root, not one per child.
        root.GetChild(250).GetComponent<LayoutElement>()!.preferredHeight = 30;
        // Runs more frames than one rebuild needs, so a rebuild that marks the layout again would
        // show up as an extra count.
        Frames(3);
        Assert.Equal(after + 1, LayoutRebuilder.RebuildCount);
        Near(500 * 20 + 10, root.rect.height, "column height after the change");
    }

    [Fact]
    public void MarksUnderANestedGroupRebuildTheOutermostGroupOnce()
    {
        var root = Root(400, 400);
        root.gameObject.AddComponent<VerticalLayoutGroup>();
        var row = Child(root, "row");
        row.gameObject.AddComponent<HorizontalLayoutGroup>();
        var a = Element(row, "a", 50, 40);
        var b = Element(row, "b", 50, 40);
        Frame();
        var before = LayoutRebuilder.RebuildCount;

        a.GetComponent<LayoutElement>()!.preferredWidth = 60;
        b.GetComponent<LayoutElement>()!.preferredWidth = 70;
        // This is the third mark, after the two width changes. They all lead up to root, because
        // row is itself laid out by root's group, and so they merge into one pending rebuild.
        LayoutRebuilder.MarkLayoutForRebuild(row);
        Assert.Equal(1, LayoutRebuilder.PendingCount);
        Frame();

        Assert.Equal(before + 1, LayoutRebuilder.RebuildCount);
    }

    [Fact]
    public void DisabledGroupLeavesChildrenWhereTheyAre()
    {
        var root = Root(400, 100);
        var row = root.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childForceExpandWidth = false;
        var a = Element(root, "a", 50, 40);
        var b = Element(root, "b", 80, 40);
        Frame();
        // Disabled before the width changes, so no active group is there to apply the new 120 and
        // both children keep their places.
        row.enabled = false;
        a.GetComponent<LayoutElement>()!.preferredWidth = 120;
        Frame();

        Near(50, Box(a).width, "a unchanged");
        Near(50, Box(b).left, "b unchanged");

        // Enabling the group is enough to request a layout: the width set meanwhile is picked up
        // without another change.
        row.enabled = true;
        Frame();
        Near(120, Box(a).width, "laid out again once enabled");
    }

    [Fact]
    public void LayoutElementPriorityAndLargestValueDecide()
    {
        var root = Root(400, 100);
        var child = Child(root, "child");
        // Two elements on one child compete here. At equal priority 90 beats 70, but the minimum
        // of 120 then lifts the result to 120.
        var low = child.gameObject.AddComponent<LayoutElement>();
        low.preferredWidth = 90;
        var other = child.gameObject.AddComponent<LayoutElement>();
        other.preferredWidth = 70;
        other.minWidth = 120;

        // Same priority: the largest wins, and preferred is never below min.
        Assert.Equal(120, LayoutUtility.GetPreferredWidth(child));
        // A higher priority beats a larger value, so 70 now wins over 90. The negative minimum
        // counts as not set, otherwise 120 would still apply.
        other.layoutPriority = 2;
        other.minWidth = -1;
        Assert.Equal(70, LayoutUtility.GetPreferredWidth(child));
        // A disabled element is left out, so the lower priority one decides again with 90. Neither
        // sets a flexible width, which gives 0.
        other.enabled = false;
        Assert.Equal(90, LayoutUtility.GetPreferredWidth(child));
        Assert.Equal(0, LayoutUtility.GetFlexibleWidth(child));
    }

    [Fact]
    public void TextPreferredWidthDrivesTheFitterAndATextChangeReLaysOut()
    {
        // Starts at 10, narrower than the spacing plus any text, so the final width has to come
        // from the fitter.
        var root = Root(10, 60);
        var row = root.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 10;
        row.childForceExpandWidth = false;
        root.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var a = Child(root, "a").gameObject.AddComponent<Text>();
        a.text = "Hi";
        var b = Child(root, "b").gameObject.AddComponent<Text>();
        b.text = "Hello";

        Frame();
        Assert.True(a.preferredWidth > 0);
        Near(a.preferredWidth + 10 + b.preferredWidth, root.rect.width, "row width");

        var before = root.rect.width;
        // Only the text changes; nothing marks the layout by hand, so the wider row shows that
        // Text requests the rebuild itself.
        b.text = "Hello, world";
        Frame();
        Assert.True(root.rect.width > before);
        Near(a.preferredWidth + 10 + b.preferredWidth, root.rect.width, "row width after the change");
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void PlainChildLeavingTheRowClosesTheGap(string how)
    {
        // Children with no UI component of their own must still re-flow the row when they go.
        var root = Root(400, 100);
        var row = root.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The row positions its children but leaves their widths alone. They are 100 wide, so c
        // starts at 200 and moves to 100 once b is gone.
        row.childControlWidth = false;
        row.childForceExpandWidth = false;
        var a = Child(root, "a");
        var b = Child(root, "b");
        var c = Child(root, "c");
        Frame();
        Near(200, Box(c).left, "before");

        if (how == "deactivate") b.gameObject.SetActive(false);
        else EngineObject.Destroy(b.gameObject);
        // Two frames, so that a removal completed only at the end of the first is still laid out
        // in the second.
        Frame();
        Frame();
        Near(100, Box(c).left, "after");
        Near(0, Box(a).left, "first stays");
    }
}
