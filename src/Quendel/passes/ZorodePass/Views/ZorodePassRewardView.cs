using System.Numerics;
using System.Reactive.Subjects;
using Buttons;
using Effects.Views;
using ZorodePass.Enums;
using ZorodePass.Models;
using Zorodes.Engine;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodePass.Views;

/// <summary>One pass cell: its reward, lock and claimed marks, and the pulse while it can be claimed.</summary>
public sealed class ZorodePassRewardView : MonoBehaviour
{
    public MButton_Click? _claimButton;
    public MButton_Click? _backgroundButton;
    public Image? _rewardImage;
    public Image? _backgroundImage;
    public Text? _rewardAmountText;
    public GameObject? _lock;
    public GameObject? _claim;
    public Color _lockRewardColor, _readyToClaimRewardColor, _claimedRewardColor;
    public Color _readyToClaimBackgroundColor, _lockBackgroundColor, _claimedBackgroundColor;
    public Color _readyToClaimTextColor, _lockTextColor, _claimedTextColor;
    public FXAnimator? _readyToClaimFX;

    private readonly Subject<(int level, int line)> _onClaimButtonClicked = new();
    private ERewardState _rewardState = ERewardState.Claimed;
    private ERewardState _previousRewardState = ERewardState.Claimed;
    private int _lineNumber;
    private int _levelNumber;
    private CanvasGroup? _backgroundGroup;

    public IObservable<(int level, int line)> OnClaimButtonClicked => _onClaimButtonClicked;

    public ERewardState RewardState => _rewardState;

    public ERewardState PreviousRewardState => _previousRewardState;

    public int LevelNumber => _levelNumber;

    public int LineNumber => _lineNumber;

    public bool IsPulsing { get; private set; }

    public bool PlayedAppear { get; private set; }

    public void Initialize(int lineNumber, int levelIndex, ZorodePassRewardModel rewardModel)
    {
        _lineNumber = lineNumber;
        _levelNumber = levelIndex;
        if (_rewardImage is not null)
        {
            _rewardImage.sprite = rewardModel.Icon;
            _rewardImage.enabled = rewardModel.Icon is not null;
        }
        if (_rewardAmountText is not null) _rewardAmountText.text = "x" + rewardModel.Amount;
        _claimButton?.OnClickSet(Emit);
        _backgroundButton?.OnClickSet(Emit);
    }

    /// <summary>Remembers the state the cell is leaving.</summary>
    public void Remember() => _previousRewardState = _rewardState;

    public void SetRewardState(ERewardState state)
    {
        _previousRewardState = _rewardState;
        _rewardState = state;
        switch (state)
        {
            case ERewardState.Claimed: SetClaimed(); break;
            case ERewardState.Locked: SetLocked(); break;
            case ERewardState.NotReached: SetNotReached(); break;
            case ERewardState.ReadyToClaim: SetReadyToClaim(); break;
            default: SetLockedAndNotReached(); break;
        }
    }

    public void SetClaimed() => Inactive(lockShown: false, claimedShown: true, _claimedRewardColor, _claimedBackgroundColor, _claimedTextColor);

    public void SetLocked() => Inactive(lockShown: true, claimedShown: false, _lockRewardColor, _lockBackgroundColor, _lockTextColor);

    public void SetNotReached() => SetLocked();

    public void SetLockedAndNotReached() => SetLocked();

    public void SetReadyToClaim()
    {
        PlayedAppear = false;
        Marks(false, false);
        Colours(_readyToClaimRewardColor, _readyToClaimBackgroundColor, _readyToClaimTextColor);
        ClaimButton(true);
        if (_backgroundImage is { } back)
        {
            Tween.Kill(back);
            Tween.Kill(back.rectTransform);
            back.rectTransform.localScale = Vector3.One;
        }
        foreach (var t in new Transform?[] { _rewardImage?.transform, _claimButton?.transform })
        {
            if (t is null) continue;
            Tween.Kill(t);
            t.localScale = Vector3.One;
        }
        if (_previousRewardState is ERewardState.Locked or ERewardState.NotReached && _backgroundImage is { } background)
        {
            // The cell has just become claimable.
            PlayedAppear = true;
            var group = _backgroundGroup ??= background.gameObject.GetComponent<CanvasGroup>() ?? background.gameObject.AddComponent<CanvasGroup>();
            var appear = Tween.Sequence();
            appear.Append(background.rectTransform.TweenScale(1.1f, 0.35f).SetEase(Ease.OutQuad));
            appear.Join(group.TweenFade(0.6f, 0.35f));
            appear.Append(background.rectTransform.TweenScale(1f, 0.45f).SetEase(Ease.OutBack));
            appear.Join(group.TweenFade(1f, 0.45f));
            appear.AppendCallback(StartLoopPulse);
            appear.SetTarget(background);
            appear.Play();
            return;
        }
        StartLoopPulse();
    }

    public void StartLoopPulse()
    {
        IsPulsing = true;
        if (_rewardImage is { } reward) reward.transform.TweenScale(1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(reward.transform);
        if (_claimButton is { } claim) claim.transform.TweenScale(1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(claim.transform);
        _readyToClaimFX?.PlayLoop();
    }

    public void StopLoopPulse()
    {
        IsPulsing = false;
        _readyToClaimFX?.StopLoop();
        foreach (var t in new Transform?[] { _rewardImage?.transform, _claimButton?.transform })
        {
            if (t is null) continue;
            Tween.Kill(t);
            t.localScale = Vector3.One;
        }
    }

    private void Inactive(bool lockShown, bool claimedShown, Color reward, Color background, Color text)
    {
        PlayedAppear = false;
        StopLoopPulse();
        Marks(lockShown, claimedShown);
        Colours(reward, background, text);
        ClaimButton(false);
    }

    private void Marks(bool lockShown, bool claimedShown)
    {
        _lock?.SetActive(lockShown);
        _claim?.SetActive(claimedShown);
    }

    private void Colours(Color reward, Color background, Color text)
    {
        if (_rewardImage is not null) _rewardImage.color = reward;
        if (_backgroundImage is not null) _backgroundImage.color = background;
        if (_rewardAmountText is not null) _rewardAmountText.color = text;
    }

    private void ClaimButton(bool shown)
    {
        _claimButton?.gameObject.SetActive(shown);
        _backgroundButton?.SetInteractable(shown);
    }

    private void Emit()
    {
        // Only a claimable cell reacts; the background button of a locked cell is off.
        if (_rewardState != ERewardState.ReadyToClaim) return;
        _onClaimButtonClicked.OnNext((_levelNumber, _lineNumber));
    }

    protected override void OnDestroy()
    {
        StopLoopPulse();
        if (_backgroundImage is not null) Tween.Kill(_backgroundImage);
        _onClaimButtonClicked.Dispose();
    }
}
