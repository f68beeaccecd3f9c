namespace Thimbles_MiniGame.Views.Info;

/// <summary>One stake button: the size it stands for, its stake label and the currency picture.</summary>
public sealed class ButtonBidSizeInfo
{
    public EBidSize BidSize;
    public Button? Button;
    public Text? Text;
    public Image? BidImage;
}
