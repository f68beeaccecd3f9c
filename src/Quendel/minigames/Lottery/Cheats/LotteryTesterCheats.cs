namespace Lottery.Cheats;

/// <summary>Tester shortcuts for what otherwise needs a finger on the lottery: a spin, a pull and a scratch, played over frames.</summary>
public sealed class LotteryTesterCheats([InjectOptional] LotteryWheelView? wheel = null, [InjectOptional] ErasableTicketView? ticket = null,
    [InjectOptional] LotteryLocationView? location = null, [InjectOptional] LotteryUIView? overlay = null)
{
    private readonly LotteryWheelView? _wheel = wheel;

    /// <summary>Clicks the odds button of the overlay, which opens or closes the odds panel.</summary>
    public void Cmd_LotteryOdds()
    {
        if (overlay is null || !overlay.IsShown) throw new ConsoleRefusedException("the lottery overlay is not shown");
        var button = overlay._standardChancesView?.Button ?? throw new ConsoleRefusedException("the overlay has no odds button");
        button.Click();
    }

    /// <summary>A horizontal drag of <paramref name="pixels"/> from the middle of the window over six frames, then the release.</summary>
    public void Cmd_LotterySpin([ConsoleRange(-CheatLimits.MaxPixels, CheatLimits.MaxPixels)] float pixels)
    {
        var input = Wheel()._inputView ?? throw new ConsoleRefusedException("the wheel has no input");
        var start = new Vector2(Screen.width / 2f, Screen.height / 2f);
        Play(input, Drag(start, new Vector2(pixels, 0f), 6));
    }

    /// <summary>An upward drag that starts on the focused ticket and goes far enough to take it.</summary>
    public void Cmd_LotteryPull()
    {
        var wheel = Wheel();
        var input = wheel._inputView ?? throw new ConsoleRefusedException("the wheel has no input");
        var cam = Camera();
        var index = wheel.FocusedTicketNumber;
        if (index < 0 || index >= wheel._tickets.Count) throw new ConsoleRefusedException("no ticket is focused");
        var at = cam.WorldToScreenPoint(wheel._tickets[index].transform.position);
        Play(input, Drag(new Vector2(at.X, at.Y), new Vector2(0f, LotteryWheelBuilder.PullPixels + 40f), 10));
    }

    /// <summary>Rubs the cover row by row, then lifts the finger; <paramref name="rows"/> of 7 cover the whole cover.</summary>
    public void Cmd_LotteryScratch([ConsoleRange(0, CheatLimits.MaxCount)] int rows)
    {
        if (ticket is null || !ticket.isActiveAndEnabled) throw new ConsoleRefusedException("the scratch ticket is not shown");
        var layer = ticket._erasableLayerView ?? throw new ConsoleRefusedException("the ticket has no cover");
        if (layer._spriteRenderer is null) throw new ConsoleRefusedException("the cover has no quad");
        if (rows < 1) throw new ConsoleRefusedException($"rows must be 1 or more, not {rows}");
        var cam = Camera();
        var b = layer._spriteRenderer.bounds;
        var steps = new Queue<LotteryPointer>();
        var first = true;
        for (var r = 0; r < rows; r++)
        {
            var v = (r + 0.5f) / 7f;
            for (var k = 0; k <= 14; k++)
            {
                var u = r % 2 == 0 ? k / 14f : 1f - k / 14f;
                var world = new Vector3(b.min.X + u * b.size.X, b.center.Y, b.max.Z - v * b.size.Z);
                var s = cam.WorldToScreenPoint(world);
                steps.Enqueue(new LotteryPointer(first, true, false, new Vector2(s.X, s.Y)));
                first = false;
            }
        }
        var last = steps.Count > 0 ? steps.Last().Position : Vector2.Zero;
        steps.Enqueue(new LotteryPointer(false, false, true, last));
        ScriptedPointer.Play(layer._pointer, p => layer._pointer = p, steps);
    }

    private static Queue<LotteryPointer> Drag(Vector2 start, Vector2 travel, int frames)
    {
        var steps = new Queue<LotteryPointer>();
        steps.Enqueue(new LotteryPointer(true, true, false, start));
        for (var i = 1; i <= frames; i++) steps.Enqueue(new LotteryPointer(false, true, false, start + travel * i / frames));
        steps.Enqueue(new LotteryPointer(false, false, true, start + travel));
        return steps;
    }

    private static void Play(RotationInputView input, Queue<LotteryPointer> steps) =>
        ScriptedPointer.Play(input._pointer, p => input._pointer = p, steps);

    private LotteryWheelView Wheel() =>
        _wheel is { } w && w.isActiveAndEnabled ? w : throw new ConsoleRefusedException("the lottery wheel is not shown");

    private Zorodes.Engine.Rendering.Camera Camera() => location?.Camera ?? throw new ConsoleRefusedException("the lottery location has no camera");
}
