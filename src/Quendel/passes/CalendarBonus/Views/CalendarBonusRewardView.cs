/*
 * Holds the state of one day cell and turns it into one of the three looks of its base class:
 * locked, ready or claimed. Initialize sets the position, reward and tap handlers. On each refresh
 * the line calls Remember and then SetRewardState, so the cell knows both its old and new state.
 */
using ERewardState = CalendarBonus.Enums.ERewardState;

namespace CalendarBonus.Views;

/// <summary>One day cell: the reward, its amount, the lock or claimed mark, and the pulse while it can be claimed.</summary>
public class CalendarBonusRewardView : RewardCellView
{
    public string? _lockSpriteId;
    public string? _claimedSpriteId;

    protected override float PulseScale => 1.3f;

    public int LineNumber { get; private set; }

    public int LevelNumber { get; private set; }

    public ERewardState State { get; private set; }

    public ERewardState PreviousState { get; private set; }

    public event Action<int, int>? OnClaimButtonClicked;

    public void Initialize(int lineNumber, int levelNumber, CalendarBonusRewardModel? model)
    {
        // The window is built before the icon set is loaded; the marks take their pictures now.
        Messages.Views.MessageViewFactory.FillMissingSprite(_lockMark?.GetComponent<Image>(), _lockSpriteId);
        Messages.Views.MessageViewFactory.FillMissingSprite(_claimedMark?.GetComponent<Image>(), _claimedSpriteId);
        LineNumber = lineNumber;
        LevelNumber = levelNumber;
        // A missing model or an amount of zero or less gives an empty amount text; 3 gives "x3".
        ShowReward(model?.Icon, model is { Amount: > 0 } ? "x" + model.Amount : "");
        _claimButton?.OnClickSet(Claim);
        // The whole cell works as a claim button, but only while the real claim button is showing.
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
        State = ERewardState.ReadyToClaim;
        // True when a new day or an unlocked line has just opened this cell. If day 3 goes from
        // NotReached to ReadyToClaim, the next refresh remembers ReadyToClaim and passes false.
        ShowReady(justReached: PreviousState is ERewardState.Locked or ERewardState.NotReached);
    }

    public void SetClaim()
    {
        State = ERewardState.Claimed;
        ShowClaimed();
    }

    /// <summary>
    /// The three waiting states look the same and differ only in State, which SetReadyToClaim later
    /// reads as PreviousState.
    /// </summary>
    private void Inactive(ERewardState state)
    {
        State = state;
        ShowLocked();
    }

    /// <summary>
    /// The day goes first and the line second, the reverse of Initialize; both are ints, so the
    /// compiler will not catch a swap.
    /// </summary>
    private void Claim() => OnClaimButtonClicked?.Invoke(LevelNumber, LineNumber);
}
