using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>The tester's Tap command on a first start: a control found by its drawn label or its path, tapped through the input queue.</summary>
[Collection("Engine")]
public sealed class TapCommandBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    public void Dispose() => _boot.Dispose();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Input.BeginFrame();
            _boot.Frame();
        }
    }

    private void StartAtConsent()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Input.source = new ScriptedInputSource();
        EventSystem.EnsureExists();
        Frames(30);
        Assert.NotNull(_boot.Resolve<global::ModalPopup.Views.ModalPopupView>().ActiveSubView);
    }

    private bool ConsentGiven => _boot.Resolve<global::Settings.Interfaces.IUserSettingsStorage>().IsConsentGiven;

    // The answer is stored once the popup has closed.
    private bool WaitForConsent()
    {
        for (var i = 0; i < 120 && !ConsentGiven; i++) Frames(1);
        return ConsentGiven;
    }

    [Theory]
    [InlineData("Agree")]
    [InlineData("agree")]
    public void The_consent_is_answered_by_tapping_its_label(string label)
    {
        StartAtConsent();
        var result = _console.Execute("Tap " + label);
        Assert.True(result.Status == ConsoleStatus.Ok, result.Message);
        // The tap goes through the queue: nothing happens before the frames that carry it.
        Assert.False(ConsentGiven);
        Assert.True(WaitForConsent(), "the tap on " + label + " answers the consent");
    }

    [Fact]
    public void The_consent_is_answered_by_tapping_its_button_by_path()
    {
        StartAtConsent();
        var agree = global::Screens.Cheats.TapTargets.Find("Agree")[0].Control;
        var result = _console.Execute("Tap " + global::Screens.Cheats.TapTargets.PathOf(agree.gameObject));
        Assert.True(result.Status == ConsoleStatus.Ok, result.Message);
        Assert.True(WaitForConsent());
    }

    [Theory]
    [InlineData("Zebra", "no control labelled Zebra on screen")]
    [InlineData("ROLL", "ROLL is covered by ")]
    public void A_tap_that_would_not_reach_its_control_is_refused_with_the_reason(string label, string reason)
    {
        StartAtConsent();
        var result = _console.Execute("Tap " + label);
        Assert.Equal(ConsoleStatus.Refused, result.Status);
        Assert.StartsWith("Cmd_Tap refused: " + reason, result.Message);
        Assert.False(WaitForConsent());
    }
}
