/*
 * Follows the building popup through showing, closing, queueing and refusing bad input. Show and
 * Hide change the flags and contents within the call, while the container's state reaches its end
 * only as frames run the clips. The tests therefore check once right after the call and again
 * after a few frames.
 */
using ResultPopups.Data;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.BuildingPopups;

public sealed class BuildingRewardPopupTests : BuildingPopupFixture
{
    [Fact]
    public void Showing_opens_through_the_clip_with_the_icon_and_titles_already_drawn()
    {
        var visual = Kiosk();

        var shown = Popup.Show(visual, Titles(), false);

        // The task completes while the open clip is still running, so awaiting Show does not mean
        // the popup is fully open.
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Equal(UIContainerState.Showing, Container.state);
        Assert.True(Popup.IsOpened);
        Assert.True(Blackout);
        Assert.True(Header.gameObject.activeInHierarchy);
        Assert.Same(visual.Icon, Subview._icon!.sprite);
        Assert.Equal("Kiosk bought", Header._titleText!.text);
        Assert.Equal("Now it is yours", Header._titleDownText!.text);

        Frames(5);
        Assert.True(Container.IsShown);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_ok_button_wired_to_hide_clicks_and_closes_through_the_clip()
    {
        Popup.CloseButton!.Clicked += () => _ = Popup.Hide();
        Popup.Show(Kiosk(), Titles(), false);
        Frames(5);

        Popup.CloseButton.Click();

        Assert.Equal(1, SoundPlays("click_0"));
        // The button disappears at the click, before the close clip has run, so it cannot be
        // pressed again meanwhile.
        Assert.False(Popup.CloseButton.gameObject.activeSelf);
        Assert.Equal(UIContainerState.Closing, Container.state);
        // IsOpened and the blackout drop as closing starts; the container reaches IsClosed only
        // after the clip.
        Assert.False(Popup.IsOpened);
        Assert.False(Blackout);
        Frames(5);
        Assert.Equal(UIContainerState.IsClosed, Container.state);
        Assert.False(Header.gameObject.activeSelf);
    }

    [Fact]
    public void The_back_button_tap_closes_the_popup_and_frees_it_for_the_next_show()
    {
        Popup.Show(Kiosk(), Titles(), false);
        InputFrames(5);

        // The tap travels through pointer input, which is why this test steps with InputFrames
        // where the others use Frames.
        Pointer.Tap(CenterOf(Popup.backButton!));
        InputFrames(5);

        Assert.Equal(UIContainerState.IsClosed, Container.state);
        Assert.False(Popup.IsOpened);
        Assert.False(Header.gameObject.activeSelf);

        var next = Kiosk(SpriteIds.White);
        Popup.Show(next, Titles(), false);
        Frames(5);
        Assert.True(Container.IsShown);
        Assert.Same(next.Icon, Subview._icon!.sprite);
    }

    [Fact]
    public void A_second_building_waits_and_opens_when_the_first_closes()
    {
        var first = Kiosk();
        var second = Kiosk(SpriteIds.White);
        Popup.Show(first, Titles(), false);
        Frames(5);

        var queued = Popup.Show(second, Titles("Business bought"), false);

        // Completion here means that the request was accepted: the first building is still on
        // screen.
        Assert.True(queued.IsCompletedSuccessfully);
        Assert.Same(first.Icon, Subview._icon!.sprite);

        // Hiding the first opens the queued one inside the same call, so the checks up to the
        // title hold before any frame has run.
        Done(Popup.Hide());
        Assert.True(Popup.IsOpened);
        Assert.True(Blackout);
        Assert.Same(second.Icon, Subview._icon.sprite);
        Assert.Equal("Business bought", Header._titleText!.text);
        Frames(10);
        // Reopened while its close clip ran: it must end open, not closed under a showing flag.
        Assert.True(Container.IsShown);
        Assert.True(Header.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// Both modes clear IsOpened at once. Only the container differs: Default passes through
    /// Closing, WithoutEffects skips it.
    /// </summary>
    [Theory]
    [InlineData(EWindowEffectsMode.WithoutEffects, UIContainerState.IsClosed)]
    [InlineData(EWindowEffectsMode.Default, UIContainerState.Closing)]
    public void Hiding_without_effects_closes_at_once(EWindowEffectsMode mode, UIContainerState right_after)
    {
        Popup.Show(Kiosk(), Titles(), false);
        Frames(5);

        Done(Popup.Hide(mode));

        Assert.Equal(right_after, Container.state);
        Assert.False(Popup.IsOpened);
    }

    /// <summary>
    /// Null and empty text both hide their label, and each label is decided on its own.
    /// </summary>
    [Theory]
    [InlineData("Up", "Down", true, true)]
    [InlineData("Up", "", true, false)]
    [InlineData(null, null, false, false)]
    public void Only_titles_with_text_are_shown(string? up, string? down, bool upShown, bool downShown)
    {
        Popup.Show(Kiosk(), Titles(up, down), false);

        Assert.Equal(upShown, Header._titleText!.gameObject.activeSelf);
        Assert.Equal(downShown, Header._titleDownText!.gameObject.activeSelf);
    }

    [Fact]
    public void A_null_visual_is_logged_and_the_popup_stays_closed_and_usable()
    {
        var shown = Popup.Show(null, Titles(), false);

        Assert.True(shown.IsCompletedSuccessfully);
        Assert.False(Popup.IsOpened);
        Assert.False(Popup.rootIsActive);
        Assert.Contains(Logs.Errors, e => e.Contains("ItemVisual == null", StringComparison.Ordinal));

        // A refused show must leave nothing behind that would make the next one wait.
        Popup.Show(Kiosk(), Titles(), false);
        Frames(5);
        Assert.True(Container.IsShown);
    }
}
