/*
 * Plays the transition curtain and counts how often OnFinished runs, both when the clip plays out
 * and when a tap cuts it short. The tests start it with Fade, advance it by frames and read
 * rootIsActive to see whether the curtain is still up.
 */
using Messages.Data;
using Quendel.Tests.Overlay;

namespace Quendel.Tests.Messages;

public sealed class TransitionScreenTests : OverlayFixture
{
    [Fact]
    public void The_curtain_finishes_once_at_before_end_and_hides_at_end()
    {
        var finished = 0;
        var screen = Overlay.transitionScreen;
        screen.Fade(new TransitionArgs { direction = TransitionDireciton.In, title = "Win", palette = TransitionScreenPaletteType.Green, OnFinished = () => finished++ });
        Assert.True(screen.rootIsActive);
        // Read before any frame has run: the curtain is active at once, but its content starts
        // transparent.
        Assert.Equal(0f, screen.contentGroup!.alpha);
        Assert.Equal(Zorodes.Engine.Assets.AssetCatalog.Instance.Palette.Get("green"), screen.imagesToColor[1].color);

        Frames(20);
        Assert.Equal(1, finished);
        Assert.False(screen.rootIsActive);
        Assert.Contains("Transition Anim Event: End", Logs.Infos);
    }

    /// <summary>
    /// A tap at frame 0 comes too early and is ignored although the caller allows it. After 4
    /// frames it skips, but only if CanSkip returns true.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    public void A_tap_skips_only_after_the_start_event_and_when_the_caller_allows(int framesBeforeTap, bool callerAllows, bool skips)
    {
        var finished = 0;
        var screen = Overlay.transitionScreen;
        screen.Fade(new TransitionArgs { direction = TransitionDireciton.Out, CanSkip = () => callerAllows, OnFinished = () => finished++ });
        Frames(framesBeforeTap);
        Pointer.Tap(new System.Numerics.Vector2(270f, 480f));
        InputFrames(3);

        Assert.Equal(skips, !screen.rootIsActive);
        Assert.Equal(skips ? 1 : 0, finished);
        Frames(20);
        // The count ends at 1 in each case: a skipped curtain must not finish again, and one that
        // ignored the tap must still finish by itself.
        Assert.Equal(1, finished);
    }
}
