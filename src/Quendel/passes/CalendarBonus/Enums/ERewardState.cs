namespace CalendarBonus.Enums;

/// <summary>How one day cell of the calendar looks.</summary>
public enum ERewardState
{
    LockedAndNotReached = 0,
    Locked = 1,
    NotReached = 2,
    ReadyToClaim = 3,
    Claimed = 4,
}
