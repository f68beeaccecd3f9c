/*
 * Console commands that press the fight's superpunch and speed buttons through the methods on the
 * button views, so a tester's press obeys the same shown and enabled state as the HUD. A press
 * that cannot be made is logged and thrown as a refusal.
 */
using System.ComponentModel;

namespace Superpunch.Cheats;

/// <summary>Tester presses on the battle's controls: the superpunch button and the speed buttons.</summary>
public sealed class SuperpunchCheats(SuperpunchHudController hud, FightSpeedController? speed = null)
{
    [Description("Presses the superpunch button: pays and opens the gauge, or stops the needle")]
    public void Cmd_superpunch()
    {
        // A button can exist and still be hidden, by the tutorial or a used-up limit for instance,
        // so the whole hierarchy must be active.
        if (hud.Button is not { } button || !button.gameObject.activeInHierarchy) throw Fail("[SuperpunchCheats]: the superpunch button is not shown");
        if (!button.IsInteractable) throw Fail("[SuperpunchCheats]: the superpunch button is disabled (" + button.ResourceLabel + ")");
        button.OnClick();
    }

    [Description("Presses fight speed button N (0 to 3)")]
    public void Cmd_fight_speed([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        // Without a speed controller the list is empty, and the range check below refuses every
        // index.
        var buttons = speed?.SpeedButtons ?? new List<FIghtSpeedButtonView>();
        if (index < 0 || index >= buttons.Count) throw Fail($"[SuperpunchCheats]: no speed button {index}");
        if (!buttons[index].gameObject.activeInHierarchy) throw Fail("[SuperpunchCheats]: the speed buttons are not shown");
        buttons[index].ButtonClicked();
    }

    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
