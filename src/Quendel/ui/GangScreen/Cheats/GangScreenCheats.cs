/*
 * Opens the gang screen from the console and sets its order, refusing the command when the order
 * is unknown or the screen cannot be had yet.
 */
namespace GangScreen.Cheats;

/// <summary>Console commands that open the gang screen and pick its order without tapping.</summary>
public sealed class GangScreenCheats
{
    private readonly GangScreen.Implementations.GangScreenController _controller;

    public GangScreenCheats(GangScreen.Implementations.GangScreenController controller) => _controller = controller;

    public void Cmd_ShowGangScreen() => Screen().Show(true);

    public void Cmd_GangSort(string order)
    {
        // TryParse ignores case and also accepts any number, so IsDefined is needed: "1" passes as
        // Power, while "7" parses but is refused.
        if (!Enum.TryParse<EZorodeSortType>(order, true, out var type) || !Enum.IsDefined(type))
            throw new ConsoleRefusedException($"the order must be Rarity, Power or Newest, not \"{order}\"");
        var screen = Screen();
        screen.Show(true);
        screen.SetSortType(type);
    }

    /// <summary>
    /// EnsureAttached runs first, so a command can have the screen attached on demand; a false
    /// result or a null screen ends in the refusal.
    /// </summary>
    private Views.GangScreen Screen() =>
        (_controller.EnsureAttached() ? _controller.Screen : null) ?? throw new ConsoleRefusedException("the gang screen is not built yet");
}
