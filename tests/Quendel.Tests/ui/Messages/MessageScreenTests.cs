/*
 * Opens messages through the overlay and checks their texts, buttons and closing. Buttons are
 * pressed with real pointer taps, so a test runs frames after opening and before it clicks.
 * Opening and closing play over several frames, during which the container passes through Showing
 * and Closing. The same screen is used for each message, so two tests open it twice to see what
 * the first message leaves behind.
 */
using Messages.Data;
using Quendel.Tests.Overlay;

namespace Quendel.Tests.Messages;

public sealed class MessageScreenTests : OverlayFixture
{
    private static MessageArgs Args(params MessageButton[] buttons) => new() { title = "Title", message = "Body", buttons = buttons.ToList() };

    [Fact]
    public void A_close_after_click_button_hides_the_screen_through_its_clip_then_runs_its_action()
    {
        var screen = Overlay.messageScreen;
        var order = new List<string>();
        // The action notes the container's state at the moment it runs, which shows whether hiding
        // had begun by then.
        Overlay.Message(Args(new MessageButton { text = "OK", closeAfterClick = true, OnClick = () => order.Add($"click state={screen.container!.state}") }));
        Assert.Equal(UIContainerState.Showing, screen.container!.state);
        Frames(5);
        Assert.True(screen.container.IsShown);
        Assert.Equal(("Title", "Body"), (screen.titleText!.text, screen.messageText!.text));

        Click(screen.buttons[0]);

        // Closing, not IsClosed: the action runs once hiding has started and doesn't wait for the
        // clip to end. The single entry also shows that it ran once.
        Assert.Equal(["click state=Closing"], order);
        Frames(5);
        Assert.Equal(UIContainerState.IsClosed, screen.container.state);
        Assert.False(screen.contentRootT!.gameObject.activeSelf);
    }

    [Fact]
    public void A_button_without_close_after_click_runs_and_leaves_the_screen_open()
    {
        var clicks = 0;
        // closeAfterClick keeps its default here, so the click must only run the action.
        Overlay.Message(Args(new MessageButton { text = "Stay", OnClick = () => clicks++ }));
        Frames(5);
        Click(Overlay.messageScreen.buttons[0]);
        Frames(5);
        Assert.Equal(1, clicks);
        Assert.True(Overlay.messageScreen.container!.IsShown);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Opening_again_keeps_only_the_new_buttons_and_the_row_sizes_them_only_when_several(int count, bool rowControls)
    {
        // Opened first so that its two buttons would be counted below if they outlived the second
        // message.
        Overlay.Message(Args(new MessageButton { text = "old a" }, new MessageButton { text = "old b" }));
        var fresh = Enumerable.Range(0, count).Select(i => new MessageButton { text = "new " + i }).ToArray();
        var result = Overlay.Message(Args(fresh));
        Frame();

        var screen = Overlay.messageScreen;
        // Only active children count, so old buttons may stay in the container as long as they are
        // switched off.
        var live = screen.buttonsContainerT!.Children.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(count, live.Count);
        Assert.Equal(fresh.Select(b => b.text), result.buttons.Select(b => b.buttonText!.text));
        // A single button is not sized by the row; from two buttons on the row controls their
        // width.
        Assert.Equal(rowControls, screen.buttonsLayout!.childControlWidth);
    }

    [Fact]
    public void Opening_without_arguments_is_logged_and_leaves_no_buttons()
    {
        Overlay.Message(Args(new MessageButton { text = "a" }));
        // Even with null the call returns a result with an empty button list, and the button of
        // the earlier message is gone.
        var result = Overlay.Message(null!);
        Frame();
        Assert.Empty(result.buttons);
        Assert.Empty(Overlay.messageScreen.buttons);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[MessageScreen]", StringComparison.Ordinal));
    }

    /// <summary>
    /// Taps the button's centre on screen and doesn't call its handler, so the button must already
    /// be shown and laid out. The input frames then carry the tap through.
    /// </summary>
    private void Click(Buttons.MButton_Click button)
    {
        Pointer.Tap(CenterOf(button));
        InputFrames(3);
    }
}
