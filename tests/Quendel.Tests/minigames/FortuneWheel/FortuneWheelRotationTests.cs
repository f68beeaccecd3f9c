/*
 * Tests the wheel's motion without real input. Settle is checked on its own as a calculation, and
 * the other tests feed scripted pointer frames to the component and advance it with Step. A drag
 * moves the disc, a release either spins it or turns it back, and a finished spin reports its
 * segment after a delay that only the player loop advances.
 */
using System.Numerics;
using FortuneWheel.Enums;
using FortuneWheel.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.FortuneWheel;

public sealed class FortuneWheelRotationTests : IDisposable
{
    private const float Frame = 1f / 60f;

    public FortuneWheelRotationTests()
    {
        // The player loop is static, so it is reset before and after each test to keep callbacks
        // from leaking between them.
        PlayerLoop.ResetAll();
    }

    public void Dispose() => PlayerLoop.ResetAll();

    [Theory]
    // angle, start velocity sign -> boundary, segment, turn, seconds
    [InlineData(100f, 1f, 4, 4, 20f, 1.0f)]
    [InlineData(100f, -1f, 2, 2, -40f, 1.5f)]
    [InlineData(105f, 1f, 4, 4, 15f, 0.75f)]
    [InlineData(15f, -1f, 0, 0, -15f, 0.75f)]
    [InlineData(350f, 1f, 13, 1, 40f, 1.5f)]
    [InlineData(5f, -1f, -1, 11, -35f, 1.5f)]
    [InlineData(5f, 0f, -1, 11, -35f, 1.5f)]
    public void Settling_lands_on_the_first_segment_at_least_fifteen_degrees_on(float angle, float velocity, int c, int segment, float turn, float seconds)
    {
        // Boundaries lie 30 degrees apart, and one nearer than 15 is skipped: from 350 forwards,
        // 360 is only 10 away, so c = 13, the turn is 390 - 350 = 40 and the segment is 13 - 12 =
        // 1. Zero velocity settles backwards. The time is 1.5 seconds per 30 degrees, capped at
        // 1.5, so 20 degrees take 1.0.
        var settled = FortuneWheelRotation.Settle(angle, velocity, 1.5f);

        Assert.Equal(c, settled.c);
        Assert.Equal(segment, settled.segment);
        Assert.Equal(turn, settled.turn, 3);
        Assert.Equal(seconds, settled.seconds, 3);
    }

    private static (FortuneWheelRotation wheel, List<string> events) Wheel(params (bool down, bool held, bool up, float x)[] frames)
    {
        var wheel = new GameObject("Wheel").AddComponent<FortuneWheelRotation>();
        var queue = new Queue<(bool, bool, bool, float)>(frames);
        // Each pointer read takes one scripted frame. Once the queue is empty the pointer is idle,
        // so further steps bring no new input.
        wheel._pointer = () => queue.TryDequeue(out var f) ? (f.Item1, f.Item2, f.Item3, new Vector2(f.Item4, 0f)) : (false, false, false, Vector2.Zero);
        var events = new List<string>();
        wheel.DragBegun.Subscribe(_ => events.Add("begun"));
        wheel.DragFailed.Subscribe(_ => events.Add("failed"));
        wheel.Rotated.Subscribe(s => events.Add("rotated " + s));
        wheel.Reset();
        // The wheel must be made ready after the reset, or the scripted drag would not start from
        // a wheel that accepts it.
        wheel.SetReadyToSpin();
        return (wheel, events);
    }

    [Fact]
    public void Fifty_pixels_right_in_one_frame_turns_the_disc_on_and_spins_it_towards_larger_angles_at_a_clamped_speed()
    {
        var (wheel, events) = Wheel((true, true, false, 0f), (false, true, false, 50f), (false, false, true, 50f));

        wheel.Step(Frame);
        wheel.Step(Frame);
        // 50 pixels turn the disc by 0.6 degrees in 1/60 second, which is 36 degrees per second.
        // Velocity has the opposite sign to the change of angle.
        Assert.Equal(0.6f, wheel.Angle, 3);
        Assert.Equal(-36f, wheel.Velocity, 2);

        wheel.Step(Frame);
        Assert.Equal(EFortuneWheelState.Spinning, wheel.State);
        Assert.InRange(wheel.TargetVelocity, -400f, -360f);
        Assert.Equal(["begun"], events);
    }

    [Theory]
    // movement in pixels -> drag begun reported
    [InlineData(1f, true)]
    [InlineData(0.1f, false)]
    public void A_release_too_slow_to_spin_turns_back_and_waits_again(float pixels, bool begun)
    {
        var (wheel, events) = Wheel((true, true, false, 0f), (false, true, false, pixels), (false, false, true, pixels));

        for (var i = 0; i < 3; i++) wheel.Step(Frame);

        Assert.Equal(EFortuneWheelState.Waiting, wheel.State);
        // Even the smallest drag reports a failure on release, but a movement of 0.1 pixel is too
        // small to be reported as begun.
        Assert.Equal(begun ? ["begun", "failed"] : ["failed"], events);
        // Two seconds of steps let the disc turn back to 0, and only then does the state go from
        // Waiting to Swipe.
        for (var i = 0; i < 120; i++) wheel.Step(Frame);
        Assert.Equal(0f, wheel.Angle, 3);
        Assert.Equal(EFortuneWheelState.Swipe, wheel.State);
    }

    [Fact]
    public void A_spin_runs_down_settles_on_a_multiple_of_thirty_and_reports_the_segment_under_the_pointer()
    {
        // The report's delay resumes on the game's main thread.
        if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
        var (wheel, events) = Wheel((true, true, false, 0f), (false, true, false, 200f), (false, false, true, 200f));

        // None marks the end of the spin. The limit of 3000 steps, 50 seconds, makes a wheel that
        // does not stop fail the next assertion instead of hanging the run.
        for (var frame = 0; frame < 3000 && wheel.State != EFortuneWheelState.None; frame++) wheel.Step(Frame);
        Assert.Equal(EFortuneWheelState.None, wheel.State);
        for (var frame = 0; frame < 200; frame++) wheel.Step(Frame);
        // The report follows a second of unscaled time.
        var now = 0.0;
        // Step does not advance the delay before the report; the player loop does. 90 frames are
        // 1.5 seconds, enough for the one second needed.
        for (var frame = 0; frame < 90; frame++) PlayerLoop.RunFrame(Frame, now += Frame);

        var steps = wheel.Angle / 30f;
        Assert.Equal(MathF.Round(steps), steps, 2);
        // The number of 30 degree steps wraps at twelve segments, so an angle of 390 is 13 steps
        // and reports segment 1.
        Assert.Equal(["begun", "rotated " + (int)MathF.Round(steps) % 12], events);
        Assert.Equal(EFortuneWheelState.Swipe, wheel.State);
    }
}
