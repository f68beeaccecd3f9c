/*
 * Shows two season pass popups in a launched game and reads back which of their parts are visible:
 * the modal's level purchase layout and the premium choice. The constructor launches the game and
 * waits until it is ready, so each case starts with its own running game. A test then fills a
 * parameter object, shows the popup and steps frames so that its opening can finish before the
 * checks.
 */
using ItemVisuals.Data;
using ModalPopup.Data;
using ModalPopup.Implementations.Views;
using ModalPopup.Views;
using Quendel.Tests.AppEntry;
using ZorodePass.Models;

namespace Quendel.Tests.ZorodePass;

/// <summary>The pass popups in the running game: the modal's level purchase layout and the premium choice.</summary>
public sealed class ZorodePassSubviewsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public ZorodePassSubviewsTests()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
    }

    public void Dispose() => _boot.Dispose();

    private static ItemCommonVisualData Reward(string name) => new(name, EItemType.RUB, "100");

    /// <summary>
    /// The lock needs both a locked premium line and a second reward to sit on; the middle row has
    /// the first without the second and must show no lock.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)] // no second reward: no lock either
    [InlineData(false, true, false)]
    public void The_level_purchase_layout_shows_choice_buttons_and_locks_only_a_shown_premium_reward(bool locked, bool second, bool lockShown)
    {
        var view = _boot.Resolve<ModalPopupView>();
        var layout = _boot.Resolve<BattlepassLevelPurchaseSubview>();

        Assert.True(view.Show(new ModalPopupParamsView
        {
            Title = "Buy level 3", Reward1ViewData = Reward("a"), Reward2ViewData = second ? Reward("b") : null, IsPremiumLocked = locked, PurchaseCost = 4,
        }, EModalPopupSize.LevelPurchaseConfirmation, EModalViewMode.HaveChoiceMode));
        _boot.Frames(30);

        Assert.True(layout.gameObject.activeSelf);
        // The choice mode shows OK and Cancel and hides the single Confirm button.
        Assert.Equal((true, true, false), (layout.ButtonOk!.gameObject.activeSelf, layout.ButtonCancel!.gameObject.activeSelf, layout.ButtonConfirm!.gameObject.activeSelf));
        Assert.Equal(lockShown, layout._premiumLock!.activeSelf);
        Assert.Equal(second, layout._reward2View!.gameObject.activeSelf);
        Assert.Equal("4", layout._priceText!.text);
        Assert.Equal([], _boot.Logs.Errors);
    }

    /// <summary>
    /// A bonus or boost of zero hides its line, so the player is not shown "+0 XP".
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(500, 25, true, true)]
    public async Task The_premium_choice_shows_the_bonus_and_boost_lines_only_when_they_give_something(int bonus, int boost, bool bonusShown, bool boostShown)
    {
        var selection = _boot.Resolve<ZorodePassPopups>().Selection;

        // Show returns a task that needs frames to finish, so the frames are stepped before it is
        // awaited; Hide below follows the same order.
        var show = selection.Show(new BattlepassPremiumSelectionParams
        {
            RegularPassTitle = "Pass", PassPlusTitle = "Pass Plus", PassPlusExpBonus = bonus, PassPlusExpBoostPercent = boost,
            ExpBonusFormat = "+{0} XP", ExpBoostFormat = "+{0}% XP",
        });
        _boot.Frames(30);
        await show;

        Assert.Equal((bonusShown, boostShown), (selection._passPlusExpBonus!.gameObject.activeSelf, selection._passPlusExpBoost!.gameObject.activeSelf));
        if (bonusShown) Assert.Equal("+500 XP", selection._passPlusExpBonus.text);
        Assert.True(selection.IsSpinning);

        var hide = selection.Hide();
        _boot.Frames(30);
        await hide;
        Assert.False(selection.IsSpinning);
        Assert.False(selection.gameObject.activeSelf);
    }
}
