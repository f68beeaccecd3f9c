/*
 * Shows the repeatable bonus and reports clicks on its claim button. UpdateView takes the number
 * waiting and switches the state objects and the button, while the picture, amount and claimed
 * count are set by separate calls. Start connects the button to the click subject, and OnDestroy
 * disconnects it.
 */
namespace ZorodePass.Views;

/// <summary>The bonus after the last level: its picture, how many were claimed, and its claim button while one waits.</summary>
public sealed class ZorodePassInfiniteRewardView : MonoBehaviour
{
    public const string InfiniteRewardCounterKey = "Main/battlepass.bonus.level.counter";

    public MButton_Click? _claimButton;
    public List<GameObject> _activeStateObjects = new();
    public List<GameObject> _inactiveStateObjects = new();
    public Text? _countText;
    public Text? _claimedCountText;
    public Image? _rewardIcon;

    private readonly Subject<Unit> _onClaimClicked = new();
    private int _availableCount;
    private int _rewardAmount;

    public IObservable<Unit> OnClaimClicked => _onClaimClicked;

    public int RewardAmount => _rewardAmount;

    public int GetAvailableCount() => _availableCount;

    public void SetRewardVisual(Sprite? icon, int amount)
    {
        _rewardAmount = amount;
        // A null icon keeps the picture already shown, while the amount and its text still change.
        if (_rewardIcon is not null && icon is not null)
        {
            _rewardIcon.sprite = icon;
            _rewardIcon.enabled = true;
        }
        if (_countText is not null) _countText.text = string.Format("x{0}", amount);
    }

    public void UpdateView(int availableCount)
    {
        _availableCount = availableCount;
        foreach (var o in _activeStateObjects) o.SetActive(availableCount > 0);
        // For whole numbers this is the exact opposite of the test above, so one group shows at a
        // time: 0 shows the inactive objects, 3 the active ones.
        foreach (var o in _inactiveStateObjects) o.SetActive(availableCount < 1);
        _claimButton?.SetInteractable(availableCount > 0);
    }

    public void UpdateClaimedCount(int claimedCount)
    {
        if (_claimedCountText is null) return;
        // Without localization the bare placeholder leaves just the number.
        var format = LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(InfiniteRewardCounterKey) : "{0}";
        _claimedCountText.text = ZorodePassTexts.SafeFormat(format, claimedCount);
    }

    protected override void Start() => _claimButton?.OnClickSet(() => _onClaimClicked.OnNext(Unit.Default));

    protected override void OnDestroy()
    {
        // The handler goes first, so that no late click reaches the disposed subject.
        _claimButton?.OnClickSet(null);
        _onClaimClicked.Dispose();
    }
}
