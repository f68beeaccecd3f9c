namespace ZorodePass.Enums;

/// <summary>A pass cell's state; a new cell starts as Claimed until its first refresh.</summary>
public enum ERewardState
{
    Claimed = 0,
    Locked = 1,
    NotReached = 2,
    ReadyToClaim = 3,
    LockedAndNotReached = 4,
}
