using System.Numerics;
using Lottery.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Lottery;

public sealed class RotationInputViewTests : IDisposable
{
    public RotationInputViewTests() => PlayerLoop.ResetAll();

    public void Dispose() => PlayerLoop.ResetAll();

    private static (RotationInputView input, List<string> events) Input()
    {
        var input = new GameObject("Input").AddComponent<RotationInputView>();
        var events = new List<string>();
        input.Tapped += () => events.Add("tap");
        input.HorizontalDragBegun += () => events.Add("h-begun");
        input.OnVerticalDragStarted += () => events.Add("v-begun");
        input.DragHorizontal += d => events.Add($"h {d.X:0} {d.Y:0}");
        input.OnDragVertical += d => events.Add($"v {d.X:0} {d.Y:0}");
        input.OnDragEnded += () => events.Add("ended");
        input.HorizontalDragEnded += () => events.Add("h-ended");
        input.OnVerticalDragEnded += () => events.Add("v-ended");
        return (input, events);
    }

    private static void Press(RotationInputView input, params Vector2[] path)
    {
        input.Step(new LotteryPointer(true, true, false, path[0]));
        for (var i = 1; i < path.Length; i++) input.Step(new LotteryPointer(false, true, false, path[i]));
        input.Step(new LotteryPointer(false, false, true, path[^1]));
    }

    public static TheoryData<Vector2[], string[]> Presses => new()
    {
        // Released near where it went down: a tap and no drag.
        { [new(100, 100), new(105, 103)], ["tap"] },
        // Exactly the threshold recognises the drag; only the movement from that frame on is delivered.
        { [new(100, 100), new(108, 100), new(115, 100), new(125, 100)], ["h-begun", "h 7 0", "h 10 0", "ended", "h-ended"] },
        // 11 pixels on each axis: too far for a tap, not far enough on either axis for a drag.
        { [new(100, 100), new(111, 111)], ["ended"] },
        // Equal travel on both axes counts as vertical.
        { [new(100, 100), new(115, 115)], ["v-begun", "v 15 15", "ended", "v-ended"] },
        { [new(100, 100), new(100, 80), new(100, 60)], ["v-begun", "v 0 -20", "v 0 -20", "ended", "v-ended"] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_becomes_a_tap_a_drag_on_one_axis_or_neither(Vector2[] path, string[] expected)
    {
        var (input, events) = Input();

        Press(input, path);

        Assert.Equal(expected, events);
    }

    [Fact]
    public void A_release_without_a_press_raises_nothing()
    {
        var (input, events) = Input();

        input.Step(new LotteryPointer(false, false, true, new Vector2(10, 10)));

        Assert.Empty(events);
    }
}
