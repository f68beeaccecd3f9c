using System.Numerics;
using FortuneWheel.Views;
using Lottery.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Motion;

/// <summary>Each motion run at 60 and at 17 frames a second over the same time ends in the same place.</summary>
public sealed class FrameRateMotionTests : IDisposable
{
    private const float Fast = 1f / 60f;
    private const float Slow = 1f / 17f;

    public FrameRateMotionTests() => PlayerLoop.ResetAll();

    public void Dispose() => PlayerLoop.ResetAll();

    /// <summary>A motion's name and how to run it at a frame time; it returns where the motion stands at the end.</summary>
    public static TheoryData<string, float> Motions => new()
    {
        // The largest difference allowed, as a share of the value at 60 frames a second.
        { "fortune wheel spin", 0.03f },
        { "lottery wheel spin", 0.03f },
        { "lottery wheel fling", 0.03f },
        { "offer pager glide", 0.03f },
        { "currency icon turning to its target", 0.01f },
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void The_same_motion_ends_the_same_at_60_and_at_17_frames_a_second(string motion, float tolerance)
    {
        var fast = Run(motion, Fast);
        var slow = Run(motion, Slow);

        Assert.True(MathF.Abs(fast) > 1f, $"{motion} stood still");
        Assert.True(MathF.Abs(slow - fast) <= tolerance * MathF.Abs(fast), $"{motion}: {fast} at 60 fps, {slow} at 17 fps");
    }

    private static float Run(string motion, float dt) => motion switch
    {
        "fortune wheel spin" => FortuneWheelVelocity(dt, 3f),
        "lottery wheel spin" => LotteryWheelVelocity(dt, 1.5f, drag: Fast),
        "lottery wheel fling" => LotteryWheelVelocity(dt, 0f, drag: dt),
        "offer pager glide" => PagerPosition(dt == Slow ? 2 : 7),
        "currency icon turning to its target" => CurrencySpeedTowardsTarget(dt == Slow ? 4 : 14),
        _ => throw new ArgumentException(motion),
    };

    // A swipe at the usual rate, then three seconds of spin (speeding up for one, then slowing down) at dt.
    private static float FortuneWheelVelocity(float dt, float seconds)
    {
        var wheel = new GameObject("Wheel").AddComponent<FortuneWheelRotation>();
        wheel._minRandomMultiplier = wheel._maxRandomMultiplier = 50f;
        var swipe = new Queue<(bool, bool, bool, float)>([(true, true, false, 0f), (false, true, false, 50f), (false, false, true, 50f)]);
        wheel._pointer = () => swipe.TryDequeue(out var f) ? (f.Item1, f.Item2, f.Item3, new Vector2(f.Item4, 0f)) : (false, false, false, Vector2.Zero);
        wheel.Reset();
        wheel.SetReadyToSpin();
        for (var i = 0; i < 3; i++) wheel.Step(Fast);
        for (var t = 0f; t < seconds - 1e-4f; t += dt) wheel.Step(dt);
        return wheel.Velocity;
    }

    // The shop's offer pager gliding 800 units to its next page for 2/17 s, in that many frames.
    private static float PagerPosition(int frames)
    {
        var content = (Zorodes.Engine.UI.RectTransform)new GameObject("Offers", typeof(Zorodes.Engine.UI.RectTransform)).transform;
        var pager = new GameObject("Pager").AddComponent<global::ScrollViews.Views.PagedScrollRect>();
        pager._autoScrollEnabled = false;
        pager._content = content;
        pager._targetPos = new Vector2(-800f, 0f);
        pager._isLerping = true;
        var now = 0d;
        for (var i = 0; i < frames; i++)
        {
            now += 2d / 17d / frames;
            PlayerLoop.RunFrame(2d / 17d / frames, now);
        }
        pager.gameObject.SetActive(false);
        return content.anchoredPosition.X;
    }

    // A flying currency icon launched sideways, steering to a target far above for 4/17 s in that many frames; how
    // fast it then flies towards the target.
    private static float CurrencySpeedTowardsTarget(int frames)
    {
        var icon = new GameObject("Coin", typeof(Zorodes.Engine.UI.RectTransform)).AddComponent<global::Particles.Views.CurrencyParticle>();
        icon.transform.position = new Vector3(100f, 100f, 0f);
        icon.Init(new Vector2(100f, 100000f), new Vector2(2000f, 0f));
        var now = 0d;
        for (var i = 0; i < frames; i++)
        {
            now += 4d / 17d / frames;
            PlayerLoop.RunFrame(4d / 17d / frames, now);
        }
        icon.gameObject.SetActive(false);
        return icon.velocity.Y;
    }

    // A sideways drag of 600 degrees a second for a quarter second with frames of drag, then the spin on at dt.
    private static float LotteryWheelVelocity(float dt, float seconds, float drag)
    {
        var wheel = new GameObject("Tickets").AddComponent<WheelRotationView>();
        wheel._inertiaDamping = 0.992f;
        var now = 0d;
        wheel.OnDragBegun();
        for (var t = 0f; t < 0.25f - 1e-4f; t += drag)
        {
            now += drag;
            PlayerLoop.RunFrame(drag, now);
            wheel.OnDragMoved(new Vector2(600f * drag, 0f));
        }
        wheel.OnDragEnded();
        if (seconds <= 0f) return wheel.RotationVelocity;
        for (var t = 0f; t < seconds - 1e-4f; t += dt) wheel.Step(dt);
        return wheel.RotationVelocity;
    }
}
