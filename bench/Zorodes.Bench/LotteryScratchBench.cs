/*
 * Boots the game on a null renderer, brings up the lottery's scratch ticket and times frames while
 * a scripted pointer rubs it. Path lays out the strokes in screen pixels once, and the pointer
 * delegate hands them to the cover one read at a time. The erased percentage is checked at the
 * end, so a run in which the scratching did not register fails instead of reporting cheap frames.
 */
using System.Diagnostics;
using System.Numerics;
using Lottery.Cheats;
using Lottery.Views;
using Minigames.Enums;
using Minigames.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Rendering;

namespace Zorodes.Bench;

/// <summary>The real game with the lottery open and a finger rubbing the scratch ticket: every frame stamps the brush.</summary>
public static class LotteryScratchBench
{
    public static BenchResult Run(bool quick)
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-lottery-");
        BenchGame.Boot(data);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        var samples = new List<double>();
        int erased;
        using (var launcher = BenchGame.Launch(data))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            var container = launcher.Context.Container;
            var wheel = container.Resolve<LotteryWheelView>();
            var ticket = container.Resolve<ErasableTicketView>();
            var location = container.Resolve<LotteryLocationView>();
            container.Resolve<IMinigameHubController>().Open(EMinigameType.Lottery, "Bench", true);
            // These steps and the 150 after the pull run outside the timer, so opening the
            // minigame and showing the ticket do not count in the samples.
            for (var i = 0; i < 120; i++) BenchGame.Step(ref now);
            new LotteryTesterCheats(wheel, ticket, location).Cmd_LotteryPull();
            for (var i = 0; i < 150; i++) BenchGame.Step(ref now);
            var layer = ticket._erasableLayerView ?? throw new InvalidOperationException("the ticket has no cover");
            if (!ticket.isActiveAndEnabled) throw new InvalidOperationException("the scratch ticket is not shown");
            // The points are fixed here, so they match the cover only while it and the camera stay
            // where they are.
            var path = Path(layer, location._camera!);
            // Moves on with each pointer read, not with each frame. Arguments are evaluated left
            // to right, so only the first read sees 0 and reports a press; after 420 points the
            // modulo starts the path over.
            var step = 0;
            // Held the whole time: the finger never lifts, so the ticket keeps being scratched.
            layer._pointer = () => new LotteryPointer(step == 0, true, false, path[step++ % path.Count]);
            var frames = quick ? 200 : 600;
            for (var i = 0; i < frames; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                BenchGame.Step(ref now);
                samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            // Read while the launcher is still alive; the check waits until after the teardown.
            erased = layer.TotalErasedPercent;
        }
        BenchGame.TearDown(data);
        if (erased == 0) throw new InvalidOperationException("the finger scratched nothing");
        Console.WriteLine($"lottery scratch: {erased}% of the cover scratched");
        return BenchResult.From("frame, scratching the lottery ticket", samples, 2.0);
    }

    // Rows across the cover, back and forth, in screen pixels.
    private static List<Vector2> Path(ErasableLayerView layer, Camera camera)
    {
        var b = layer._spriteRenderer!.bounds;
        var points = new List<Vector2>();
        for (var r = 0; r < 20; r++)
            for (var k = 0; k <= 20; k++)
            {
                // Odd rows run backwards, so each row starts on the side where the last one ended:
                // row 0 ends at u = 1 and row 1 begins there.
                var u = r % 2 == 0 ? k / 20f : 1f - k / 20f;
                // The cover lies in the X-Z plane. Half a row is added to centre each stroke in
                // its band: row 0 is 2.5% of the depth below the Z maximum, row 19 is 97.5%.
                var s = camera.WorldToScreenPoint(new Vector3(b.min.X + u * b.size.X, b.center.Y, b.max.Z - (r + 0.5f) / 20f * b.size.Z));
                points.Add(new Vector2(s.X, s.Y));
            }
        return points;
    }
}
