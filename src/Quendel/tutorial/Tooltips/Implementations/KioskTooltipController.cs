/*
 * Connects two info buttons of the kiosk window to tooltips in the black scheme. The base class
 * calls Bind once the HUD is built, and BindButton asks KeyFor for each text key.
 */
namespace Tooltips.Implementations;

/// <summary>The kiosk window's capacity and turnover info buttons open their tooltips.</summary>
public sealed class KioskTooltipController(ITooltipController tooltips) : TooltipButtonsBinder(tooltips, KeyFor, ETooltipColorScheme.Black)
{
    public const string CapacityTooltipKey = "Tooltips/capacity";
    public const string TurnoverTooltipKey = "Tooltips/turnover";

    protected override void Bind(GameUI hud)
    {
        // Without a living kiosk window at this moment no button is bound.
        if (GameUI.inst?.kioskWindow is not KioskWindow window || !window.IsAlive()) return;
        BindButton(window.TooltipTurnoverButton, ETarget.TurnoverTooltip);
        BindButton(window.TooltipCapacityButton, ETarget.CapacityTooltip);
    }

    /// <summary>
    /// BindButton calls this while binding, so a target without a key throws then and not on the
    /// click.
    /// </summary>
    public static string KeyFor(ETarget target) => target switch
    {
        ETarget.CapacityTooltip => CapacityTooltipKey,
        ETarget.TurnoverTooltip => TurnoverTooltipKey,
        _ => throw new ArgumentOutOfRangeException("clickablePlace", target, null),
    };
}
