/*
 * Checks what animation clips write to a scene: scale, position, rotation, active flags, bound
 * floats and component properties. Each test builds a clip or controller in code, plays it through
 * a ClipPlayer or an Animator, steps Update by hand with chosen times, then reads the transform or
 * the variable that the track drives. Bindings and child objects are put in place before the first
 * Update. The later tests cover mixing, where two states or two layers write the same target.
 */
using System.Numerics;
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

public sealed class AnimationTrackTests : AnimationTestBase
{
    /// <summary>A screen's pop-in: scale 0.8 → 1 and alpha 0 → 1 over 0.2 s.</summary>
    private static AnimationClip Show() => AnimationClip.Create("Show", 0.2f)
        .ScaleTrack("", (0f, 0.8f), (0.2f, 1f))
        .FloatTrack("alpha", (0f, 0f), (0.2f, 1f));

    /// <summary>
    /// Runs the same two targets as Show with the keys swapped, so fading from a finished Show to
    /// Hide has a different value to blend on both scale and alpha.
    /// </summary>
    private static AnimationClip Hide() => AnimationClip.Create("Hide", 0.2f)
        .ScaleTrack("", (0f, 1f), (0.2f, 0.8f))
        .FloatTrack("alpha", (0f, 1f), (0.2f, 0f));

    [Fact]
    public void ShowDrivesScaleAndABoundAlphaThroughTheClip()
    {
        var go = new GameObject("screen");
        var player = go.AddComponent<ClipPlayer>();
        // Starts at -1, a value outside the clip's 0 to 1 range, so reading 0 after the first
        // update proves that the track wrote it.
        var alpha = -1f;
        player.BindFloat("alpha", v => alpha = v);

        player.Play(Show());
        player.Update(0f);
        Assert.Equal(new Vector3(0.8f), go.transform.localScale);
        Assert.Equal(0f, alpha);

        player.Update(0.1f);
        AssertNear(new Vector3(0.9f), go.transform.localScale);
        Assert.Equal(0.5f, alpha, 5);

        // Takes the time to 1.1 s, far past the 0.2 s end: values must stop at the last key and
        // not extrapolate.
        player.Update(1f);
        Assert.Equal(Vector3.One, go.transform.localScale);
        Assert.Equal(1f, alpha);
    }

    [Fact]
    public void LevelUpBounceMovesAChildAndSwitchesItsGlowOnAndOff()
    {
        var clip = AnimationClip.Create("LevelUp", 0.4f)
            .PositionTrack("Body", (0f, Vector3.Zero), (0.2f, new Vector3(0f, 1f, 0f)), (0.4f, Vector3.Zero))
            .RotationTrack("Body", (0f, Vector3.Zero), (0.4f, new Vector3(0f, 0f, 90f)))
            .ActiveTrack("Body/Glow", (0f, true), (0.3f, false))
            .Event(0.2f, "Tick");
        var (tile, a, probe) = Animated(Single(clip), "tile");
        var body = new GameObject("Body");
        body.transform.SetParent(tile.transform, false);
        var glow = new GameObject("Glow");
        glow.transform.SetParent(body.transform, false);
        // Switched off by hand, so finding it active after the first step shows that the key at 0
        // s turned it on.
        glow.SetActive(false);

        // At 0.1 s the position is half way to its 0.2 s key, giving y 0.5, and the rotation is a
        // quarter through: 90 × 0.1 / 0.4 = 22.5 degrees.
        a.Update(0.1f);
        AssertNear(new Vector3(0f, 0.5f, 0f), body.transform.localPosition);
        AssertNear(new Vector3(0f, 0f, 22.5f), body.transform.localEulerAngles);
        Assert.True(glow.activeSelf);

        // At 0.35 s the body is on its way down: 1 - 0.15 / 0.2 = 0.25. The step also passes the
        // 0.2 s event and the 0.3 s key that turns the glow off.
        a.Update(0.25f);
        AssertNear(new Vector3(0f, 0.25f, 0f), body.transform.localPosition);
        Assert.False(glow.activeSelf);
        Assert.Equal(new[] { "Tick" }, probe.Calls);
    }

    [Fact]
    public void MissingChildAndUnboundFloatWarnOnceWhileOtherTracksStillPlay()
    {
        var clip = AnimationClip.Create("Pulse", 1f).Looping()
            .ScaleTrack("Nowhere", (0f, 1f), (1f, 2f))
            .FloatTrack("fill", (0f, 0f), (1f, 1f))
            .ScaleTrack("", (0f, 1f), (1f, 3f));
        var (go, a, _) = Animated(Single(clip), "bar");
        using var log = Log.Capture();

        // Five steps reach 0.5 s, where the root scale is 1 + 0.5 × 2 = 2. Both broken tracks are
        // met on each step, yet the log may hold just one line for each.
        for (var i = 0; i < 5; i++) a.Update(0.1f);

        AssertNear(new Vector3(2f), go.transform.localScale);
        Assert.Equal(new[]
        {
            "[Animator] Track path 'Nowhere' of clip 'Pulse' not found under 'bar'",
            "[Animator] Clip 'Pulse' drives float 'fill', which nothing on 'bar' has bound",
        }, AnimatorWarnings(log));
    }

