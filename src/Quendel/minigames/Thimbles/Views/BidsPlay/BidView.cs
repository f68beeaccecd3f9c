namespace Thimbles_MiniGame.Views.BidsPlay;

/// <summary>One entry of the currency carousel: its big picture, which the player taps to pick the currency.</summary>
public class BidView : MonoBehaviour
{
    public Button? Button;
    public Image? RewardImage;
    public EBidType BidType;
    public CanvasGroup? CanvasGroup;
}
