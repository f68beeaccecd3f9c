/*
 * Connects three HUD buttons to tooltips in the white scheme. The base class runs Bind once the
 * HUD is built, stores each handler and removes it on dispose.
 */
namespace Tooltips.Implementations;

/// <summary>The HUD's authority, power and energy buttons open their tooltips.</summary>
public sealed class TooltipHUDController(ITooltipController tooltips) : TooltipButtonsBinder(tooltips, KeyFor, ETooltipColorScheme.White)
{
    public const string AuthorityTooltipKey = "Tooltips/authority";
    public const string PowerTooltipKey = "Tooltips/power";
    public const string EnergyTooltipKey = "Tooltips/energy";

    protected override void Bind(GameUI hud)
    {
        // A null button is skipped by BindButton.
        BindButton(hud.AuthorityButton, ETarget.Authority);
        BindButton(hud.PowerButton, ETarget.Power);
        BindButton(hud.EnergyLimitButton, ETarget.Energy);
    }

    /// <summary>
    /// Keys are looked up at binding time: EnergyLimitButton passes ETarget.Energy and its clicks
    /// then show "Tooltips/energy". A new button needs an arm here, or binding it throws.
    /// </summary>
    public static string KeyFor(ETarget target) => target switch
    {
        ETarget.Authority => AuthorityTooltipKey,
        ETarget.Power => PowerTooltipKey,
        ETarget.Energy => EnergyTooltipKey,
        _ => throw new ArgumentOutOfRangeException("clickablePlace", target, null),
    };
}
