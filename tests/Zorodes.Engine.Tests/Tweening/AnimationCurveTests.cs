/*
 * Checks AnimationCurve from three sides: evaluation between and beyond its keys, the upkeep of a
 * sorted key list, and JSON in and out. The evaluation tests build a curve from a factory or from
 * explicit keyframes and compare single samples with hand-worked cubic Hermite values. The JSON
 * tests go through Json.NET and show that loading also repairs bad keys, with a warning in the
 * captured log. No state is shared, so each test stands alone.
 */
using Newtonsoft.Json;

namespace Zorodes.Engine.Tests.Tweening;

public sealed class AnimationCurveTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 5f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(3f, 15f)]
    [InlineData(-2f, 0f)]
    [InlineData(9f, 15f)]
    public void LinearInterpolatesAndClampsOutsideItsKeys(float time, float expected)
    {
        // The slope is 15 / 3 = 5, so time 1.5 gives 7.5; times -2 and 9 take the value of the
        // nearest key.
        var curve = AnimationCurve.Linear(0f, 0f, 3f, 15f);
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 15f)]
    [InlineData(1.25f, 11.5625f)] // smoothstep(0.25) = 0.15625
    [InlineData(1.75f, 18.4375f)]
    [InlineData(0f, 10f)]
    [InlineData(4f, 20f)]
    public void EaseInOutIsSmoothstepBetweenItsKeys(float time, float expected)
    {
        // With s = time - 1 the value is 10 + 10 * (3s² - 2s³): time 1.75 gives s = 0.75,
        // smoothstep 0.84375 and so 18.4375.
        var curve = AnimationCurve.EaseInOut(1f, 10f, 2f, 20f);
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void HermiteUsesOutTangentOfTheLeftKeyAndInTangentOfTheRight()
    {
        // Segment of length 2 so tangents are scaled by the span: m0 = 2*2, m1 = 1*2.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 99f, 2f), new Keyframe(2f, 1f, 1f, -99f));
        // h00=.5 h10=.125 h01=.5 h11=-.125 at s=.5: 0 + .125*4 + .5*1 - .125*2
        Assert.Equal(0.75f, curve.Evaluate(1f), 5);
        // s=.25: h10=.140625 h01=.15625 h11=-.046875
        Assert.Equal(0.140625f * 4f + 0.15625f - 0.046875f * 2f, curve.Evaluate(0.5f), 5);
    }

    [Fact]
    public void InfiniteTangentHoldsTheLeftValueUntilTheNextKey()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f), new Keyframe(2f, 3f));
        // Just before the next key the value is still exactly 1; the jump to 5 happens at the key
        // itself, not before it.
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
        // Halfway between 5 and 3; equal tangents cancel at s = 0.5, where their weights are 0.125
        // and -0.125.
        Assert.Equal(4f, curve.Evaluate(1.5f), 4);
    }

    [Fact]
    public void KeysStaySortedAndDuplicatesAreRefused()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f));
        // The result is the index the key took in time order, or -1 when its time is already
        // present and the curve stays as it was.
        Assert.Equal(1, curve.AddKey(new Keyframe(1f, 10f)));
        Assert.Equal(-1, curve.AddKey(new Keyframe(1f, 99f)));
        Assert.Equal(new[] { 0f, 1f, 2f }, curve.keys.Select(k => k.time));
        Assert.Equal(3, curve.length);

        // A smooth key added between neighbours takes their slope.
        var smooth = AnimationCurve.Linear(0f, 0f, 2f, 4f);
        // The new key gets slope 2 from its neighbours; a flat tangent there would give 1.78125 at
        // time 0.75 instead of 1.5.
        smooth.AddKey(1f, 2f);
        Assert.Equal(1.5f, smooth.Evaluate(0.75f), 4);
    }

    [Fact]
    public void ConstantAndEmptyCurves()
    {
        Assert.Equal(7f, AnimationCurve.Constant(0f, 1f, 7f).Evaluate(0.3f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(5f));
        Assert.Equal(3f, new AnimationCurve(new Keyframe(1f, 3f)).Evaluate(-1f));
    }

    [Fact]
    public void RoundTripsThroughJsonAsAKeysArray()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 1f, 0.5f, -0.5f), new Keyframe(1.5f, 2f, 3f, 4f));
        var json = JsonConvert.SerializeObject(curve);
        Assert.Equal(
            "{\"keys\":[{\"time\":0.0,\"value\":1.0,\"inTangent\":0.5,\"outTangent\":-0.5},{\"time\":1.5,\"value\":2.0,\"inTangent\":3.0,\"outTangent\":4.0}]}",
            json);

        // Replace makes Json.NET build new values rather than fill existing ones.
        var back = JsonConvert.DeserializeObject<AnimationCurve>(json, new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace })!;
        Assert.Equal(curve.keys, back.keys);
        Assert.Equal(curve.Evaluate(0.7f), back.Evaluate(0.7f));
    }

    [Fact]
    public void AuthoredJsonWithBadKeysIsRepairedAndLogged()
    {
        using var log = Log.Capture();
        // Out of order, a NaN value, and a missing tangent.
        const string json = "{\"keys\":[{\"time\":1,\"value\":10},{\"time\":0.5,\"value\":\"NaN\"},{\"time\":0,\"value\":0,\"inTangent\":0,\"outTangent\":0}]}";
        var curve = JsonConvert.DeserializeObject<AnimationCurve>(json)!;

        // The NaN key at 0.5 is dropped, the other two are put in time order, and the key without
        // tangents survives.
        Assert.Equal(new[] { 0f, 1f }, curve.keys.Select(k => k.time));
        Assert.True(log.Contains(LogLevel.Warning, "[AnimationCurve]"));
        // A null or absent key list loads as an empty curve, not as a failure.
        Assert.Equal(0, JsonConvert.DeserializeObject<AnimationCurve>("{\"keys\":null}")!.length);
        Assert.Equal(0, JsonConvert.DeserializeObject<AnimationCurve>("{}")!.length);
    }
}
