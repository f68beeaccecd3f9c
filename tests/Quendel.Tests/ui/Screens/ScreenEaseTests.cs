/*
 * Drives screens through opening, closing and reopening by hand-fed frame times, and reads the
 * content's offset, its CanvasGroup's alpha and the active flags at chosen moments. Each ease is
 * sampled at its start, near its middle and after its end, so a jump straight to the final state
 * fails as surely as an ease that never finishes. The last test adds pointer input and two
 * overlapping screens to see which one gets a tap.
 */
using System.Numerics;
using Buttons;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>Screens ease in and out on the frame clock, and a closing popup never swallows a tap.</summary>
public sealed class ScreenEaseTests : ScreenFixture
{
    private static CanvasGroup GroupOf(UIScreen screen) => screen.contentRootT!.GetComponent<CanvasGroup>()!;

    /// <summary>The same quarter second whatever the frame rate: halfway it is partly in, after it at rest.</summary>
    [Theory]
    [InlineData(false, 1d / 60d)]
    [InlineData(false, 1d / 15d)]
    [InlineData(true, 1d / 60d)]
    [InlineData(true, 1d / 15d)]
    public void An_opening_screen_rises_and_fades_in_over_the_ease_whatever_the_frame_rate(bool animated, double dt)
    {
        // RecordingScreen is used as a plain screen here; its call list is not read.
        var screen = Build<RecordingScreen>(animated: animated);
        var root = screen.contentRootT!;

        screen.Show(true);
        // No frame has run yet, so Show itself must place the content at the start of its slide;
        // otherwise it would flash at rest first.
        Assert.Equal(-UIScreen.EaseSlide, root.anchoredPosition.Y, 3);
        Assert.True(GroupOf(screen).blocksRaycasts);

        // Steps overshoot the half a little: for a 0.25 s ease, frames of 1/15 s stop after two,
        // at about 0.133 s, and frames of 1/60 s after eight, at the same time.
        for (var t = 0d; t < UIScreen.EaseLength / 2; t += dt) Frame(dt);
        // The bounds leave out both ends of the slide, so the content must have moved and must not
        // have arrived.
        Assert.InRange(root.anchoredPosition.Y, -UIScreen.EaseSlide + 1f, -0.5f);
        Assert.InRange(GroupOf(screen).alpha, 0.3f, 0.99f);

        for (var t = 0d; t < UIScreen.EaseLength; t += dt) Frame(dt);
        Assert.Equal(0f, root.anchoredPosition.Y, 3);
        Assert.Equal(1f, GroupOf(screen).alpha, 3);
    }

    [Fact]
    public void A_screen_shut_mid_ease_and_opened_again_mid_fade_rises_from_its_rest_place()
    {
        var screen = Build<RecordingScreen>();
        screen.Show(true);
        // Both 0.05 s steps are shorter than the ease, so the opening and then the fade are each
        // cut off part way.
        Frame(0.05);
        screen.Show(false);
        Frame(0.05);

        screen.Show(true);
        // The slide starts at its full offset from the rest place, not from where the interrupted
        // one stood; otherwise repeated openings would drift.
        Assert.Equal(-UIScreen.EaseSlide, screen.contentRootT!.anchoredPosition.Y, 3);
        Frames(20);
        Assert.True(screen.rootIsActive);
        Assert.Equal(0f, screen.contentRootT.anchoredPosition.Y, 3);
        Assert.Equal(1f, GroupOf(screen).alpha, 3);
    }

    /// <summary>A screen without a container counts as shut at once, yet its content fades out over the ease on the frame clock.</summary>
    [Theory]
    [InlineData(1d / 60d)]
    [InlineData(1d / 15d)]
    public void A_closing_screen_without_a_container_fades_out_then_goes_and_is_left_at_rest(double dt)
    {
        var screen = Build<RecordingScreen>();
        var root = screen.contentRootT!;
        screen.Show(true);
        for (var t = 0d; t < UIScreen.EaseLength * 2; t += dt) Frame(dt);

        screen.Show(false);
        Assert.False(screen.rootIsActive);
        // The flag and the drawing part ways here: rootIsActive is already false while the content
        // object stays active for the fade.
        Assert.True(root.gameObject.activeInHierarchy, "the content is still drawn while it fades");
        Assert.False(GroupOf(screen).blocksRaycasts);

        for (var t = 0d; t < UIScreen.EaseLength / 2; t += dt) Frame(dt);
        Assert.InRange(GroupOf(screen).alpha, 0.01f, 0.99f);
        Assert.True(screen.IsFadingOut);

        for (var t = 0d; t < UIScreen.EaseLength; t += dt) Frame(dt);
        // Once hidden, the content is back at offset 0 and alpha 1, so the fade leaves nothing
        // behind for the next opening.
        Assert.False(root.gameObject.activeSelf);
        Assert.False(screen.IsFadingOut);
        Assert.Equal(0f, root.anchoredPosition.Y, 3);
        Assert.Equal(1f, GroupOf(screen).alpha, 3);
    }

    [Fact]
    public void A_tap_right_after_a_popup_starts_closing_reaches_the_screen_beneath()
    {
        // Counts clicks on the lower button, the only proof that the tap got through the popup.
        var clicks = 0;
        var beneath = UIScreenBuilder.Create<RecordingScreen>("Beneath", new UIScreenLayout { Background = false }, null, (_, content) =>
        {
            var face = MessageViewFactory.Image(content, "Button", SpriteIds.White, PaletteNames.Green, Vector2.Zero, new Vector2(400f, 200f));
            MessageViewFactory.Clickable(face).OnClickSet(() => clicks++);
        });
        var popup = UIScreenBuilder.Create<RecordingScreen>("Popup", new UIScreenLayout { Animated = true, SortingOrder = UILayers.Popups }, null,
            (_, content) => MessageViewFactory.Stretch(MessageViewFactory.Image(content, "Card", SpriteIds.White, PaletteNames.Panel, Vector2.Zero, Vector2.Zero).rectTransform));
        beneath.Show(true);
        popup.Show(true);
        // Runs past the open guard, so that a guard still in force cannot decide where the tap
        // goes.
        InputFrames(UIScreen.OpenGuardFrames + 2);
        // Half of the fixture's 540 × 960 window, where the popup's card and the button beneath
        // overlap.
        var centre = new Vector2(270f, 480f);

        popup.Show(false);
        Pointer.Tap(centre);
        InputFrames(2);

        // An animated popup keeps rootIsActive true while it closes, so this shows the click
        // landed during the fade and not after it.
        Assert.True(popup.rootIsActive, "the popup is still fading out");
        Assert.Equal(1, clicks);
        InputFrames(5);
        Assert.False(popup.rootIsActive);
    }
}
