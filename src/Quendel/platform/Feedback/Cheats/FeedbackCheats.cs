namespace Feedback.Cheats;

/// <summary>Console command of the feedback form: types a text into the open form and sends it.</summary>
public sealed class FeedbackCheats
{
    private readonly SettingsScreen.Implementations.SettingsScreenController _settings;

    public FeedbackCheats(SettingsScreen.Implementations.SettingsScreenController settings) => _settings = settings;

    public void Cmd_FeedbackSend(string text)
    {
        var panel = _settings.Screen?.feedbackPanel is { IsShown: true } shown
            ? shown
            : throw new ConsoleRefusedException("open the feedback form first (OpenFeedback)");
        panel._feedbackText?.SetTextWithoutNotify(text ?? "");
        panel.ValidateFeedback();
    }
}
