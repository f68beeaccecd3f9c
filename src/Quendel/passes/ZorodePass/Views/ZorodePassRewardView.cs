/*
 * Drives one reward cell by its ERewardState. Initialize sets the cell's place, picture and click
 * handlers, and SetRewardState records the old state before choosing one of the base class's
 * looks. A tap on either button goes through Emit, which publishes the level and line to
 * subscribers only while the reward can be claimed.
 */
using ERewardState = ZorodePass.Enums.ERewardState;

namespace ZorodePass.Views;

/// <summary>One pass cell: its reward, lock and claimed marks, and the pulse while it can be claimed.</summary>
public sealed class ZorodePassRewardView : RewardCellView
{
    private readonly Subject<(int level, int line)> _onClaimButtonClicked = new();
    /// <summary>
    /// Both states start as Claimed, so a cell that is ready from its first update does not count
    /// as just reached.
    /// </summary>
    private ERewardState _rewardState = ERewardState.Claimed;
    private ERewardState _previousRewardState = ERewardState.Claimed;
    private int _lineNumber;
    private int _levelNumber;

    protected override float PulseScale => 1.1f;

    public IObservable<(int level, int line)> OnClaimButtonClicked => _onClaimButtonClicked;

    public ERewardState RewardState => _rewardState;

    public ERewardState PreviousRewardState => _previousRewardState;

    public int LevelNumber => _levelNumber;

    public int LineNumber => _lineNumber;

    public void Initialize(int lineNumber, int levelIndex, ZorodePassRewardModel rewardModel)
    {
        _lineNumber = lineNumber;
        _levelNumber = levelIndex;
        ShowReward(rewardModel.Icon, "x" + rewardModel.Amount);
        // Both buttons lead to Emit, so a tap on the cell's background claims just like one on the
        // claim button.
        _claimButton?.OnClickSet(Emit);
        _backgroundButton?.OnClickSet(Emit);
    }

    /// <summary>Remembers the state the cell is leaving.</summary>
    public void Remember() => _previousRewardState = _rewardState;

    /// <summary>
    /// The old state must be saved first because SetReadyToClaim reads it. Locked then ReadyToClaim
    /// counts as just reached; a second ReadyToClaim does not, since the previous state is by then
    /// ReadyToClaim as well.
    /// </summary>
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
            // Every remaining value gets the locked look, the same as Locked and NotReached; only
            // the stored state tells them apart.
            default: SetLockedAndNotReached(); break;
        }
    }

    public void SetClaimed() => ShowClaimed();

    public void SetLocked() => ShowLocked();

    public void SetNotReached() => ShowLocked();

    public void SetLockedAndNotReached() => ShowLocked();

    public void SetReadyToClaim() => ShowReady(justReached: _previousRewardState is ERewardState.Locked or ERewardState.NotReached);

    // A locked cell's background also wears the disabled tint.
    public override void ClaimButtonSetActive(bool active)
    {
        _claimButton?.gameObject.SetActive(active);
        _backgroundButton?.SetInteractable(active);
    }

    private void Emit()
    {
        // Only a claimable cell reacts; the background button of a locked cell is off.
        if (_rewardState != ERewardState.ReadyToClaim) return;
        _onClaimButtonClicked.OnNext((_levelNumber, _lineNumber));
    }

    protected override void OnDestroy()
    {
        // Disposing the subject lets go of its subscribers along with the cell.
        base.OnDestroy();
        _onClaimButtonClicked.Dispose();
    }
}
