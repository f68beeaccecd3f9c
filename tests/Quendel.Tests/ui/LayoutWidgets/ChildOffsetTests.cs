/*
 * Checks that ChildOffset spreads its rectangles by a growing multiple of one step and can put
 * them back. Create builds three children at the Start positions, adds them to the component and
 * also returns them in a list of its own. The tests then set PositionOffset and read the positions
 * without running a frame, so the change must take effect at once.
 */
using System.Numerics;
using LayoutWidgets.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.LayoutWidgets;

public sealed class ChildOffsetTests : StaticsTestBase
{
    private static readonly Vector2[] Start = [new(0f, 0f), new(10f, 5f), new(20f, 10f)];

    private static (ChildOffset offset, List<RectTransform> rects) Create()
    {
        var root = (RectTransform)new GameObject("row", typeof(RectTransform)).transform;
        var offset = root.gameObject.AddComponent<ChildOffset>();
        var rects = new List<RectTransform>();
        for (var i = 0; i < Start.Length; i++)
        {
            var rt = UIFactory.Child("card " + i, root);
            rt.anchoredPosition = Start[i];
            rects.Add(rt);
            // The position is set before the rectangle is handed over, so the recorded position is
            // the one in Start.
            offset.RectTransforms.Add(rt);
        }
        return (offset, rects);
    }

    [Theory]
    [InlineData(0f, -20f)]
    [InlineData(15f, 0f)]
    public void RectangleIIsPlacedAtItsRecordedPositionPlusITimesTheStep(float x, float y)
    {
        var (offset, rects) = Create();
        var step = new Vector2(x, y);

        offset.PositionOffset.Value = step;

        // With a step of (0, -20), rectangle 0 stays put and rectangle 2 goes from (20, 10) to
        // (20, -30).
        for (var i = 0; i < rects.Count; i++) Assert.Equal(Start[i] + i * step, rects[i].anchoredPosition);
    }

    [Fact]
    public void ClearPutsEveryRecordedRectangleBackAndEmptiesTheList()
    {
        var (offset, rects) = Create();
        offset.PositionOffset.Value = new Vector2(0f, -20f);

        offset.Clear();

        // Read through the test's own list, because Clear has emptied the component's.
        Assert.Equal(Start, rects.Select(r => r.anchoredPosition));
        Assert.Equal(0, offset.RectTransforms.Count);
        Assert.Empty(offset.InitialPositions);
    }

    [Fact]
    public void ADisabledComponentIgnoresOffsetChanges()
    {
        var (offset, rects) = Create();
        offset.enabled = false;

        offset.PositionOffset.Value = new Vector2(0f, -20f);

        Assert.Equal(Start, rects.Select(r => r.anchoredPosition));
    }
}
