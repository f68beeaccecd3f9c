/// <summary>The HUD's daily tasks: the button with its countdown, the older dailies screen and the task card.</summary>
public sealed partial class GameUI
{
    public MButton_Click? dailiesButton;
    public Text? _dailyTimer;
    public UIScreen? dailyScreenView;
    public Dailies.Views.DailiesScreenView? dailiesScreenView;

    public void ShowDailies() => dailiesScreenView?.Open();
}
