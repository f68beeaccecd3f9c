/*
 * Opens the settings page, the menu screen and the page's two panels from the console, refusing
 * with a reason when something needed is absent. The panel commands run Cmd_OpenSettings first,
 * since they look the panel up on the page held by the HUD.
 */
namespace SettingsScreen.Cheats;

/// <summary>Console commands that open the settings page and its language list, for checks and screenshots.</summary>
public sealed class SettingsScreenCheats
{
    public void Cmd_OpenSettings()
    {
        if (GameUI.inst is not { } hud) throw new ConsoleRefusedException("the HUD is not built yet");
        hud.ShowSettings();
    }

    /// <summary>The small menu screen whose only button opens the settings.</summary>
    public void Cmd_OpenMenu()
    {
        if (OverlayUI.inst?.MenuScreenFactory is not { } build) throw new ConsoleRefusedException("the menu screen is not available");
        // A menu that is still alive is shown again; a new one is built when there is none or it
        // was destroyed.
        _menu = _menu.IsAlive() ? _menu : build();
        _menu!.Show(true);
    }

    private UIScreen? _menu;

    public void Cmd_OpenFeedback()
    {
        Cmd_OpenSettings();
        if (GameUI.inst?.settingsScreen is not Views.SettingsScreen { feedbackPanel: { } panel }) throw new ConsoleRefusedException("no feedback panel");
        panel.Show();
    }

    public void Cmd_OpenLanguagePanel()
    {
        Cmd_OpenSettings();
        if (GameUI.inst?.settingsScreen is not Views.SettingsScreen { languagePanel: { } panel }) throw new ConsoleRefusedException("no language panel");
        // The page's Draw hides this button when fewer than two languages are offered, so its
        // active state answers the question.
        if (!(GameUI.inst.settingsScreen as Views.SettingsScreen)!.languageButton!.gameObject.activeSelf) throw new ConsoleRefusedException("only one language is offered");
        panel.Show();
    }
}
