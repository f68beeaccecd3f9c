using GangScreen.Data;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace GangScreen.Cheats;

/// <summary>Console commands that open the gang screen and pick its order without tapping.</summary>
public sealed class GangScreenCheats
{
    public void Cmd_ShowGangScreen() => Screen().Show(true);

    public void Cmd_GangSort(string order)
    {
        if (!Enum.TryParse<EZorodeSortType>(order, true, out var type) || !Enum.IsDefined(type))
            throw new ConsoleRefusedException($"the order must be Rarity, Power or Newest, not \"{order}\"");
        var screen = Screen();
        screen.Show(true);
        screen.SetSortType(type);
    }

    private static Views.GangScreen Screen() =>
        GameUI.inst?.gangScreen as Views.GangScreen ?? throw new ConsoleRefusedException("the gang screen is not built yet");
}
