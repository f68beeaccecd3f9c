using ServiceLocation.Implementations;
using Tooltips.Implementations;
using Tooltips.Interfaces;
using Zorodes.Engine.DevConsole;

namespace Tooltips.Cheats;

/// <summary>Tester commands of the tooltip bubble.</summary>
public static class TooltipsCheats
{
    /// <summary>Taps the shown tooltip, as the player would.</summary>
    public static void Cmd_TapTooltip()
    {
        if (ServiceLocator.Get<ITooltipController>() is not TooltipController { IsShown: true } tooltips) throw new ConsoleRefusedException("no tooltip is shown");
        tooltips.Click();
    }
}
