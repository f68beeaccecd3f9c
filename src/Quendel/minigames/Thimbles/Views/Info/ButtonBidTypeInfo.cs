namespace Thimbles_MiniGame.Views.Info;

/// <summary>A currency button with its label.</summary>
public sealed class ButtonBidTypeInfo
{
    public EBidType BidType;
    public Button? Button;
    public Text? Text;
}
