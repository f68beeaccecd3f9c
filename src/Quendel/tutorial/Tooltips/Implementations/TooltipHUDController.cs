using Buttons;
using Initializable.Interfaces;
using Tooltips.Enums;
using Tooltips.Interfaces;

namespace Tooltips.Implementations;

/// <summary>The HUD's authority, power and energy buttons open their tooltips.</summary>
public sealed class TooltipHUDController(ITooltipController tooltips) : TooltipButtonsBinder(tooltips), IInitializable
{
    public const string AuthorityTooltipKey = "Tooltips/authority";
    public const string PowerTooltipKey = "Tooltips/power";
    public const string EnergyTooltipKey = "Tooltips/energy";

    public void Initialize() => GameUI.WhenBuilt(_disposed.Token).Then(Bind).Forget();

    private void Bind(GameUI hud)
    {
        BindButton(hud.AuthorityButton, ETarget.Authority);
        BindButton(hud.PowerButton, ETarget.Power);
        BindButton(hud.EnergyLimitButton, ETarget.Energy);
    }

    private void BindButton(MButton_Click? button, ETarget target) => BindButton(button, target, KeyFor(target), ETooltipColorScheme.White);

    public static string KeyFor(ETarget target) => target switch
    {
        ETarget.Authority => AuthorityTooltipKey,
        ETarget.Power => PowerTooltipKey,
        ETarget.Energy => EnergyTooltipKey,
        _ => throw new ArgumentOutOfRangeException("clickablePlace", target, null),
    };
}
