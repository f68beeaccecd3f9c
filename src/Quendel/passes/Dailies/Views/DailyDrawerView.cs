namespace Dailies.Views;

/// <summary>One line of the older dailies screen; its screen draws it again after every claim or counted event.</summary>
public sealed class DailyDrawerView : MonoBehaviour
{
    public Text? descText;
    public Text? rewardsText;
    public Image? iconImage;
    public Image? progressImage;
    public GameObject? completeIcon;
    public GameObject? completeGroup;
    public MButton_Click? _rewardButton;
    public Text? rewardLabel;
    public GameObject? _rewardPanel;

    /// <summary>Opens the task's detail card; the screen that made the line sets it.</summary>
    public Action<Daily>? openDetails;
    public MButton_Click? detailsButton;

    private Daily? _daily;
    private bool _started;

    public Daily? Shown => _daily;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        // The manager refuses anything but a completed task, so a second tap never grants twice.
        _rewardButton?.OnClickAdd(() => { if (_daily is not null) DailyManager.Inst?.ClaimRewards(_daily); });
        detailsButton?.OnClickAdd(() => { if (_daily is not null) openDetails?.Invoke(_daily); });
    }

    public void Draw(Daily daily)
    {
        _daily = daily;
        var reached = daily.IsReached;
        completeGroup?.SetActive(reached);
        if (descText is not null) descText.text = DailyLineRules.Description(daily, Game._config.IAmTester);
        if (iconImage is not null && daily.info is not null)
        {
            iconImage.sprite = VornDB.inst?.GetDailyIcon(daily.info);
            iconImage.enabled = iconImage.sprite is not null;
        }
        if (progressImage is not null) progressImage.fillAmount = Math.Clamp(daily.Progress, 0f, 1f);
        var claimed = daily.state == EDailyState.Claimed;
        completeIcon?.SetActive(reached && claimed);
        if (rewardLabel is not null) rewardLabel.text = DailyLineRules.StateLabel(daily.state);
        WriteRewards(daily).Forget();
        if (_rewardButton is not null)
        {
            // Forced: the line may draw before the button's first frame, and a claim not offered yet must look it.
            _rewardButton.SetInteractable(reached && !claimed, true);
            _rewardButton.gameObject.SetActive(!claimed);
        }
        _rewardPanel?.SetActive(!claimed);
    }

    private async Task WriteRewards(Daily daily)
    {
        var text = await DailyLineRules.RewardsText(daily);
        if (ReferenceEquals(_daily, daily) && rewardsText is not null && this.IsAlive()) rewardsText.text = text;
    }
}
