namespace FightSpeed.Data;

/// <summary>A speed button's state: chosen, not unlocked, selectable, or a locked speed the premium pack sells.</summary>
public enum ESpeedButtonStatus
{
    Active = 0,
    Locked = 1,
    Inactive = 2,
    ReadyToPurchase = 3,
}
