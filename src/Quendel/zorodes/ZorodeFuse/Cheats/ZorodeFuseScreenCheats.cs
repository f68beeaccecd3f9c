/*
 * Lets a console drive the fuse flow through ZorodeFuseScreenController, so a command runs the
 * same handlers as a tap. OpenFuse comes first; the other commands call Shown, which refuses while
 * the view is hidden. Refusals are thrown as ConsoleRefusedException before any selection changes.
 */
namespace ZorodeFuse.Cheats;

/// <summary>Console commands that drive the fuse screens as the buttons would, for checks without tapping.</summary>
public sealed class ZorodeFuseScreenCheats
{
    private readonly ZorodeFuseScreenController _screens;

    public ZorodeFuseScreenCheats(ZorodeFuseScreenController screens) => _screens = screens;

    public void Cmd_OpenFuse() => _screens.ShowFuseView();

    public void Cmd_FuseRarity(string rarity)
    {
        // TryParse also accepts numeric text, so IsDefined turns away a number that matches no
        // rarity. Boss is a real rarity but not a target here.
        if (!Enum.TryParse<ERarity>(rarity, true, out var value) || !Enum.IsDefined(value) || value == ERarity.Boss)
            throw new ConsoleRefusedException($"the rarity must be Common, Rare, Epic or Legendary, not \"{rarity}\"");
        Shown();
        _screens.FuseView.SetCurrentRarity(value);
        _screens.OnRarityChanged(value);
    }

    public void Cmd_FuseAutoSelect()
    {
        Shown();
        _screens.OnAutoSelect();
    }

    public void Cmd_FuseExchange()
    {
        Shown();
        if (_screens.FuseView.exchangeButton is { interactable: false })
            throw new ConsoleRefusedException("the chosen copies are too few for this rarity");
        _screens.OnExchange();
    }

    public void Cmd_FuseConfirm()
    {
        Shown();
        _screens.OnConfirmAsync().Forget();
    }

    private void Shown()
    {
        if (!_screens.FuseView.IsShown) throw new ConsoleRefusedException("the fuse view is not open; use OpenFuse first");
    }
}
