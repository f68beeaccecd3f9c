namespace Thimbles_MiniGame.Views;

/// <summary>One counter slot; None marks a free slot, and a slot keeps the currency it was given.</summary>
public sealed class BidCounterInfo
{
    public EBidType BidType = EBidType.None;
    public BidCounterView? BidCounterView;
}
