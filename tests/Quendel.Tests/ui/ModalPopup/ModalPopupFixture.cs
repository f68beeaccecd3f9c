using Buttons;
using Localization.Implementations;
using ModalPopup.Data;
using ModalPopup.Implementations;
using ModalPopup.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.ModalPopup;

/// <summary>The real popup view and queue over a small text table and fake visuals; frames drive the slides and fades.</summary>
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
        Localization = TestServices.Bind(new LocalizationProvider(texts ?? Texts));
        Rebuild();
    }

    protected LocalizationProvider Localization { get; }
    protected FakeCurrencyVisuals Currencies { get; } = new();
    protected FakeEventVisuals Events { get; } = new();

    protected ModalPopupView View { get; private set; } = null!;
    protected ModalPopupController Popups { get; private set; } = null!;

    protected ModalSubview OnScreen => View.ActiveSubView ?? throw new Xunit.Sdk.XunitException("no popup on screen");

    /// <summary>A fresh view and queue, with the given layouts left out of the view.</summary>
    protected void Rebuild(params EModalPopupSize[] omit)
    {
        if (View is not null) EngineObject.DestroyImmediate(View.gameObject);
        View = ModalPopupViewBuilder.Create(omit);
        Popups = TestServices.Bind(new ModalPopupController(View, Localization, new Lazy<ItemVisuals.Interfaces.ICurrencyVisualProvider>(() => Currencies),
            new Lazy<ItemVisuals.Interfaces.IEventVisualProvider>(() => Events)));
        Popups.Initialize();
    }

    protected static ModalPopupParams Text(string text) => new() { DescriptionText = text };

    protected Task<bool> Show(string text, EModalViewMode mode = EModalViewMode.OnlyConfirmMode, EModalPopupSize size = EModalPopupSize.OnlyDescription) =>
        Popups.ShowModal(Text(text), mode, size);

    /// <summary>The answer, or null while the popup is still pending.</summary>
    protected static bool? AnswerOf(Task<bool> answer) => answer.IsCompletedSuccessfully ? answer.Result : null;

    /// <summary>Long enough for any slide and fade to finish.</summary>
    protected void Settle() => Frames(10);

    /// <summary>A click on a button the player can see.</summary>
    protected static void Click(ObservedButton? button)
    {
        Assert.NotNull(button);
        Assert.True(button.gameObject.activeInHierarchy, button.name + " is hidden");
        button.Click();
    }

    /// <summary>A click that reaches a button whatever its state, as a late input event would.</summary>
    protected static void RawClick(ObservedButton? button)
    {
        Assert.NotNull(button);
        button.Click();
    }
}
