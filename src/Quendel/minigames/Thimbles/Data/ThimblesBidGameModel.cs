namespace Thimbles_MiniGame.Data;

/// <summary>The chosen currency and size of a game with a bid, with their share and payout multiplier.</summary>
public sealed class ThimblesBidGameModel : ThimblesGameModel
{
    public EBidType BidType;
    public EBidSize BidSize;
    public float BidPercentage;
    public float BidMultiplier;
}
