/*
 * Checks how a Slider turns pointer positions into values, and values into events and anchors.
 * Build places a 500-pixel track with a fill and a handle, PointAt turns a fraction of that track
 * into a screen point, and Script followed by Play delivers the press or drag. Fractions run from
 * the left or the bottom whatever the direction, so a reversed slider reads one minus the
 * fraction. Tests collect onValueChanged in a local list to check how often it fires as well as
 * what it sends.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

public sealed class SliderTests : UiTestBase
{
    private const float X = 100, Y = 100, Length = 500, Thickness = 40;

    private Slider Build(Slider.Direction direction, float min, float max, bool whole)
    {
        var horizontal = direction is Slider.Direction.LeftToRight or Slider.Direction.RightToLeft;
        var rt = horizontal ? Place("slider", X, Y, Length, Thickness) : Place("slider", X, Y, Thickness, Length);
        AddImage(rt);
        var fillArea = Fill("fill area", rt);
        var fill = Fill("fill", fillArea);
        // Keeps the fill out of raycasts, so a press on the filled part reaches the track image
        // behind it.
        AddImage(fill).raycastTarget = false;
        var handleArea = Fill("handle area", rt);
        var handle = Fill("handle", handleArea);
        // sizeDelta adds to the span between the anchors, so the handle gets 20 units along the
        // track and keeps the track's thickness across it.
        handle.sizeDelta = horizontal ? new Vector2(20, 0) : new Vector2(0, 20);
        AddImage(handle);
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.direction = direction;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        return slider;
    }

    private static Vector2 PointAt(Slider.Direction direction, float along) =>
        direction is Slider.Direction.LeftToRight or Slider.Direction.RightToLeft
            ? new Vector2(X + along * Length, Y + Thickness / 2)
            : new Vector2(X + Thickness / 2, Y + along * Length);

    /// <summary>
    /// The fraction is mapped to the range first and rounded after. RightToLeft at 0.33 gives 0.67
    /// * 10 = 6.7, so 7; the range -5 to 5 at 0.62 gives -5 + 6.2 = 1.2, so 1.
    /// </summary>
    [Theory]
    [InlineData(Slider.Direction.LeftToRight, 0f, 10f, true, 0.33f, 3f)]
    [InlineData(Slider.Direction.LeftToRight, 0f, 10f, false, 0.33f, 3.3f)]
    [InlineData(Slider.Direction.RightToLeft, 0f, 10f, true, 0.33f, 7f)]
    [InlineData(Slider.Direction.BottomToTop, 0f, 10f, true, 0.26f, 3f)]
    [InlineData(Slider.Direction.TopToBottom, 0f, 1f, false, 0.25f, 0.75f)]
    [InlineData(Slider.Direction.LeftToRight, -5f, 5f, true, 0.62f, 1f)]
    public void PressOnTheTrackJumpsToThatValue(Slider.Direction direction, float min, float max, bool whole, float along, float expected)
    {
        var slider = Build(direction, min, max, whole);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        Script.Tap(PointAt(direction, along));
        Play();

        Assert.Equal(expected, slider.value, 3);
        // One press must send exactly one event, carrying the final value.
        Assert.Equal([slider.value], seen);
    }

    [Fact]
    public void DraggingWholeNumbersStepsThroughIntegersAndMovesTheHandle()
    {
        var slider = Build(Slider.Direction.LeftToRight, 0, 10, true);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        Script.Drag(PointAt(Slider.Direction.LeftToRight, 0.33f), PointAt(Slider.Direction.LeftToRight, 0.77f), steps: 4);
        Play();

        Assert.Equal(8f, slider.value);
        Assert.All(seen, v => Assert.Equal(MathF.Round(v), v));
        // The drag only moves right, so a repeated integer would mean an event was sent without a
        // change of value.
        Assert.Equal(seen.Distinct().Count(), seen.Count);
        Assert.Equal(3f, seen[0]);
        // Value 8 of 0 to 10 puts both the handle and the end of the fill at 0.8 of their areas.
        Assert.Equal(0.8f, slider.handleRect!.anchorMin.X, 4);
        Assert.Equal(0.8f, slider.fillRect!.anchorMax.X, 4);
    }

    [Fact]
    public void GrabbingTheHandleKeepsItsOffset()
    {
        var slider = Build(Slider.Direction.LeftToRight, 0, 10, false);
        slider.SetValueWithoutNotify(5);
        var handleCentre = PointAt(Slider.Direction.LeftToRight, 0.5f);
        // The handle is centred at x = 350 and 20 wide, so x = 356 is still on it, 6 pixels off
        // its centre.
        var grab = handleCentre + new Vector2(6, 0);

        Script.PointerDown(grab);
        Play();
        // Pressing the handle must not jump: the same point read as a track position would give
        // 256 / 500 * 10 = 5.12.
        Assert.Equal(5f, slider.value, 3);

        // A tenth of the track to the right is one unit.
        Script.PointerMove(grab + new Vector2(50, 0)).Then().PointerUp(grab + new Vector2(50, 0));
        Play();
        Assert.Equal(6f, slider.value, 3);
    }

    [Fact]
    public void ValuesStayInRangeAndSilentSetsSendNothing()
    {
        var slider = Build(Slider.Direction.LeftToRight, 0, 10, true);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // With whole numbers on, 4.6 is stored as 5 even through the silent setter.
        slider.SetValueWithoutNotify(4.6f);
        Assert.Equal(5f, slider.value);
        Assert.Empty(seen);

        slider.value = 42;
        Assert.Equal(10f, slider.value);
        // Lowering the maximum below the current value pulls the value down to 8 and notifies,
        // unlike the silent set above.
        slider.maxValue = 8;
        Assert.Equal(8f, slider.value);
        Assert.Equal([10f, 8f], seen);

        slider.interactable = false;
        // A tap here would select 1 on an interactable slider, so a value still at 8 shows the
        // press was ignored.
        Script.Tap(PointAt(Slider.Direction.LeftToRight, 0.1f));
        Play();
        Assert.Equal(8f, slider.value);
    }
}
