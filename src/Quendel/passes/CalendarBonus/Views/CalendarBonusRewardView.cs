using System.Numerics;
using Buttons;
using CalendarBonus.Enums;
using CalendarBonus.Models;
using Effects.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace CalendarBonus.Views;

/// <summary>One day cell: the reward, its amount, the lock or claimed mark, and the pulse while it can be claimed.</summary>
public class CalendarBonusRewardView : MonoBehaviour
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
    public string? _lockSpriteId;
    public string? _claimedSpriteId;

    private CanvasGroup? _backgroundGroup;

    public int LineNumber { get; private set; }

    public int LevelNumber { get; private set; }

    public ERewardState State { get; private set; }

    public ERewardState PreviousState { get; private set; }

    /// <summary>Whether the intro of a just-reached cell ran on the last state change; read by tests and tools.</summary>
    public bool PlayedIntro { get; private set; }

    public bool IsPulsing { get; private set; }

    public event Action<int, int>? OnClaimButtonClicked;

    public void Initialize(int lineNumber, int levelNumber, CalendarBonusRewardModel? model)
    {
        // The window is built before the icon set is loaded; the marks take their pictures now.
        Messages.Views.MessageViewFactory.FillMissingSprite(_lockMark?.GetComponent<Image>(), _lockSpriteId);
        Messages.Views.MessageViewFactory.FillMissingSprite(_claimedMark?.GetComponent<Image>(), _claimedSpriteId);
        LineNumber = lineNumber;
        LevelNumber = levelNumber;
        if (_rewardImage is not null)
        {
            _rewardImage.sprite = model?.Icon;
            // A cell without a picture shows its plain badge rather than a blank.
            _rewardImage.enabled = model?.Icon is not null;
        }
        if (_amountText is not null) _amountText.text = model is { Amount: > 0 } ? "x" + model.Amount : "";
        _claimButton?.OnClickSet(Claim);
        _backgroundButton?.OnClickSet(() => { if (_claimButton is { } claim && claim.gameObject.activeSelf) Claim(); });
    }

    public void Remember() => PreviousState = State;

    public void SetRewardState(ERewardState state)
    {
        switch (state)
        {
            case ERewardState.LockedAndNotReached: SetLockedAndNotReached(); break;
            case ERewardState.Locked: SetLocked(); break;
            case ERewardState.NotReached: SetNotReached(); break;
            case ERewardState.ReadyToClaim: SetReadyToClaim(); break;
            default: SetClaim(); break;
        }
    }

    public void SetLockedAndNotReached() => Inactive(ERewardState.LockedAndNotReached);

    public void SetLocked() => Inactive(ERewardState.Locked);

    public void SetNotReached() => Inactive(ERewardState.NotReached);

    public void SetReadyToClaim()
    {
        PlayedIntro = false;
        State = ERewardState.ReadyToClaim;
        Marks(lockShown: false, claimedShown: false);
        Colours(_rewardReady, _backgroundReady, _textReady);
        ClaimButtonSetActive(true);
        StopLoopPulse();
        if (_backgroundImage is { } background)
        {
            Tween.Kill(background.rectTransform);
            background.rectTransform.localScale = Vector3.One;
        }
        if (PreviousState is ERewardState.Locked or ERewardState.NotReached && _backgroundImage is { } back)
        {
            // The cell has just become claimable.
            PlayedIntro = true;
            var group = BackgroundGroup(back);
            var intro = Tween.Sequence();
            intro.Append(back.rectTransform.TweenScale(1.3f, 0.35f).SetEase(Ease.OutQuad));
            intro.Join(group.TweenFade(0.6f, 0.35f));
            intro.Append(back.rectTransform.TweenScale(1f, 0.45f).SetEase(Ease.OutBack));
            intro.Join(group.TweenFade(1f, 0.45f));
            intro.AppendCallback(StartLoopPulse);
            intro.SetTarget(back.rectTransform);
            intro.Play();
            return;
        }
        StartLoopPulse();
    }

    public void SetClaim()
    {
        PlayedIntro = false;
        State = ERewardState.Claimed;
        Marks(lockShown: false, claimedShown: true);
        Colours(_rewardClaimed, _backgroundClaimed, _textClaimed);
        ClaimButtonSetActive(false);
        StopLoopPulse();
    }

    public void StartLoopPulse()
    {
        IsPulsing = true;
        if (_rewardImage is { } reward) reward.rectTransform.TweenScale(1.3f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(reward.rectTransform);
        if (_claimButton is { } claim) claim.transform.TweenScale(1.3f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(claim.transform);
        _highlight?.PlayLoop();
    }

    public void StopLoopPulse()
    {
        IsPulsing = false;
        _highlight?.StopLoop();
        if (_rewardImage is { } reward)
        {
            Tween.Kill(reward.rectTransform);
            reward.rectTransform.localScale = Vector3.One;
        }
        if (_claimButton is { } claim)
        {
            Tween.Kill(claim.transform);
            claim.transform.localScale = Vector3.One;
        }
    }

    public void ClaimButtonSetActive(bool active)
    {
        _claimButton?.gameObject.SetActive(active);
        if (_backgroundButton is not null) _backgroundButton.interactable = active;
    }

    private void Inactive(ERewardState state)
    {
        PlayedIntro = false;
        State = state;
        Marks(lockShown: true, claimedShown: false);
        Colours(_rewardLocked, _backgroundLocked, _textLocked);
        ClaimButtonSetActive(false);
        StopLoopPulse();
    }

    private void Claim() => OnClaimButtonClicked?.Invoke(LevelNumber, LineNumber);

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

    private CanvasGroup BackgroundGroup(Image background) =>
        _backgroundGroup ??= background.GetComponent<CanvasGroup>() ?? background.gameObject.AddComponent<CanvasGroup>();
}
