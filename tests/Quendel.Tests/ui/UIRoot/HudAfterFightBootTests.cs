/*
 * Boots the whole game headless, plays into a fight and out again, and checks that the HUD's
 * canvas scale and button positions are the same kind of fit before and after. Taps go through a
 * scripted pointer, while cheats choose the character, reach the fight tile and win the fight.
 * AssertHudFits runs once on each side of the fight. The steps depend on their order, since each
 * waits for a popup or mode that the one before brings up.
 */
using System.Numerics;
using DistrictChange.Cheats;
using Fight.Cheats;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.UIRoot;

/// <summary>The board's HUD after a fight, with the fight driven by taps.</summary>
public sealed class HudAfterFightBootTests : HeadlessGameTest
{
    private readonly ScriptedInputSource _pointer = new();

    /// <summary>
    /// Both scales equal the height divided by 1920: 960 / 1920 = 0.5 and 720 / 1920 = 0.375.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1280, 720, 0.375f)]
    public void After_a_won_fight_the_HUD_has_the_canvas_scale_and_every_HUD_button_lies_in_the_window(int width, int height, float scale)
    {
        Screen.SetSize(width, height);
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        Input.source = _pointer;
        EventSystem.EnsureExists();
        var consent = container.Resolve<global::ModalPopup.Views.ModalPopupView>();
        // Gives the consent popup time to open before its "Agree" text is looked up and tapped.
        InputFrames(15);
        Tap(consent.GetComponentsInChildren<Text>().First(t => t.text == "Agree"));
        new global::CharacterScreen.Cheats.CharacterScreenCheats(container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        InputFrames(30);
        AssertHudFits("before the fight", scale);

        MapCheats.Cmd_GoTo("-t", "Fight");
        // The wait is bounded, so a fight that does not start ends in a failing step below instead
        // of a hang. The other waiting loops work the same way.
        for (var frame = 0; frame < 300 && Game.gameMode != GameMode.Fight; frame++) InputFrames(1);
        var popup = container.Resolve<global::FightHud.Views.FightPopup>();
        for (var frame = 0; frame < 120 && !popup.CloseButton!.gameObject.activeInHierarchy; frame++) InputFrames(1);
        // A dialogue lying over the popup could take the tap meant for its close button.
        SkipDialogues();
        Tap(popup.CloseButton!);
        InputFrames(60);
        Assert.False(popup.IsOpened);
        ((FightCheats)container.Instantiate(typeof(FightCheats))).Cmd_fight_v();
        // Waits for both the return to board mode and a visible end button, since either alone
        // could come first.
        for (var frame = 0; frame < 400 && !(Game.gameMode == GameMode.Rovuvora && popup.CloseEndButton!.gameObject.activeInHierarchy); frame++)
            InputFrames(1);
        InputFrames(60);
        Tap(popup.CloseEndButton!);
        InputFrames(60);
        Assert.False(popup.IsOpened);

        AssertHudFits("after the fight", scale);
        // The fight tile has no panel: none comes back over it, stale or empty.
        Assert.False(GameUI.inst!.tilePanelRoot!.activeInHierarchy, "a tile panel shows over the fight tile");
        // The entrance pop moves the HUD inside the canvas, never the canvas itself.
        Assert.DoesNotContain(Logs.Warnings, w => w.StartsWith("[Canvas]", StringComparison.Ordinal));
        Assert.Equal(Vector3.One, GameUI.inst!.mapRootT!.localScale);
    }

    private static void AssertHudFits(string when, float scale)
    {
        var root = (RectTransform)GameUI.inst!.rootCanvasGroup!.transform;
        var canvas = root.GetComponent<Canvas>()!;
        Assert.Equal(scale, canvas.scaleFactor, 3);
        // Catches a scale left on the HUD root or a parent, for example by an unfinished
        // animation, which scaleFactor alone would not show.
        Assert.True(MathF.Abs(root.lossyScale.X - canvas.scaleFactor) < 1e-3f, $"{when}: the HUD root's scale {root.lossyScale.X} against the canvas scale {canvas.scaleFactor}");
        // One pixel of margin on each side lets a button touch the window's edge despite rounding.
        var window = new Zorodes.Engine.Rect(-1f, -1f, Screen.width + 2f, Screen.height + 2f);
        var buttons = GameUI.inst.mapRootT!.GetComponentsInChildren<Button>();
        // Without this, a HUD that lost its buttons would pass the loop below unchecked.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var r = RectTransformUtility.GetScreenRect((RectTransform)button.transform);
            Assert.True(window.Contains(new Vector2(r.xMin, r.yMin)) && window.Contains(new Vector2(r.xMax, r.yMax)),
                $"{when}: {button.name} at {r} leaves the {Screen.width} x {Screen.height} window");
        }
    }

    // The first quest's intro may come up over anything; it is read on.
    private void SkipDialogues()
    {
        // At most ten dialogues are skipped, with 30 frames after each for it to close or the next
        // to appear.
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            OverlayUI.inst.dialogueWindow.Skip();
            InputFrames(30);
        }
    }

    private void Tap(Component target)
    {
        // The centre is computed at the moment of the tap, so a target that has moved is still
        // hit.
        _pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)target.transform).center);
        InputFrames(3);
    }

    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Input advances before the game frame, so that frame sees the pointer's new state.
            Input.BeginFrame();
            Frames(1);
        }
    }
}
