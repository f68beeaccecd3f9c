namespace SettingsScreen.Views;

/// <summary>A small screen whose only control opens the settings page.</summary>
public class MenuScreen : UIScreen
{
    public MButton_Click? settingsButton;

    public override void Init()
    {
        settingsButton?.OnClickSet(() => GameUI.inst?.ShowSettings());
        base.Init();
    }

    // Opens silently.
    public override void OnShow() { }
}
