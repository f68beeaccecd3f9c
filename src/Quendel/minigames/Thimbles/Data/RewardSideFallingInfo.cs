namespace Thimbles_MiniGame.Data;

/// <summary>Which win animation a currency plays on the table: the side-falling one or the plain one.</summary>
public sealed class RewardSideFallingInfo
{
    public EBidType BidType;
    public bool IsSideFalling;
}
