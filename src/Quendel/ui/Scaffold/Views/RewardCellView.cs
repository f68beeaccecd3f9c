using Color = Zorodes.Engine.Rendering.Color;

namespace Scaffold.Views;

/// <summary>
/// A reward cell of a pass or the calendar: its reward and amount, the lock or claimed mark, Claim, and one look per
/// state. A claimable cell pulses; one that has just become claimable first swells and fades in.
/// </summary>
public abstract class RewardCellView : MonoBehaviour
{
    public MButton_Click? _claimButton;
    public MButton_Click? _backgroundButton;
    public Image? _rewardImage;
    public Image? _backgroundImage;
    public Text? _amountText;
    public GameObject? _lockMark;
    public GameObject? _claimedMark;
    public FXAnimator? _highlight;
    public Color _rewardLocked, _rewardReady, _rewardClaimed;
    public Color _backgroundLocked, _backgroundReady, _backgroundClaimed;
    public Color _textLocked, _textReady, _textClaimed;

    private CanvasGroup? _backgroundGroup;

    /// <summary>How far the reward and Claim swell while the cell pulses.</summary>
    protected abstract float PulseScale { get; }

    /// <summary>Whether the intro of a just-reached cell ran on the last state change; read by tests and tools.</summary>
    public bool PlayedIntro { get; private set; }

    public bool IsPulsing { get; private set; }

    /// <summary>Takes the built parts and the house colours of a free or a premium line.</summary>
    public void Bind(PassCellParts parts, bool premiumLine)
    {
        _backgroundImage = parts.Back;
        _backgroundButton = parts.BackgroundButton;
        _rewardImage = parts.Reward;
        _amountText = parts.Amount;
        _claimButton = parts.Claim;
        _lockMark = parts.Lock;
        _claimedMark = parts.Claimed;
        _highlight = parts.Highlight;
        _rewardLocked = PassCellParts.RewardLocked;
        _rewardReady = Color.white;
        _rewardClaimed = PassCellParts.RewardClaimed;
        _backgroundLocked = MessageViewFactory.PaletteColor(PaletteNames.Background);
        _backgroundReady = MessageViewFactory.PaletteColor(premiumLine ? PaletteNames.Legendary : PaletteNames.Green);
        _backgroundClaimed = MessageViewFactory.PaletteColor(PaletteNames.Panel);
        _textLocked = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        _textReady = MessageViewFactory.PaletteColor(premiumLine ? PaletteNames.TextDark : PaletteNames.Text);
        _textClaimed = MessageViewFactory.PaletteColor(PaletteNames.Grey);
    }

    /// <summary>The reward's picture and amount; a cell without a picture shows its plain badge rather than a blank.</summary>
    protected void ShowReward(Sprite? icon, string amount)
    {
        if (_rewardImage is not null)
        {
            _rewardImage.sprite = icon;
            _rewardImage.enabled = icon is not null;
        }
        if (_amountText is not null) _amountText.text = amount;
    }

    /// <summary>Locked or not reached: the lock, dimmed colours, no Claim.</summary>
    protected void ShowLocked() => Inactive(lockShown: true, claimedShown: false, _rewardLocked, _backgroundLocked, _textLocked);

    protected void ShowClaimed() => Inactive(lockShown: false, claimedShown: true, _rewardClaimed, _backgroundClaimed, _textClaimed);

    /// <param name="justReached">The cell was locked or not reached before: it plays its intro, then pulses.</param>
    protected void ShowReady(bool justReached)
    {
        PlayedIntro = false;
        Marks(lockShown: false, claimedShown: false);
        Colours(_rewardReady, _backgroundReady, _textReady);
        ClaimButtonSetActive(true);
        StopLoopPulse();
        if (_backgroundImage is not { } back)
        {
            StartLoopPulse();
            return;
        }
        Tween.Kill(back.rectTransform);
        back.rectTransform.localScale = Vector3.One;
        if (!justReached)
        {
            StartLoopPulse();
            return;
        }
        PlayedIntro = true;
        var group = _backgroundGroup ??= back.GetComponent<CanvasGroup>() ?? back.gameObject.AddComponent<CanvasGroup>();
        var intro = Tween.Sequence();
        intro.Append(back.rectTransform.TweenScale(PulseScale, 0.35f).SetEase(Ease.OutQuad));
        intro.Join(group.TweenFade(0.6f, 0.35f));
        intro.Append(back.rectTransform.TweenScale(1f, 0.45f).SetEase(Ease.OutBack));
        intro.Join(group.TweenFade(1f, 0.45f));
        intro.AppendCallback(StartLoopPulse);
        intro.SetTarget(back.rectTransform);
        intro.Play();
    }

    public void StartLoopPulse()
    {
        IsPulsing = true;
        foreach (var t in Pulsing())
            if (t is not null) t.TweenScale(PulseScale, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(t);
        _highlight?.PlayLoop();
    }

    public void StopLoopPulse()
    {
        IsPulsing = false;
        _highlight?.StopLoop();
        foreach (var t in Pulsing())
        {
            if (t is null) continue;
            Tween.Kill(t);
            t.localScale = Vector3.One;
        }
    }

    /// <summary>Shows or hides Claim; the cell's background answers taps only while it shows.</summary>
    public virtual void ClaimButtonSetActive(bool active)
    {
        _claimButton?.gameObject.SetActive(active);
        if (_backgroundButton is not null) _backgroundButton.interactable = active;
    }

    protected override void OnDestroy()
    {
        StopLoopPulse();
        if (_backgroundImage is not null) Tween.Kill(_backgroundImage.rectTransform);
    }

    private void Inactive(bool lockShown, bool claimedShown, Color reward, Color background, Color text)
    {
        PlayedIntro = false;
        StopLoopPulse();
        Marks(lockShown, claimedShown);
        Colours(reward, background, text);
        ClaimButtonSetActive(false);
    }

    private Transform?[] Pulsing() => [_rewardImage?.transform, _claimButton?.transform];

    private void Marks(bool lockShown, bool claimedShown)
    {
        _lockMark?.SetActive(lockShown);
        _claimedMark?.SetActive(claimedShown);
    }

    private void Colours(Color reward, Color background, Color text)
    {
        if (_rewardImage is not null) _rewardImage.color = reward;
        if (_backgroundImage is not null) _backgroundImage.color = background;
        if (_amountText is not null) _amountText.color = text;
    }
}
