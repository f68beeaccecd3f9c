/*
 * Pins down EaseFunctions.Evaluate in its two forms: by Ease value and by AnimationCurve. A table
 * of known points fixes the shape of many eases, while a second theory runs over the whole enum
 * and checks the contract that tweens lean on at 0 and 1. The last test covers how progress from 0
 * to 1 is mapped onto the time range of a curve's keys.
 */
using Zorodes.Engine.Tweening;

namespace Zorodes.Engine.Tests.Tweening;

public sealed class EaseFunctionsTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.25f, 0.578125f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InBack, 0.25f, -0.0641365f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.25f, 0.4726563f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    public void KnownValues(Ease ease, float t, float expected)
    {
        // Results may leave 0..1 between the ends: OutBack mirrors InBack, so at 0.5 it gives 1 -
        // (-0.0876975) = 1.0876975.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);
    }

    /// <summary>
    /// Reads the members from the enum itself, so a newly added ease is held to the end-point rules
    /// without editing this test.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    // Tweens rely on exact ends to land on their targets; out-of-range input is clamped, not extrapolated.
    [Theory]
    [MemberData(nameof(AllEases))]
    public void EndsAreExactAndInputIsClamped(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -3f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 7f));
        // NaN counts as no progress, so it can't spread into the tweened value.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, float.NaN));
        // Near the ends the curve must approach its end values (no jump at 0 or 1; circular eases are steep there).
        Assert.InRange(EaseFunctions.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        // A circular ease has already moved by about sqrt(2e-6) = 0.0014 at this distance, hence
        // the 0.01 margin.
        Assert.InRange(EaseFunctions.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);
    }

    [Fact]
    public void CurveEaseSpreadsProgressOverTheKeys()
    {
        // Keys from time 2 to 4: normalised 0.5 is curve time 3.
        var curve = AnimationCurve.Linear(2f, 0f, 4f, 1f);
        Assert.Equal(0.5f, EaseFunctions.Evaluate(curve, 0.5f), 5);
        // Progress 2 is clamped to the last key, at time 4.
        Assert.Equal(1f, EaseFunctions.Evaluate(curve, 2f), 5);
    }
}
