/*
 * Checks how layout groups place and size children in a line, by building a small rect tree,
 * running a frame and reading the boxes back. A test makes a root, puts a group on it through
 * AddGroup, adds children with Element and calls Frame before it measures, since the expected
 * numbers describe the laid-out state. Cases states its expectations along and across the line,
 * and the theory that reads them maps these to width and height for both directions. The remaining
 * tests work out positions from the padding and spacing set in AddGroup, unless they override
 * them.
 */
using System.Numerics;
using Zorodes.Engine.Tests.Core;
using Zorodes.Engine.UI;
using static Zorodes.Engine.Tests.UI.Layout.UiTree;

namespace Zorodes.Engine.Tests.UI.Layout;

public sealed class LineLayoutTests : EngineTestBase
{
    /// <summary>Expected boxes along the line (main) and across it (cross), child by child.</summary>
    public sealed record LineCase(string Name, bool Control, bool Expand, TextAnchor Align, bool Reverse,
        float[] MainStart, float[] MainSize, float CrossStart, float CrossSize)
    {
        /// <summary>
        /// Gives the test runner a short label; the text a record generates would list the members
        /// and show the arrays by type name.
        /// </summary>
        public override string ToString() => Name;
    }

    // Container 400 along the line and 100 across; padding 10 at the line's ends and 5 on its sides; spacing 5.
    // Children prefer 50, 80 and 30 along the line and 40 across; with sizes not controlled they are 60, 20 and 40 long.
    public static IEnumerable<object[]> Cases()
    {
        // Preferred sizes use 160 + 10 spacing + 20 padding = 190 of the 400, so 210 is left over:
        // expanding gives a child 70 more, centring starts at 10 + 105 and the far corner at 10 +
        // 210. Across, 90 - 40 leaves 50, hence starts of 5, 30 and 55. Own sizes use 150, so
        // expanded cells grow by 250 / 3 = 83.333 and a centred child sits half of that, 41.667,
        // into its cell: 10 + 41.667 = 51.667.
        var cases = new[]
        {
            new LineCase("packed at start", true, false, TextAnchor.UpperLeft, false, [10, 65, 150], [50, 80, 30], 5, 40),
            new LineCase("expanded", true, true, TextAnchor.UpperLeft, false, [10, 135, 290], [120, 150, 100], 5, 40),
            new LineCase("centred", true, false, TextAnchor.MiddleCenter, false, [115, 170, 255], [50, 80, 30], 30, 40),
            new LineCase("at the far corner", true, false, TextAnchor.LowerRight, false, [220, 275, 360], [50, 80, 30], 55, 40),
            new LineCase("own sizes kept", false, false, TextAnchor.UpperLeft, false, [10, 75, 100], [60, 20, 40], 5, 40),
            new LineCase("own sizes centred in expanded cells", false, true, TextAnchor.MiddleCenter, false,
                [51.667f, 200f, 308.333f], [60, 20, 40], 30, 40),
            new LineCase("reversed", true, false, TextAnchor.UpperLeft, true, [130, 45, 10], [50, 80, 30], 5, 40),
        };
        foreach (var c in cases)
        {
            // The same numbers serve both directions because the alignments used lie on the
            // diagonal (upper left, middle centre, lower right) and so mean the same thing along
            // and across.
            yield return [c, false];
            yield return [c, true];
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChildrenArePlacedAlongTheLine(LineCase c, bool vertical)
    {
        var root = vertical ? Root(100, 400) : Root(400, 100);
        var group = AddGroup(root, vertical);
        // The size across the line is controlled in both directions; c.Control decides only about
        // the size along it. The force-expand flags below follow the same split but stay off
        // across the line, so children keep their 40 there.
        group.childControlWidth = vertical || c.Control;
        group.childControlHeight = !vertical || c.Control;
        group.childForceExpandWidth = !vertical && c.Expand;
        group.childForceExpandHeight = vertical && c.Expand;
        group.childAlignment = c.Align;
        group.reverseArrangement = c.Reverse;
        float[] preferred = [50, 80, 30];
        float[] own = [60, 20, 40];
        var children = new RectTransform[3];
        for (var i = 0; i < 3; i++)
        {
            children[i] = vertical ? Element(root, $"c{i}", 40, preferred[i]) : Element(root, $"c{i}", preferred[i], 40);
            // Replaces the 10 by 10 that Element leaves behind. These lengths differ from the
            // preferred ones, so a case shows which of the two the group used.
            children[i].sizeDelta = vertical ? new Vector2(40, own[i]) : new Vector2(own[i], 40);
        }

        Frame();

        for (var i = 0; i < 3; i++)
        {
            var (left, top, width, height) = Box(children[i]);
            // Box measures y downwards from the parent's top, so top plays the same part in a
            // column as left does in a row.
            Near(c.MainStart[i], vertical ? top : left, $"child {i} start");
            Near(c.MainSize[i], vertical ? height : width, $"child {i} length");
            Near(c.CrossStart, vertical ? left : top, $"child {i} cross start");
            Near(c.CrossSize, vertical ? width : height, $"child {i} cross size");
        }
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("ignored")]
    public void LeftOutChildTakesNoPlace(string how)
    {
        var root = Root(400, 100);
        var group = AddGroup(root, false);
        group.childForceExpandWidth = false;
        var a = Element(root, "a", 50, 40);
        var skipped = Element(root, "skipped", 70, 40);
        var b = Element(root, "b", 80, 40);
        // Both ways must have the same effect: an inactive object, or an active one whose
        // LayoutElement opts out.
        if (how == "inactive") skipped.gameObject.SetActive(false);
        else skipped.GetComponent<LayoutElement>()!.ignoreLayout = true;
        var before = skipped.sizeDelta;

        Frame();

        Near(10, Box(a).left, "a");
        // 10 + 50 + 5. Had the skipped child kept a place of 70 plus spacing, b would start at
        // 140.
        Near(65, Box(b).left, "b follows a directly");
        // The group must not write to a child it leaves out, so the size set by Element survives
        // the frame.
        Assert.Equal(before, skipped.sizeDelta);
    }

    [Fact]
    public void TooLittleRoomShrinksChildrenBetweenMinAndPreferred()
    {
        var root = Root(150, 100);
        var group = AddGroup(root, false);
        // Without padding and spacing the whole 150 goes to the children, which keeps the share
        // worked out below simple.
        group.padding = new RectOffset(0, 0, 0, 0);
        group.spacing = 0;
        group.childForceExpandWidth = false;
        var a = Element(root, "a", 50, 40, minW: 20);
        var b = Element(root, "b", 80, 40, minW: 40);
        var c = Element(root, "c", 30, 40, minW: 10);

        Frame();

        // 150 lies 8/9 of the way from the total min (70) to the total preferred (160).
        var t = 80f / 90f;
        // Each child gets its min plus the same share t of its own min-to-preferred range: about
        // 46.67, 75.56 and 27.78, which add up to 150.
        Near(20 + 30 * t, Box(a).width, "a");
        Near(40 + 40 * t, Box(b).width, "b");
        Near(10 + 20 * t, Box(c).width, "c");
        Near(150, Box(c).left + Box(c).width, "line fills the container");
    }

    [Fact]
    public void FlexibleChildTakesTheSurplus()
    {
        var root = Root(400, 100);
        var group = AddGroup(root, false);
        group.childForceExpandWidth = false;
        var a = Element(root, "a", 50, 40);
        // As the one child with a flexible width, b takes the whole surplus whatever its weight:
        // 400 - 20 padding - 10 spacing - 160 preferred = 210.
        var b = Element(root, "b", 80, 40, flexW: 2);
        var c = Element(root, "c", 30, 40);

        Frame();

        Near(50, Box(a).width, "a");
        Near(80 + 210, Box(b).width, "b");
        Near(30, Box(c).width, "c");
        // 10 + 50 + 5 + 290 + 5 = 360, and c's 30 then ends at 390, right at the padding.
        Near(360, Box(c).left, "c sits at the far end");
    }

    [Fact]
    public void ChildScaleCountsWhenAsked()
    {
        var root = Root(400, 100);
        var group = AddGroup(root, false);
        group.childForceExpandWidth = false;
        group.childScaleWidth = true;
        var a = Element(root, "a", 50, 40);
        var b = Element(root, "b", 80, 40);
        b.localScale = new Vector3(0.5f, 1, 1);
        var c = Element(root, "c", 30, 40);

        Frame();

        // b keeps its width of 80 but, drawn at half scale, occupies 40.
        Near(80, Box(b).width, "b's own width");
        Near(65 + 40 + 5, Box(c).left, "c after the scaled b");
        // The measuring pass has to count the scaled 40 as well, giving 150; with b's unscaled 80
        // it would be 190.
        Near(10 + 50 + 5 + 40 + 5 + 30 + 10, group.preferredWidth, "preferred width of the group");
    }

    [Fact]
    public void ChangesReLayOutOnTheNextFrame()
    {
        var root = Root(400, 100);
        var group = AddGroup(root, false);
        group.childForceExpandWidth = false;
        var a = Element(root, "a", 50, 40);
        var b = Element(root, "b", 80, 40);
        // The first frame settles the layout, so that each later step tests a change to a finished
        // layout and not the first pass.
        Frame();
        Near(65, Box(b).left, "b before");

        a.gameObject.SetActive(false);
        Frame();
        Near(10, Box(b).left, "b moves into a's place");

        a.gameObject.SetActive(true);
        // Two changes fall into one frame here, and a single layout pass must take in both: 10 +
        // 100 + 5 = 115.
        a.GetComponent<LayoutElement>()!.preferredWidth = 100;
        Frame();
        Near(115, Box(b).left, "b makes room for the wider a");

        var late = Element(root, "late", 20, 40);
        // Element appends the child at the end, so it has to be moved to the front to push a
        // along: 10 + 20 + 5 = 35.
        late.SetAsFirstSibling();
        Frame();
        Near(10, Box(late).left, "the new first child");
        Near(35, Box(a).left, "a after it");

        group.spacing = 0;
        Frame();
        Near(10 + 20 + 100, Box(b).left, "spacing change");

        // This changes the RectOffset object the group already holds and does not assign
        // group.padding, so the group has to notice the new value without its setter being called.
        group.padding.left = 0;
        Frame();
        Near(20 + 100, Box(b).left, "padding edited in place");
    }

    [Fact]
    public void ResizingTheRootReLaysOut()
    {
        var root = Root(400, 100);
        var group = AddGroup(root, false);
        group.childForceExpandWidth = true;
        var a = Element(root, "a", 50, 40);
        var b = Element(root, "b", 50, 40);
        Frame();
        // Surplus 400 - 125 shared by two children.
        Near(50 + 137.5f, Box(a).width, "half of the surplus");

        root.sizeDelta = new Vector2(200, 100);
        Frame();
        // 200 - 125 leaves 75, or 37.5 for each child. Nothing on the group or its children was
        // touched, so the root's new size alone must bring on the new layout.
        Near(50 + 37.5f, Box(a).width, "half of the smaller surplus");
        Near(10 + 87.5f + 5, Box(b).left, "b");
    }

    [Fact]
    public void NestedGroupsMeasureBottomUp()
    {
        var root = Root(400, 10);
        var column = AddGroup(root, true);
        column.childForceExpandHeight = false;
        var fitter = root.gameObject.AddComponent<ContentSizeFitter>();
        // The root starts 10 high and the fitter must raise it to the column's preferred height,
        // which is known only after the rows have been measured.
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (var row = 0; row < 2; row++)
        {
            var line = Child(root, $"row{row}");
            var h = line.gameObject.AddComponent<HorizontalLayoutGroup>();
            h.padding = new RectOffset(0, 0, 0, 0);
            // A row prefers the height of its tallest child. Here a is 30 and then 50 high against
            // 20 for b, so a decides in both rows.
            Element(line, "a", 50, 30 + row * 20);
            Element(line, "b", 50, 20);
        }

        Frame();

        // Rows prefer 30 and 50 high; column padding 10 + 10 and spacing 5 between them.
        Near(10 + 30 + 5 + 50 + 10, root.rect.height, "column height");
        Near(45, Box((RectTransform)root.GetChild(1)).top, "second row");
    }

    private static HorizontalOrVerticalLayoutGroup AddGroup(RectTransform root, bool vertical)
    {
        HorizontalOrVerticalLayoutGroup group = vertical
            ? root.gameObject.AddComponent<VerticalLayoutGroup>()
            : root.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The RectOffset order is left, right, top, bottom, so the 10s land on the line's ends and
        // the 5s on its sides in either direction.
        group.padding = vertical ? new RectOffset(5, 5, 10, 10) : new RectOffset(10, 10, 5, 5);
        group.spacing = 5;
        group.childForceExpandWidth = false;
        group.childForceExpandHeight = false;
        return group;
    }
}
