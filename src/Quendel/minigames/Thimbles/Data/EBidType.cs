namespace Thimbles_MiniGame.Data;

/// <summary>The currency staked; every value but None and Case is also the name of an item kind.</summary>
public enum EBidType
{
    None = 0,
    RUB = 1,
    Case = 2,
    USD = 3,
    Seeds = 4,
}
