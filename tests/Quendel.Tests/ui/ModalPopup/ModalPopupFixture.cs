using Localization.Implementations;
using ModalPopup.Data;
using ModalPopup.Implementations;
using ModalPopup.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ModalPopup;

/// <summary>The real popup view and queue over a small text table; frames drive the slides and fades.</summary>
public abstract class ModalPopupFixture : FrameTestBase
{
    public static readonly Dictionary<string, string> Texts = new()
    {
        ["PopupInfo/modal.ok"] = "Ok",
        ["PopupInfo/modal.no"] = "No",
        ["Main/yes"] = "Yes",
        ["Main/title"] = "Title",
        ["Main/body"] = "Body from key",
    };

    protected ModalPopupFixture(IReadOnlyDictionary<string, string>? texts = null)
    {
        MainThread.Install();
        View = ModalPopupViewBuilder.Create();
        Localization = new LocalizationProvider(texts ?? Texts);
        Popups = new ModalPopupController(View, Localization);
        Popups.Initialize();
    }

    protected LocalizationProvider Localization { get; }

    protected ModalPopupView View { get; }
    protected ModalPopupController Popups { get; }

    protected ModalSubview OnScreen => View.ActiveSubView ?? throw new Xunit.Sdk.XunitException("no popup on screen");

    protected static ModalPopupParams Text(string text) => new() { DescriptionText = text };

    protected Task<bool> Show(string text, EModalViewMode mode = EModalViewMode.OnlyConfirmMode, EModalPopupSize size = EModalPopupSize.OnlyDescription) =>
        Popups.ShowModal(Text(text), mode, size);

    /// <summary>The answer, or null while the popup is still pending.</summary>
    protected static bool? AnswerOf(Task<bool> answer) => answer.IsCompletedSuccessfully ? answer.Result : null;

    /// <summary>Long enough for any slide and fade to finish.</summary>
    protected void Settle() => Frames(10);

    protected static void Click(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.gameObject.activeSelf, button.name + " is hidden");
        button.onClick.Invoke();
    }
}
