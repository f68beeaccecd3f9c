/*
 * Checks the view side of the popups: which parts each EModalPopupSize has, which buttons each
 * mode shows and what they answer, how the panel slides, and how the level purchase layout is
 * plugged in. Most tests go through Popups, which fills in default labels and queues the popup; a
 * few call View.Show, UpdateState or Hide directly to see the view without the controller. Settle
 * has to run before OnScreen is read, because the active subview is set once the slide-in is over.
 */
using Buttons;
using ItemVisuals.Data;
using ModalPopup.Data;
using ModalPopup.Views;

namespace Quendel.Tests.ModalPopup;

public sealed class ModalPopupLayoutTests : ModalPopupFixture
{
    /// <summary>
    /// The flags say whether a layout has the part at all, not whether it is switched on. The
    /// amount line therefore counts as present in three layouts although the test passes no amount.
    /// </summary>
    public static TheoryData<EModalPopupSize, bool, bool, bool, bool> Layouts => new()
    {
        // size, title, image, amount line, progress bar
        { EModalPopupSize.OnlyDescription, false, false, true, false },
        { EModalPopupSize.TitleAndDescription, true, false, true, false },
        { EModalPopupSize.ImageAndDescription, false, true, true, false },
        { EModalPopupSize.WithProgressBar, true, false, false, true },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_size_has_its_own_layout_with_its_parts(EModalPopupSize size, bool title, bool image, bool amount, bool progress)
    {
        Popups.ShowModal(new ModalPopupParams { TitleKey = "Main/title", DescriptionText = "body" }, EModalViewMode.OnlyConfirmMode, size);
        Settle();

        Assert.Same(View.LayoutFor(size), OnScreen);
        Assert.Equal("body", OnScreen.Description!.text);
        Assert.Equal((title, image, amount, progress),
            (OnScreen.Title is not null, OnScreen.IconImage is not null, OnScreen.ItemAmountView is not null, OnScreen.ProgressBar is not null));
        // The backdrop fades to an alpha of 0.7 and stops there, compared to three decimals.
        Assert.Equal(0.7f, View.Background!.color.a, 3);
    }

    [Fact]
    public void The_four_layouts_are_distinct_and_only_the_one_on_screen_is_switched_on()
    {
        // The order here matters: the flags checked below follow it, so the second entry is the
        // TitleAndDescription layout that gets shown.
        var layouts = new[] { EModalPopupSize.OnlyDescription, EModalPopupSize.TitleAndDescription, EModalPopupSize.ImageAndDescription, EModalPopupSize.WithProgressBar }
            .Select(View.LayoutFor).ToList();
        Assert.Equal(4, layouts.Distinct().Count());

        Show("medium", EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
        Settle();
        Assert.Equal([false, true, false, false], layouts.Select(l => l!.gameObject.activeSelf));
    }

    /// <summary>
    /// Three sizes with three buttons each give nine rows. WithProgressBar is left out because that
    /// layout has no buttons to click.
    /// </summary>
    public static TheoryData<EModalPopupSize, EModalViewMode, string, bool> Answers
    {
        get
        {
            var data = new TheoryData<EModalPopupSize, EModalViewMode, string, bool>();
            foreach (var size in new[] { EModalPopupSize.OnlyDescription, EModalPopupSize.TitleAndDescription, EModalPopupSize.ImageAndDescription })
            {
                data.Add(size, EModalViewMode.OnlyConfirmMode, "confirm", true);
                data.Add(size, EModalViewMode.HaveChoiceMode, "ok", true);
                data.Add(size, EModalViewMode.HaveChoiceMode, "cancel", false);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void Every_button_layout_shows_the_buttons_of_its_mode_and_they_answer(EModalPopupSize size, EModalViewMode mode, string button, bool expected)
    {
        var answer = Show("pick", mode, size);
        Settle();

        var choice = mode == EModalViewMode.HaveChoiceMode;
        // Choice mode shows ok and cancel and hides confirm; confirm mode is the reverse. The
        // flags come from the mode alone, so each size must follow the same rule.
        Assert.Equal((choice, choice, !choice),
            (OnScreen.ButtonOk!.gameObject.activeSelf, OnScreen.ButtonCancel!.gameObject.activeSelf, OnScreen.ButtonConfirm!.gameObject.activeSelf));
        Click(button switch { "ok" => OnScreen.ButtonOk, "cancel" => OnScreen.ButtonCancel, _ => OnScreen.ButtonConfirm });
        Settle();

        Assert.Equal(expected, AnswerOf(answer));
        // Nothing else is queued, so after the answer both the host object and the backdrop must
        // be off.
        Assert.False(View.gameObject.activeSelf);
        Assert.False(View.Background!.gameObject.activeSelf);
    }

    [Fact]
    public void The_progress_layout_has_no_buttons_and_is_closed_by_its_caller()
    {
        var download = Show("downloading", EModalViewMode.OnlyConfirmMode, EModalPopupSize.WithProgressBar);
        Settle();
        Assert.Null(OnScreen.ButtonConfirm);
        Assert.False(OnScreen.ProgressBar!.interactable);

        Popups.ForceClose();
        Settle();
        // With no button to press, ForceClose ends this popup and the answer is false. A pending
        // answer would be null, which Assert.False rejects too.
        Assert.False(AnswerOf(download));
    }

    [Fact]
    public void The_panel_slides_up_from_below_and_back_down()
    {
        Show("slide");
        // The panel is taken from LayoutFor because OnScreen would throw here: no subview is
        // active until the slide-in ends.
        var panel = View.LayoutFor(EModalPopupSize.OnlyDescription)!.PanelTransform!;
        Assert.Equal(-500f, panel.anchoredPosition.Y, 2);
        Frame();
        // After one frame the panel must have left -500. The upper bound lies above the resting
        // position of 0, so a slide that overshoots a little also passes.
        Assert.InRange(panel.anchoredPosition.Y, -499f, 60f);
        Settle();
        Assert.Equal(0f, panel.anchoredPosition.Y, 2);

        Popups.ForceClose();
        Settle();
        Assert.Equal(-500f, panel.anchoredPosition.Y, 2);
    }

    [Fact]
    public void An_empty_confirm_text_keeps_the_authored_label()
    {
        // Calls the view directly, since the controller would replace a missing label with its own
        // "Ok" or "No". Here an empty or null text leaves the label that the layout was built
        // with, "OK" in capitals.
        View.Show(new ModalPopupParamsView { Description = "body", Confirmation = "", Cancelation = null }, EModalPopupSize.OnlyDescription, EModalViewMode.OnlyConfirmMode);
        Settle();
        Assert.Equal(("OK", "OK", "No"), (OnScreen.ConfirmationText!.text, OnScreen.ConfirmationTextBig!.text, OnScreen.CancelationText!.text));
    }

    [Fact]
    public void An_update_during_the_slide_in_changes_nothing()
    {
        View.Show(new ModalPopupParamsView { Description = "first" }, EModalPopupSize.OnlyDescription, EModalViewMode.OnlyConfirmMode);
        Frame();
        // One frame in, the slide is still running, so the update is dropped and not kept for
        // later: after settling the text is still "first".
        View.UpdateState(new ModalPopupParamsView { Description = "too early" });
        Settle();
        Assert.Equal("first", OnScreen.Description!.text);
    }

    [Fact]
    public void Hide_with_nothing_on_screen_only_switches_the_host_off()
    {
        View.gameObject.SetActive(true);
        View.SetBackgroundActive(true);
        // The host and backdrop were switched on by hand and no popup is active, so there is
        // nothing to slide out. The task must be complete on return, with no frame run.
        var hide = View.Hide();
        Assert.True(hide.IsCompletedSuccessfully);
        Assert.False(View.gameObject.activeSelf || View.Background!.gameObject.activeSelf);
    }

    [Fact]
    public void The_level_purchase_layout_gets_the_purchase_fields_and_its_buttons_answer()
    {
        // The view has no level purchase layout until one is set, so this must happen before
        // ShowModal.
        var purchase = new FakeLevelPurchaseSubview();
        View.SetLevelPurchaseSubview(purchase);
        var reward = new ItemCommonVisualData("Seeds", EItemType.Seeds, "10");
        var data = new ModalPopupParams
        {
            TitleKey = "Main/title", DescriptionText = "Buy level 7?", Reward1ViewData = reward, PurchaseCost = 120,
            IsPremiumLocked = true, TargetLevel = 7, Progress = 0.5f,
        };

        var answer = Popups.ShowModal(data, EModalViewMode.HaveChoiceMode, EModalPopupSize.LevelPurchaseConfirmation);
        Settle();
        var shown = purchase.Shown!;
        Assert.Equal(("Title", "Buy level 7?", "Ok", "No"), (shown.Title, shown.Description, shown.Confirmation, shown.Cancelation));
        // The purchase fields pass through unchanged and the unset second reward stays null, but
        // the progress arrives as 0 although the caller passed 0.5.
        Assert.Equal((reward, (ItemCommonVisualData?)null, 120, true, 0f), (shown.Reward1ViewData, shown.Reward2ViewData, shown.PurchaseCost, shown.IsPremiumLocked, shown.Progress));
        Assert.Same(purchase, View.ActiveLevelPurchaseSubview);

        Popups.UpdateModal(new ModalPopupParams { DescriptionText = "updated" });
        Assert.Equal("updated", purchase.Updated!.Description);

        Click(purchase.ButtonOk);
        Settle();
        Assert.True(AnswerOf(answer));
        Assert.False(purchase.IsOnScreen);
        Assert.Null(View.ActiveLevelPurchaseSubview);
    }

    [Fact]
    public void The_level_purchase_buttons_answer_nothing_while_another_layout_is_on_screen()
    {
        var purchase = new FakeLevelPurchaseSubview();
        View.SetLevelPurchaseSubview(purchase);
        var answer = Show("plain", EModalViewMode.HaveChoiceMode);
        Settle();

        // RawClick skips the visibility check in Click, so the presses reach buttons whose layout
        // is not the one on screen. None of them may answer the plain popup.
        foreach (ObservedButton? b in new[] { purchase.ButtonOk, purchase.ButtonCancel, purchase.ButtonConfirm }) RawClick(b);
        Settle();
        Assert.False(answer.IsCompleted);
    }
}
