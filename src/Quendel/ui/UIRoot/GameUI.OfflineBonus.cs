public sealed partial class GameUI
{
    public MButton_Click? offlineBonusButton;

    /// <summary>The mark on the offline income button once the earnings reached their limit.</summary>
    public GameObject? offlineBonusNotification;
}
