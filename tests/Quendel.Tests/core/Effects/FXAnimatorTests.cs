/*
 * Drives FXAnimator through single plays and a loop, and reads the outcome from the pivot's active
 * flag, scale and rotation and from the canvas group's alpha. The constructor builds a fresh glow
 * with its rays hidden for each test, so an active pivot shows that a play was accepted. Frames
 * then carries the running effect forward.
 */
using Effects.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Effects;

public sealed class FXAnimatorTests : FrameTestBase
{
    private const string TooShort = "FXAnimator: effect duration is too short (fadeInDuration + fadeOutDuration > duration)";

    private readonly FXAnimator _fx;
    private readonly Transform _pivot;

    public FXAnimatorTests()
    {
        var go = new GameObject("reward glow");
        _pivot = new GameObject("rays").transform;
        _pivot.SetParent(go.transform);
        _pivot.gameObject.SetActive(false);
        _fx = go.AddComponent<FXAnimator>();
        _fx._pivot = _pivot;
        _fx._raysCanvasGroup = go.AddComponent<CanvasGroup>();
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(1.9f, false)]
    public void APlayNeedsRoomForBothFades(float duration, bool accepted)
    {
        // The fades take 1 + 1 seconds: a duration of exactly 2 is accepted, while 1.9 is refused
        // with a log entry and the rays stay hidden.
        _fx.Play(100f, duration, 1f, 1f);

        Assert.Equal(accepted, _pivot.gameObject.activeSelf);
        Assert.Equal(!accepted, Logs.Infos.Contains(TooShort));
    }

    [Fact]
    public void AScalingPlayGrowsSpinsAndShrinksBackToNothing()
    {
        _fx.Play(90f, 2f, 1f, 1f);
        Assert.Equal(0f, _pivot.localScale.X);

        Frames(10);
        Assert.Equal(1f, _pivot.localScale.X, 3);

        // Twelve frames rather than ten run past the two-second end, so the check sees the settled
        // scale. The pivot stays active after a finished play.
        Frames(12);
        Assert.Equal(0f, _pivot.localScale.X, 3);
        Assert.True(_pivot.gameObject.activeSelf);
    }

    [Fact]
    public void StopLoopResetsAndHidesTheRays()
    {
        _fx._fadeType = global::Effects.Data.EAnimationInOutType.Fading;
        _fx.PlayLoop();
        Frames(5);

        _fx.StopLoop();
        Frames(2);

        Assert.False(_pivot.gameObject.activeSelf);
        Assert.Equal(0f, _fx._raysCanvasGroup!.alpha);
        Assert.Equal(System.Numerics.Vector3.One, _pivot.localScale);
        Assert.Equal(System.Numerics.Quaternion.Identity, _pivot.localRotation);
    }
}
