/*
 * Checks AnimationTrasformComplex by its visible results: the floating height and the scale after
 * a given number of frames, and the easing curve on its own. Motion builds a configured component
 * on a coin at height 2, then Frames moves the clock forward. Ten frames make up the second in
 * which the motion reaches its far end, so a full cycle takes twenty.
 */
using System.Numerics;
using Effects.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Effects;

public sealed class AnimationTrasformComplexTests : FrameTestBase
{
    private AnimationTrasformComplex Motion(Action<AnimationTrasformComplex> setUp)
    {
        var go = new GameObject("coin");
        go.transform.position = new Vector3(1f, 2f, 3f);
        var motion = go.AddComponent<AnimationTrasformComplex>();
        setUp(motion);
        return motion;
    }

    [Theory]
    [InlineData(5, 1f)]
    [InlineData(10, 2f)]
    [InlineData(15, 1f)]
    [InlineData(20, 0f)]
    public void FloatingRisesToItsHeightInOneSecondAndFallsBackInTheNext(int frames, float heightAboveStart)
    {
        var motion = Motion(m => { m.isFloating = true; m.floatSpeed = 1f; m.floatHeight = 2f; });

        Frames(frames);

        Assert.Equal(2f + heightAboveStart, motion.transform.position.Y, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.125f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.875f)]
    [InlineData(1f, 1f)]
    public void EaseInOutQuadCurve(float t, float expected) =>
        Assert.Equal(expected, new GameObject("x").AddComponent<AnimationTrasformComplex>().EaseInOutQuad(t), 5);

    [Fact]
    public void ScalingPingPongsBetweenStartAndTheProportionalEndScale()
    {
        // The end scale counts by its length: 2√3 against √3 for the starting scale gives the
        // factor 2, so (1, 1, 1) grows to (2, 2, 2) although two of the end scale's components are
        // zero.
        var motion = Motion(m => { m.isScaling = true; m.scaleLerpSpeed = 1f; m.endScale = new Vector3(0f, 0f, 2f * MathF.Sqrt(3f)); });
        motion.transform.localScale = Vector3.One;

        Frames(10);
        Assert.Equal(new Vector3(2f), Round(motion.transform.localScale));

        Frames(10);
        Assert.Equal(Vector3.One, Round(motion.transform.localScale));
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
