using ModalPopup.Data;

namespace Quendel.Tests.ModalPopup;

[Collection("Engine")]
public sealed class ModalPopupContentTests : ModalPopupFixture
{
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
        Assert.False(OnScreen.ButtonConfirm!.gameObject.activeSelf);

        Popups.ForceClose();
        Settle();
        Popups.ShowModal(new ModalPopupParams { ConfirmationKey = "Main/yes", TitleKey = "Main/title" }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
        Settle();
        Assert.Equal(("Yes", "Title"), (OnScreen.ConfirmationText!.text, OnScreen.Title!.text));
        Assert.True(OnScreen.Title.gameObject.activeSelf);
        Assert.False(OnScreen.ButtonOk!.gameObject.activeSelf);
    }

    [Fact]
    public void A_link_tap_reaches_the_callers_action_and_leaves_the_popup_up()
    {
        var taps = new List<string>();
        var popup = Popups.ShowModal(new ModalPopupParams { DescriptionText = "<link=\"a\">a</link>", linkAction = taps.Add }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        Settle();

        OnScreen.Description!.onLinkClicked.Invoke("a");
        OnScreen.Description.onLinkClicked.Invoke("a");
        Settle();

        Assert.Equal(["a", "a"], taps);
        Assert.False(popup.IsCompleted);
    }

    [Fact]
    public void UpdateModal_changes_the_popup_on_screen_and_nothing_while_idle()
    {
        Popups.UpdateModal(new ModalPopupParams { DescriptionText = "ignored" });
        Popups.ShowModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "before" }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
        Settle();

        Popups.UpdateModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "after" });

        Assert.Equal(("Title", "after"), (OnScreen.Title!.text, OnScreen.Description!.text));
        Assert.Equal("Ok", OnScreen.ConfirmationText!.text);
    }
}
