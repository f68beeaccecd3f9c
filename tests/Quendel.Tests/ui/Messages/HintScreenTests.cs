/*
 * Checks where the hint bubble is placed, how it opens and closes, and what happens without a
 * target. Target builds a button on a canvas of its own at a given screen point, and the tests
 * hand it to the overlay's hint screen. DrawText takes the text itself, while Draw takes a key to
 * look up. Opening and closing take several frames, so the container's state is read between runs
 * of frames.
 */
using System.Numerics;
using Messages.Data;
using Quendel.Tests.Overlay;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Messages;

public sealed class HintScreenTests : OverlayFixture
{
    private RectTransform Target(Vector2 screenCentre)
    {
        var go = new GameObject("Target", typeof(RectTransform));
        go.AddComponent<Canvas>();
        var rect = UIFactory.Child("Button", go.transform);
        rect.sizeDelta = new Vector2(100f, 100f);
        rect.position = new Vector3(screenCentre.X, screenCentre.Y, 0f);
        return rect;
    }

    // Exactly on a middle line counts as the right or the upper half.
    [Theory]
    [InlineData(100f, 200f, -1f, -1f)]
    [InlineData(440f, 200f, 1f, -1f)]
    [InlineData(100f, 800f, -1f, 1f)]
    [InlineData(440f, 800f, 1f, 1f)]
    [InlineData(270f, 200f, 1f, -1f)]
    [InlineData(100f, 480f, -1f, 1f)]
    public void The_bubble_sits_on_the_screen_side_of_its_target_with_the_tip_at_the_facing_corner(float x, float y, float sx, float sy)
    {
        var hint = Overlay.hintScreen;
        var target = Target(new Vector2(x, y));
        hint.DrawText(target, "Tip text", new HintArgs { margin = 5f });

        var bubble = RectTransformUtility.GetScreenRect(hint.hintRectT!);
        var targetRect = RectTransformUtility.GetScreenRect(target);
        // The margin in HintArgs adds to the screen's own margin and doesn't replace it.
        var m = hint.margin + 5f;
        // The bubble lies towards the middle of the screen. For a target at (100, 200), sx and sy
        // are -1, so its centre is at x = 100 + width / 2 + m and y = 200 + 50 + height / 2 + m.
        // Sideways the distance counts from the target's centre, upwards from its edge.
        Assert.Equal(x - sx * (bubble.width / 2f + m), bubble.center.X, 1f);
        Assert.Equal(y - sy * targetRect.height / 2f - sy * (bubble.height / 2f + m), bubble.center.Y, 1f);
        // Turns -1 into 0 and 1 into 1, so a target at the lower left puts the tip's anchor at the
        // bubble's lower left corner.
        Assert.Equal(new Vector2(sx / 2f + 0.5f, sy / 2f + 0.5f), hint.hintTipT!.anchorMin);
        var down = Vector2.Transform(new Vector2(0f, -1f), hint.hintTipT.localRotation);
        Assert.Equal(Vector2.Normalize(new Vector2(sx, sy)).X, down.X, 3f);
        Assert.Equal(Vector2.Normalize(new Vector2(sx, sy)).Y, down.Y, 3f);
    }

    [Fact]
    public void A_hint_opens_through_its_clip_and_any_press_closes_it_through_its_clip()
    {
        var hint = Overlay.hintScreen;
        hint.Draw(Target(new Vector2(100f, 200f)), "hint_dice", new HintArgs { enableBackground = false });
        Assert.Equal("Roll the dice", hint.hintText!.text);
        Assert.False(hint.backgroundImage!.enabled);
        Assert.Equal(UIContainerState.Showing, hint.container!.state);
        InputFrames(5);
        Assert.True(hint.container.IsShown);

        // Pressed far from the bubble: no hit test is needed.
        Pointer.Tap(new Vector2(530f, 950f));
        InputFrames(1);
        // Closing starts within one frame of the press, but the content stays until the clip has
        // run; only then is it inactive.
        Assert.Equal(UIContainerState.Closing, hint.container.state);
        InputFrames(5);
        Assert.Equal(UIContainerState.IsClosed, hint.container.state);
        Assert.False(hint.contentRootT!.gameObject.activeSelf);
    }

    [Fact]
    public void A_hint_without_a_target_is_logged_and_not_shown()
    {
        // A null target gives a warning and no exception, and the root stays inactive.
        Overlay.hintScreen.DrawText(null, "x");
        Frame();
        Assert.False(Overlay.hintScreen.rootIsActive);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[HintScreen]", StringComparison.Ordinal));
    }
}
