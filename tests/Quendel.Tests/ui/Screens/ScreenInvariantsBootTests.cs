/*
 * Boots the game as a new player and taps through consent and the leader choice into the tutorial,
 * once in a portrait and once in a landscape window. The PlayerInput is made only once the game is
 * ready, and it carries every later frame.
 */
using Quendel.Tests.AppEntry;
using Zorodes.Engine;

namespace Quendel.Tests.Screens;

/// <summary>A new player's first screens, answered by taps, with the screen invariants checked after every step.</summary>
public sealed class ScreenInvariantsBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Consent_leader_and_the_tutorials_first_steps_keep_the_screen_sound(int width, int height)
    {
        Screen.SetSize(width, height);
        _boot.Launch(tester: true, tutorial: true);
        // RunUntilReady answers -1 when the game did not become ready.
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var finger = new PlayerInput(_boot, checkScreens: true);
        finger.Frames(30);
        finger.Tap("Agree");
        finger.Until(() => OverlayUI.inst!.characterScreen is { rootIsActive: true }, 300, "the leader choice opens");
        finger.Frames(40);
        finger.Tap("Confirm");
        finger.Frames(120);
    }
}
