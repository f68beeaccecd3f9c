/*
 * Prepares what the store update tests share: the main thread hook, a recording browser, and the
 * update message built on a real overlay with one known text. Derived tests run their controller
 * and then look at OnScreen or call PressUpdateButton, whose effect shows up in Browser.
 */
using HardUpdate.Implementations;
using Localization.Implementations;
using Overlay.Data;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.HardUpdate;

/// <summary>The real overlay message and a recording browser.</summary>
public abstract class HardUpdateFixture : FrameTestBase
{
    public const string UpdateText = "Please update the game";

    protected HardUpdateFixture()
    {
        MainThread.Install();
        Browser = RecordingLauncher.Install();
        // The overlay and the message use the same provider, so the text on screen can be compared
        // with UpdateText.
        var localization = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string> { ["Main/hard_update_text"] = UpdateText }));
        Overlay = TestServices.Bind(new OverlayUI(localization));
        Message = new HardUpdateMessage(Overlay, localization);
    }

    protected RecordingLauncher Browser { get; }
    protected OverlayUI Overlay { get; }
    protected HardUpdateMessage Message { get; }

    /// <summary>The message on screen, or null.</summary>
    protected QuickMessageScreenArgs? OnScreen => Overlay.QuickMessage.gameObject.activeSelf ? Overlay.QuickMessage.Current : null;

    /// <summary>Checks the update message is up and stays up, then presses its button.</summary>
    protected void PressUpdateButton()
    {
        // Runs many frames first, so a message that hides itself would be gone before the check.
        Frames(100);
        var shown = OnScreen;
        Assert.NotNull(shown);
        Assert.Equal((UpdateText, QuickMessageType.Info, false), (shown.text, shown.type, shown.autoHide));
        Overlay.QuickMessage.Button.onClick.Invoke();
    }
}
