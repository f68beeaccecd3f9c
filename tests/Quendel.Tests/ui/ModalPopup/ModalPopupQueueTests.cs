using ModalPopup.Data;

namespace Quendel.Tests.ModalPopup;

[Collection("Engine")]
public sealed class ModalPopupQueueTests : ModalPopupFixture
{
    [Fact]
    public void Popups_show_one_at_a_time_in_call_order_and_each_answer_waits_for_its_own_hide()
    {
        var first = Show("first");
        var second = Show("second", EModalViewMode.HaveChoiceMode);
        var third = Popups.ShowModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "third" }, EModalViewMode.HaveChoiceMode, EModalPopupSize.TitleAndDescription);
        Settle();
        Assert.Equal("first", OnScreen.Description!.text);
        Assert.Equal(2, Popups.QueuedCount);

        Click(OnScreen.ButtonConfirm);
        Frame();
        Assert.False(first.IsCompleted);
        Settle();
        Assert.True(AnswerOf(first));
        Assert.Equal("second", OnScreen.Description!.text);

        Click(OnScreen.ButtonCancel);
        Settle();
        Assert.False(AnswerOf(second));
        Assert.Equal(("Title", "third"), (OnScreen.Title!.text, OnScreen.Description!.text));
        Assert.False(third.IsCompleted);

        Click(OnScreen.ButtonOk);
        Settle();
        Assert.True(AnswerOf(third));
        Assert.False(View.gameObject.activeSelf);
        Assert.False(Popups.IsShowing);
    }

    [Theory]
    [InlineData(EModalPopupSize.WithProgressBar, EModalViewMode.OnlyConfirmMode, "ArgumentOutOfRangeException(size, WithProgressBar)")]
    [InlineData(EModalPopupSize.LevelPurchaseConfirmation, EModalViewMode.OnlyConfirmMode, "LevelPurchaseSubview is not assigned")]
    [InlineData((EModalPopupSize)9, EModalViewMode.OnlyConfirmMode, "ArgumentOutOfRangeException(size, 9)")]
    [InlineData(EModalPopupSize.OnlyDescription, (EModalViewMode)5, "ArgumentOutOfRangeException(mode, 5)")]
    public void A_popup_that_cannot_be_shown_answers_false_and_the_next_one_follows(EModalPopupSize size, EModalViewMode mode, string error)
    {
        var broken = Popups.ShowModal(Text("broken"), mode, size);
        var next = Show("next");

        Assert.False(AnswerOf(broken));
        Assert.Contains(error, Logs.Errors);
        Settle();
        Assert.Equal("next", OnScreen.Description!.text);
        Assert.False(next.IsCompleted);
    }

    [Fact]
    public void Clicks_while_a_popup_closes_are_dropped_and_never_answer_the_next_one()
    {
        var first = Show("first", EModalViewMode.HaveChoiceMode);
        var second = Show("second", EModalViewMode.HaveChoiceMode);
        Settle();

        var ok = OnScreen.ButtonOk;
        var cancel = OnScreen.ButtonCancel;
        Click(ok);
        cancel!.onClick.Invoke();
        Frame();
        ok!.onClick.Invoke();
        Settle();

        Assert.True(AnswerOf(first));
        Assert.Equal("second", OnScreen.Description!.text);
        Assert.False(second.IsCompleted);
    }

    [Fact]
    public void ForceClose_cancels_only_the_popup_on_screen_and_does_nothing_when_idle()
    {
        Popups.ForceClose();
        Assert.False(View.gameObject.activeSelf);

        var first = Show("first");
        var second = Show("second");
        Settle();
        Popups.ForceClose();
        Popups.ForceClose();
        Settle();

        Assert.False(AnswerOf(first));
        Assert.Equal("second", OnScreen.Description!.text);
        Assert.False(second.IsCompleted);
    }

    [Fact]
    public void A_quick_answer_during_the_slide_in_hides_the_popup_for_good()
    {
        var popup = Show("quick");
        Frame();
        Assert.Null(View.ActiveSubView);
        Popups.ForceClose();
        Settle();

        Assert.False(AnswerOf(popup));
        Assert.Null(View.ActiveSubView);
        Assert.False(View.gameObject.activeSelf);
    }

    [Fact]
    public void Dispose_answers_the_popup_on_screen_and_every_queued_one_with_false()
    {
        var shown = Show("shown");
        var queued = Show("queued");
        Settle();

        Popups.Dispose();

        Assert.Equal((false, false), (AnswerOf(shown), AnswerOf(queued)));
        Assert.False(AnswerOf(Popups.ShowModal(Text("late"), EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription)));
    }
}
