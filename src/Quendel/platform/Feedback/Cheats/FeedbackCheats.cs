using Feedback.Views;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace Feedback.Cheats;

/// <summary>Console command of the feedback form: types a text into the open form and sends it.</summary>
public sealed class FeedbackCheats
{
    public void Cmd_FeedbackSend(string text)
    {
        var panel = EngineObject.FindObjectOfType<FeedbackPanel>() is { IsShown: true } shown
            ? shown
            : throw new ConsoleRefusedException("open the feedback form first (OpenFeedback)");
        panel._feedbackText?.SetTextWithoutNotify(text ?? "");
        panel.ValidateFeedback();
    }
}
