using System.Numerics;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Tweening;

/// <summary>Engine reset per test plus helpers to play a number of seconds at a fixed frame step.</summary>
public abstract class TweenTestBase : EngineTestBase
{
    protected const double Step = 1d / 60d;

    protected void Play(double seconds, double dt = Step)
    {
        var frames = (int)Math.Round(seconds / dt);
        Frames(frames, dt);
    }

    protected static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>A plain value for tweens that don't need a transform.</summary>
    protected sealed class Box
    {
        public float Value;
    }
}
