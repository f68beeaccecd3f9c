/*
 * Checks the order and the answers of queued popups. ShowModal returns a task per popup; the
 * controller shows one at a time, completes its task after the hide has finished, and then moves
 * on to the next. The tests click, call ForceClose or Dispose, or hold back a visual lookup at
 * awkward moments, and check that an input reaches the popup it was meant for and that no popup
 * stalls the queue. AnswerOf gives null for a pending task, so Assert.False on it passes for a
 * real false answer but not for a missing one.
 */
using ItemVisuals.Data;
using ModalPopup.Data;

namespace Quendel.Tests.ModalPopup;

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
        // The count leaves out the popup on screen: three were asked for, one is up and two wait.
        Assert.Equal(2, Popups.QueuedCount);

        Click(OnScreen.ButtonConfirm);
        // One frame after the click the panel is still sliding out, and the caller must not get
        // the answer before that ends.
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

    /// <summary>
    /// In the first two cases the layout is left out of the view, in the third no purchase subview
    /// was set, and the last two pass enum values that are not defined. The error must match a
    /// whole log entry, not a part of one.
    /// </summary>
    [Theory]
    [InlineData(EModalPopupSize.WithProgressBar, EModalViewMode.OnlyConfirmMode, true, "ArgumentOutOfRangeException(size, WithProgressBar)")]
    [InlineData(EModalPopupSize.OnlyDescription, EModalViewMode.HaveChoiceMode, true, "ArgumentOutOfRangeException(size, OnlyDescription)")]
    [InlineData(EModalPopupSize.LevelPurchaseConfirmation, EModalViewMode.OnlyConfirmMode, false, "LevelPurchaseSubview is not assigned")]
    [InlineData((EModalPopupSize)9, EModalViewMode.OnlyConfirmMode, false, "ArgumentOutOfRangeException(size, 9)")]
    [InlineData(EModalPopupSize.TitleAndDescription, (EModalViewMode)5, false, "ArgumentOutOfRangeException(mode, 5)")]
    public void A_popup_that_cannot_be_shown_answers_false_and_the_next_one_follows(EModalPopupSize size, EModalViewMode mode, bool layoutLeftOut, string error)
    {
        // Rebuild replaces both the view and the controller, so it has to run before the first
        // popup is queued.
        if (layoutLeftOut) Rebuild(size);
        // The popups around the broken one use ImageAndDescription, a layout that is present in
        // each case, so they can be shown whatever is left out.
        var waiting = Show("waiting", EModalViewMode.OnlyConfirmMode, EModalPopupSize.ImageAndDescription);
        var broken = Popups.ShowModal(Text("broken"), mode, size);
        var next = Show("next", EModalViewMode.OnlyConfirmMode, EModalPopupSize.ImageAndDescription);
        Settle();
        Click(OnScreen.ButtonConfirm);
        Settle();

        Assert.True(AnswerOf(waiting));
        Assert.False(AnswerOf(broken));
        Assert.Contains(error, Logs.Errors);
        Assert.Equal("next", OnScreen.Description!.text);
        Assert.False(next.IsCompleted);
    }

    [Fact]
    public void A_row_of_popups_without_layouts_never_stalls_the_queue()
    {
        // Nobody clicks in this test, so each of the three has to answer false by itself before
        // the consent popup can come up.
        var broken = Enumerable.Range(0, 3).Select(_ => Popups.ShowModal(Text("x"), EModalViewMode.OnlyConfirmMode, EModalPopupSize.LevelPurchaseConfirmation)).ToList();
        var consent = Show("consent");
        Settle();

        Assert.All(broken, b => Assert.False(AnswerOf(b)));
        Assert.Equal("consent", OnScreen.Description!.text);
    }

    [Fact]
    public void Clicks_while_a_popup_closes_are_dropped_and_never_answer_the_next_one()
    {
        var first = Show("first", EModalViewMode.HaveChoiceMode);
        var second = Show("second", EModalViewMode.HaveChoiceMode);
        Settle();

        // Both popups use the same layout and so the same button objects. The buttons are kept
        // here because a late press on them could otherwise count for the second popup.
        var (ok, cancel) = (OnScreen.ButtonOk, OnScreen.ButtonCancel);
        Click(ok);
        Assert.True(Popups.IsClosing);
        // The first click decides: ok has already been taken, so cancel no longer changes the
        // answer, although the button is still visible.
        Click(cancel);
        Frame();
        RawClick(cancel);
        Settle();

        Assert.True(AnswerOf(first));
        Assert.Equal("second", OnScreen.Description!.text);
        Assert.False(second.IsCompleted);
    }

    [Fact]
    public void A_stale_click_from_the_last_popups_layout_does_not_confirm_the_next_one()
    {
        var first = Show("first", EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        var purchase = Popups.ShowModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "Spend 500?" }, EModalViewMode.HaveChoiceMode, EModalPopupSize.TitleAndDescription);
        Settle();
        // This button belongs to the OnlyDescription layout, while the next popup uses
        // TitleAndDescription. The later press therefore comes from a layout that is no longer on
        // screen.
        var oldConfirm = OnScreen.ButtonConfirm;
        Click(oldConfirm);
        Settle();
        Assert.True(AnswerOf(first));
        Assert.Equal("Spend 500?", OnScreen.Description!.text);

        Frames(5);
        RawClick(oldConfirm);
        Settle();

        Assert.False(purchase.IsCompleted);
        Assert.Equal("Spend 500?", OnScreen.Description!.text);
    }

    [Fact]
    public void A_click_while_the_next_popup_is_still_loading_its_visuals_answers_nothing()
    {
        var first = Show("first", EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        Settle();
        var confirm = OnScreen.ButtonConfirm;
        // An unfinished gate keeps the currency lookup waiting, so the popup has its turn in the
        // queue but cannot appear yet.
        Currencies.Gate = new TaskCompletionSource<ItemCommonVisualData>();
        var purchase = Popups.ShowModal(new ModalPopupParams { DescriptionText = "Buy?", Amount = "500", ItemType = EItemType.USD }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        Click(confirm);
        Settle();
        Assert.True(AnswerOf(first));
        // IsShowing is already true while the visuals load, before anything of the popup can be
        // seen.
        Assert.True(Popups.IsShowing);

        Frames(5);
        RawClick(confirm);
        Settle();
        Assert.False(purchase.IsCompleted);

        // Finishing the lookup lets the popup appear. It must still be unanswered, so the earlier
        // press was dropped and not saved up.
        Currencies.Gate.SetResult(new ItemCommonVisualData("USD", EItemType.USD, "500"));
        Settle();
        Assert.Equal("Buy?", OnScreen.Description!.text);
        Assert.False(purchase.IsCompleted);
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
        // The second call comes while the first popup is still closing, and must not be carried
        // over to the next one in the queue.
        Popups.ForceClose();
        Frame();
        Assert.False(first.IsCompleted);
        Settle();

        Assert.False(AnswerOf(first));
        Assert.Equal("second", OnScreen.Description!.text);
        Assert.False(second.IsCompleted);
    }

    [Fact]
    public void ForceClose_while_visuals_load_answers_false_and_that_popup_never_appears()
    {
        // The gate stays shut until after the close, so the queue has to move on without waiting
        // for the lookup.
        Currencies.Gate = new TaskCompletionSource<ItemCommonVisualData>();
        var loading = Popups.ShowModal(new ModalPopupParams { DescriptionText = "loading", Amount = "1" }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        var next = Show("next");
        Popups.ForceClose();
        Settle();
        Assert.False(AnswerOf(loading));
        Assert.Equal("next", OnScreen.Description!.text);

        // The lookup now ends for a popup that was already answered; its late result must not
        // replace the one on screen.
        Currencies.Gate.SetResult(new ItemCommonVisualData("USD", EItemType.USD, "1"));
        Settle();
        Assert.Equal("next", OnScreen.Description!.text);
        Assert.False(next.IsCompleted);
    }

    [Fact]
    public void A_quick_answer_during_the_slide_in_hides_the_popup_for_good()
    {
        var popup = Show("quick");
        Frame();
        // The subview does not become active until the slide-in ends, so the close below hits a
        // popup that is only partly open. ActiveSubView is read directly because OnScreen would
        // throw on null.
        Assert.Null(View.ActiveSubView);
        Popups.ForceClose();
        Settle();

        Assert.False(AnswerOf(popup));
        Assert.Null(View.ActiveSubView);
        Assert.False(View.gameObject.activeSelf);
    }

    [Fact]
    public void A_popup_queued_from_an_answer_comes_after_the_ones_already_waiting()
    {
        Zorodes.Engine.Tasks.MainThread.Install();
        var first = Show("first");
        var waiting = Show("waiting");
        Task<bool>? followUp = null;
        async Task AskAgain()
        {
            // The code after this line runs once the first popup is answered. By then "waiting" is
            // already in the queue, so the follow-up joins behind it.
            await first;
            followUp = Show("follow-up");
        }
        var asking = AskAgain();
        Settle();
        Click(OnScreen.ButtonConfirm);
        Settle();

        Assert.True(asking.IsCompletedSuccessfully);
        Assert.NotNull(followUp);
        Assert.Equal("waiting", OnScreen.Description!.text);
        Click(OnScreen.ButtonConfirm);
        Settle();
        Assert.True(AnswerOf(waiting));
        Assert.Equal("follow-up", OnScreen.Description!.text);
    }

    [Fact]
    public void Dispose_answers_the_popup_on_screen_and_every_queued_one_with_false()
    {
        var shown = Show("shown");
        var queued = Show("queued");
        Settle();

        // No frame runs between Dispose and the checks, so both tasks must be complete when it
        // returns. A popup asked for afterwards is likewise answered false at once.
        Popups.Dispose();

        Assert.Equal((false, false), (AnswerOf(shown), AnswerOf(queued)));
        Assert.False(AnswerOf(Popups.ShowModal(Text("late"), EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription)));
    }
}
