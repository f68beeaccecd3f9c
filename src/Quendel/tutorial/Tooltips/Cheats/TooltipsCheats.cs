namespace Tooltips.Cheats;

/// <summary>Tester commands of the tooltip bubble.</summary>
public static class TooltipsCheats
{
    /// <summary>Taps the shown tooltip, as the player would.</summary>
    public static void Cmd_TapTooltip()
    {
        if (Find<ITooltipController>() is not TooltipController { IsShown: true } tooltips) throw new ConsoleRefusedException("no tooltip is shown");
        tooltips.Click();
    }

    // Commands run outside the container's graph, so they ask the game's container at the moment they run.
    private static T? Find<T>() where T : class => ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<T>() : null;
}
