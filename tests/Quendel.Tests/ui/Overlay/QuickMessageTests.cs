/*
 * Tests the overlay's quick message: replacing a message that is up, the button action, automatic
 * hiding, error texts and a missing argument. Messages are opened through ShowQuickMessage, the
 * static Error helper or Open itself, and the result is read from Current, the message text and
 * the active state of the screen's object. Button presses are simulated by invoking onClick.
 */
using Messages.Data;
using Overlay.Data;
using Overlay.Views;

namespace Quendel.Tests.Overlay;

public sealed class QuickMessageTests : OverlayFixture
{
    [Fact]
    public void A_new_quick_message_replaces_the_one_on_screen_without_a_second_opening()
    {
        var opens = 0;
        var ran = new List<string>();
        // Subscribed before the first message so that its opening is counted; the replacement must
        // leave the count at 1.
        Overlay.QuickMessage.OnEvent += e => { if (e.type == ScreenEventType.AfterOpen) opens++; };

        Overlay.ShowQuickMessage(new QuickMessageScreenArgs { text = "first", buttonAction = () => ran.Add("first") });
        Frames(2);
        var second = new QuickMessageScreenArgs { text = "second", type = QuickMessageType.Failure, buttonAction = () => ran.Add("second") };
        Overlay.ShowQuickMessage(second);

        Assert.Equal(1, opens);
        Assert.Same(second, Overlay.QuickMessage.Current);
        Assert.Equal("second", Overlay.QuickMessage.MessageText.text);
        // Only the second action may run, since the replaced message takes its action with it. The
        // second message leaves autoHide unset, and the press still closes the screen and clears
        // Current.
        Overlay.QuickMessage.Button.onClick.Invoke();
        Assert.Equal(["second"], ran);
        Assert.False(Overlay.QuickMessage.gameObject.activeSelf);
        Assert.Null(Overlay.QuickMessage.Current);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_ok_button_runs_its_action_then_hides_only_with_auto_hide(bool autoHide, bool staysUp)
    {
        var clicks = 0;
        Overlay.ShowQuickMessage(new QuickMessageScreenArgs { text = "t", autoHide = autoHide, buttonAction = () => clicks++ });
        // The action runs once in both cases; autoHide decides only whether the screen goes away
        // afterwards.
        Overlay.QuickMessage.Button.onClick.Invoke();
        Assert.Equal(1, clicks);
        Assert.Equal(staysUp, Overlay.QuickMessage.gameObject.activeSelf);
    }

    /// <summary>
    /// Without arguments the text is used as it is, so "{0}" stays visible. With arguments it is
    /// formatted, and a surplus one such as "extra" is ignored.
    /// </summary>
    [Theory]
    [InlineData(GameError.WrongPassword, new object[0], "Wrong password for {0}")]
    [InlineData(GameError.WrongPassword, new object[] { "bob" }, "Wrong password for bob")]
    [InlineData(GameError.Store, new object[] { "now", "extra" }, "Store is down now")]
    public void Error_shows_a_failure_formatted_only_when_it_has_arguments(GameError error, object[] args, string expected)
    {
        QuickMessageScreen.Error(error, args);
        var shown = Overlay.QuickMessage.Current!;
        Assert.Equal((expected, QuickMessageType.Failure, true), (shown.text, shown.type, shown.autoHide));
    }

    [Fact]
    public void Opening_without_arguments_is_logged_and_changes_nothing()
    {
        Overlay.ShowQuickMessage(new QuickMessageScreenArgs { text = "kept" });
        // The null is refused before any state changes, so the earlier message stays current and
        // only a warning is added.
        Overlay.QuickMessage.Open(null!);
        Assert.Equal("kept", Overlay.QuickMessage.Current!.text);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[QuickMessageScreen]", StringComparison.Ordinal));
    }
}
