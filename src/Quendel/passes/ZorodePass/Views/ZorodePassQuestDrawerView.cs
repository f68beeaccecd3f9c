/*
 * Shows one Daily through widgets that a builder assigns to the public fields; a missing widget is
 * skipped. Draw stores the quest, hooks the buttons and calls UpdateView, which writes the quest's
 * current state to the widgets. A claim or cheat click checks the stored quest, passes it to
 * DailyManager and redraws. The reward text comes from an async call, so it may land after the
 * rest of the line.
 */
namespace ZorodePass.Views;

/// <summary>One task line of the pass quests tab: description, progress, rewards and the claim button.</summary>
public sealed class ZorodePassQuestDrawerView : MonoBehaviour
{
    public Text? _descriptionText;
    public Text? _rewardsText;
    public Text? _progressText;
    public Image? _progressFillImage;
    public GameObject? _completedIcon;
    public GameObject? _completedGroup;
    public MButton_Click? _claimButton;
    public Text? _claimButtonText;
    public GameObject? _rewardPanel;
    public MButton_Click? _cheatCompleteButton;

    private Daily? _quest;
    private Action? _buttonSubscription;
    private Action? _cheatButtonSubscription;
    /// <summary>
    /// Raised by each WriteRewards call; after the await, a call whose number is no longer current
    /// drops its text.
    /// </summary>
    private int _rewardsVersion;

    public Daily? Quest => _quest;

    public void Draw(Daily quest)
    {
        _quest = quest;
        if (_claimButton is not null)
        {
            // Draw may run again on the same line, so the earlier handler comes off first;
            // otherwise one tap would claim once per Draw.
            if (_buttonSubscription is not null) _claimButton.OnClickRemove(_buttonSubscription);
            _buttonSubscription = OnClaimClicked;
            _claimButton.OnClickAdd(_buttonSubscription);
        }
        if (_cheatCompleteButton is not null)
        {
            _cheatCompleteButton.gameObject.SetActive(Game._config.IAmTester);
            if (_cheatButtonSubscription is not null) _cheatCompleteButton.OnClickRemove(_cheatButtonSubscription);
            _cheatButtonSubscription = OnCheatCompleteClicked;
            _cheatCompleteButton.OnClickAdd(_cheatButtonSubscription);
        }
        UpdateView();
    }

    public void UpdateView()
    {
        var quest = _quest;
        if (quest is null) return;
        if (_descriptionText is not null) _descriptionText.text = DailyLineRules.Description(quest, Game._config.IAmTester);
        var progress = quest.Progress;
        // The fill is a fraction, so progress of 1.4 fills the bar as 1, while the progress text
        // gets the unclamped value.
        if (_progressFillImage is not null) _progressFillImage.fillAmount = Math.Clamp(progress, 0f, 1f);
        if (_progressText is not null) _progressText.text = DailyLineRules.ProgressText(progress, quest.Goal);
        WriteRewards(quest).Forget();
        if (_claimButtonText is not null) _claimButtonText.text = DailyLineRules.StateLabel(quest.state);

        var shown = DailyLineRules.VisibilityOf(quest.state, progress);
        _progressText?.gameObject.SetActive(shown.ProgressText);
        // The slider's frame is the fill's parent; hiding it hides the whole bar.
        (_progressFillImage?.transform.parent?.gameObject ?? _progressFillImage?.gameObject)?.SetActive(shown.Slider);
        _claimButton?.gameObject.SetActive(shown.ClaimButton);
        _completedGroup?.SetActive(shown.CompletedGroup);
        _rewardPanel?.SetActive(shown.RewardPanel);
    }

    // Only the latest redraw writes, so a slow render never overwrites a newer one.
    private async Task WriteRewards(Daily quest)
    {
        var version = ++_rewardsVersion;
        var text = await DailyLineRules.RewardsText(quest);
        // The line can be destroyed during the await, for example by a panel rebuild, hence the
        // alive check.
        if (version == _rewardsVersion && _rewardsText is not null && this.IsAlive()) _rewardsText.text = text;
    }

    public void OnClaimClicked()
    {
        // Any state but Completed ends here, so a second tap after the quest has become Claimed
        // does nothing.
        if (_quest is not { state: EDailyState.Completed } quest) return;
        DailyManager.Inst?.ClaimRewards(quest);
        UpdateView();
    }

    public void OnCheatCompleteClicked()
    {
        // The tester flag is checked again here, not only for the button's visibility, and a
        // claimed quest is left untouched.
        if (_quest is not { } quest || !Game._config.IAmTester || quest.state == EDailyState.Claimed) return;
        quest.IsCompletedByCheat = true;
        if (quest.IsWeekly) DailyManager.Inst?.UpdateWeekly(quest);
        else DailyManager.Inst?.UpdateDaily(quest);
        UpdateView();
    }

    protected override void OnDestroy()
    {
        if (_claimButton is not null && _buttonSubscription is not null) _claimButton.OnClickRemove(_buttonSubscription);
        if (_cheatCompleteButton is not null && _cheatButtonSubscription is not null) _cheatCompleteButton.OnClickRemove(_cheatButtonSubscription);
        _buttonSubscription = _cheatButtonSubscription = null;
    }
}