    [Fact]
    public void PropertyTrackDrivesAFloatPropertyOfAComponent()
    {
        var clip = AnimationClip.Create("Fade", 1f).PropertyTrack("", typeof(Fader), nameof(Fader.alpha), (0f, 1f), (1f, 0f));
        var (go, a, _) = Animated(Single(clip));
        // Added after the animator already has its controller, so the track has to find the
        // component no earlier than the first update.
        var fader = go.AddComponent<Fader>();

        a.Update(0.25f);

        Assert.Equal(0.75f, fader.alpha);
    }

    [Fact]
    public void TracksTakeAnyFunctionOfTimeOrAnAnimationCurve()
    {
        var clip = AnimationClip.Create("Ease", 1f)
            .FloatTrack("square", static t => t * t)
            .FloatTrack("eased", AnimationCurve.EaseInOut(0f, 0f, 1f, 1f))
            .ScaleTrack("", AnimationCurve.Linear(0f, 1f, 1f, 2f));
        var (go, a, _) = Animated(Single(clip));
        float square = 0f, eased = 0f;
        a.BindFloat("square", v => square = v);
        a.BindFloat("eased", v => eased = v);

        // At t = 0.25 the square is 0.0625, the ease is 3t² - 2t³ = 0.1875 - 0.03125 = 0.15625,
        // and the linear curve gives 1.25.
        a.Update(0.25f);

        Assert.Equal(0.0625f, square);
        Assert.Equal(0.15625f, eased, 4);
        AssertNear(new Vector3(1.25f), go.transform.localScale);
    }

    [Fact]
    public void CrossFadeBlendsFromTheSourcePoseToTheTarget()
    {
        var c = new AnimatorController("screen");
        c.AddState("Show", Show());
        c.AddState("Hide", Hide());
        var (go, a, _) = Animated(c);
        var alpha = 0f;
        a.BindFloat("alpha", v => alpha = v, () => alpha);
        a.Update(1f);
        Assert.Equal(1f, alpha);

        a.CrossFadeInFixedTime("Hide", 0.2f);
        // A zero step begins the fade without using any of its 0.2 s, so the two steps of 0.05
        // that follow land exactly on the middle.
        a.Update(0f);
        a.Update(0.05f);
        a.Update(0.05f);

        // Half way: Show holds alpha 1, Hide is at 0.5, and the fade weighs them evenly.
        Assert.Equal(0.75f, alpha, 5);
        AssertNear(new Vector3(0.95f), go.transform.localScale);
        // At three quarters Hide's own alpha is 0.25, so the result is 0.25 × 1 + 0.75 × 0.25 =
        // 0.4375.
        a.Update(0.05f);
        // Each step blends from Show's own pose, not from what the last step wrote.
        Assert.Equal(0.4375f, alpha, 5);
        a.Update(0.05f);
        Assert.Equal(0f, alpha, 5);
        AssertNear(new Vector3(0.8f), go.transform.localScale);
    }

    [Fact]
    public void CrossFadeDurationIsAFractionOfTheCurrentState()
    {
        var c = new AnimatorController();
        c.AddState("A", AnimationClip.Create("A", 2f).Looping());
        c.AddState("B", AnimationClip.Create("B", 1f).Looping());
        var (_, a, _) = Animated(c);
        a.Update(0f);

        // A lasts 2 s, so 0.25 means 0.5 s: still fading at 0.4 s and finished at 0.5 s. Measured
        // against B's 1 s, the fade would be over before the first check.
        a.CrossFade("B", 0.25f);
        a.Update(0f);
        a.Update(0.4f);
        Assert.True(a.IsInTransition(0));
        a.Update(0.1f);

        Assert.False(a.IsInTransition(0));
        Assert.True(IsIn(a, "B"));
    }

    [Fact]
    public void UpperLayerWritesOverTheBaseByItsWeight()
    {
        var c = new AnimatorController();
        // The base clip ends at once and holds; the layer keeps playing over it.
        c.AddState("Base", AnimationClip.Create("Base", 0.1f).PositionTrack("", (0f, Vector3.Zero), (0.1f, Vector3.Zero)));
        c.AddLayer("Wobble").AddState("Up", AnimationClip.Create("Up", 1f).Looping().PositionTrack("", (0f, Vector3.UnitY), (1f, Vector3.UnitY)));
        var (go, a, _) = Animated(c);

        a.SetLayerWeight(1, 0.25f);
        // Several steps show that the weight does not pile up. Blending over the previous result
        // would give 0.25, then 0.4375, and so on, while blending over the base's zero stays at
        // 0.25.
        for (var i = 0; i < 3; i++) a.Update(0.1f);

        AssertNear(new Vector3(0f, 0.25f, 0f), go.transform.localPosition);
    }

    /// <summary>
    /// Compares by distance with a tolerance of 1e-4, since interpolated and rotated values carry
    /// float rounding.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    public sealed class Fader : MonoBehaviour
    {
        public float alpha { get; set; } = 1f;
    }
}
