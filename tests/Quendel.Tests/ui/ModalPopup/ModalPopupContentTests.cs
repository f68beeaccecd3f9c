/*
 * Checks what a popup shows for given ModalPopupParams: texts, button labels, title, amount line,
 * event icon, link taps and progress. A test queues a popup through Popups, lets Settle run the
 * frames that slide it in, then reads the parts from OnScreen, which throws while no popup is up.
 * Currencies and Events take the place of the visual providers, so a test can see what was asked
 * for or make a lookup fail. UpdateModal changes the popup already up, and its effect is read
 * without running further frames.
 */
using ModalPopup.Data;

namespace Quendel.Tests.ModalPopup;

public sealed class ModalPopupContentTests : ModalPopupFixture
{
    /// <summary>
    /// Without a key the ready text stays, a key found in the text table replaces it, and a key the
    /// table lacks appears as the key itself between # signs.
    /// </summary>
    [Theory]
    [InlineData("ready text", null, "ready text")]
    [InlineData("ready text", "Main/body", "Body from key")]
    [InlineData("", "Main/missing", "#Main/missing#")]
    public void The_description_key_wins_over_the_ready_text(string text, string? key, string expected)
    {
        Popups.ShowModal(new ModalPopupParams { DescriptionText = text, DescriptionKey = key }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        Settle();
        Assert.Equal(expected, OnScreen.Description!.text);
    }

    [Fact]
    public void Labels_default_to_the_ok_and_no_texts_and_a_missing_title_hides_the_title_line()
    {
        Popups.ShowModal(new ModalPopupParams { DescriptionText = "body" }, EModalViewMode.HaveChoiceMode, EModalPopupSize.TitleAndDescription);
        Settle();
        Assert.Equal(("Ok", "No"), (OnScreen.ConfirmationText!.text, OnScreen.CancelationText!.text));
        Assert.False(OnScreen.Title!.gameObject.activeSelf);

        // The first popup must be closed and gone before the second is read; otherwise the second
        // would wait in the queue and OnScreen would still be the first.
        Popups.ForceClose();
        Settle();
        Popups.ShowModal(new ModalPopupParams { ConfirmationKey = "Main/yes", TitleKey = "Main/title" }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
        Settle();
        Assert.Equal(("Yes", "Yes", "Title"), (OnScreen.ConfirmationText!.text, OnScreen.ConfirmationTextBig!.text, OnScreen.Title!.text));
        Assert.True(OnScreen.Title.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("250", true)]
    public void Only_a_null_amount_leaves_out_the_amount_line(string? amount, bool shown)
    {
        Popups.ShowModal(new ModalPopupParams { DescriptionText = "buy", Amount = amount, ItemType = EItemType.USD }, EModalViewMode.HaveChoiceMode, EModalPopupSize.OnlyDescription);
        Settle();

        var line = OnScreen.ItemAmountView!;
        Assert.Equal(shown, line.gameObject.activeSelf);
        // An empty amount still counts as one: "" asks the currency provider once with (USD, "")
        // and shows the line, while null asks nothing and hides it.
        Assert.Equal(shown ? [(EItemType.USD, amount!)] : [], Currencies.Asked);
        if (shown)
        {
            Assert.Equal(amount, line._amountRange!.text);
            Assert.Same(FakeCurrencyVisuals.Coin, line._iconImage!.sprite);
        }
    }

    /// <summary>
    /// A null or unknown key hides the image with no error from the controller. A failing provider
    /// hides it as well, but leaves an error under the controller's prefix.
    /// </summary>
    [Theory]
    [InlineData("lap_event", false, true)]
    [InlineData("unknown_event", false, false)]
    [InlineData(null, false, false)]
    [InlineData("lap_event", true, false)]
    public void The_image_shows_the_event_icon_and_hides_without_one(string? spriteKey, bool bundleFails, bool shown)
    {
        Events.Fail = bundleFails;
        var answer = Popups.ShowModal(new ModalPopupParams { DescriptionText = "lap", SpriteKey = spriteKey }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.ImageAndDescription);
        Settle();

        Assert.Equal(shown, OnScreen.IconImage!.gameObject.activeSelf);
        if (shown) Assert.Same(FakeEventVisuals.Icon, OnScreen.IconImage.sprite);
        Assert.Equal(bundleFails, Logs.Errors.Any(e => e.StartsWith("[ModalPopupController]")));
        // A missing icon must not block the popup, so it still has to take a click and answer
        // true.
        Click(OnScreen.ButtonConfirm);
        Settle();
        Assert.True(AnswerOf(answer));
    }

    [Fact]
    public void A_link_tap_reaches_the_callers_action_and_leaves_the_popup_up()
    {
        var taps = new List<string>();
        var popup = Popups.ShowModal(new ModalPopupParams { DescriptionText = "<link=\"a\">a</link>", linkAction = taps.Add }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        Settle();

        // Raises the text's link event directly, without a pointer. The second call shows that the
        // action stays attached after its first use.
        OnScreen.Description!.onLinkClicked.Invoke("a");
        OnScreen.Description.onLinkClicked.Invoke("a");
        Settle();

        Assert.Equal(["a", "a"], taps);
        Assert.False(popup.IsCompleted);
    }

    [Fact]
    public void A_link_tap_without_an_action_does_nothing()
    {
        var popup = Show("<link=\"a\">a</link>");
        Settle();
        OnScreen.Description!.onLinkClicked.Invoke("a");
        Settle();
        Assert.False(popup.IsCompleted);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_progress_popup_opens_empty_and_UpdateModal_fills_it_and_clears_the_extras()
    {
        // No popup is up yet, so this update has nothing to change, and its 0.9 must not turn up
        // in the popup opened next.
        Popups.UpdateModal(new ModalPopupParams { DescriptionText = "ignored", Progress = 0.9f });
        Popups.ShowModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "before", Progress = 0.5f }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.WithProgressBar);
        Settle();
        // The 0.5 passed to ShowModal is not applied either; the bar starts at 0 and moves through
        // UpdateModal.
        Assert.Equal(0f, OnScreen.ProgressBar!.value);

        Popups.UpdateModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "after", Progress = 0.4f });
        Assert.Equal(("Title", "after", 0.4f), (OnScreen.Title!.text, OnScreen.Description!.text, OnScreen.ProgressBar.value));

        Popups.UpdateModal(new ModalPopupParams { DescriptionText = "no title" });
        Assert.False(OnScreen.Title.gameObject.activeSelf);
    }

    [Fact]
    public void UpdateModal_hides_the_amount_line_and_keeps_the_button_labels()
    {
        Popups.ShowModal(new ModalPopupParams { DescriptionText = "before", Amount = "5", ConfirmationKey = "Main/yes" }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        Settle();
        Assert.True(OnScreen.ItemAmountView!.gameObject.activeSelf);

        // The update carries neither Amount nor ConfirmationKey. The missing amount hides the
        // line, but the missing key does not reset the label from "Yes" to the default "Ok".
        Popups.UpdateModal(new ModalPopupParams { DescriptionText = "after" });

        Assert.False(OnScreen.ItemAmountView.gameObject.activeSelf);
        Assert.Equal(("after", "Yes"), (OnScreen.Description!.text, OnScreen.ConfirmationTextBig!.text));
    }
}
