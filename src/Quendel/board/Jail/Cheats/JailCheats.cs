namespace Jail.Cheats;

/// <summary>Console commands that put the hero in jail, for checking the jail flow by eye and in screenshots.</summary>
public sealed class JailCheats
{
    /// <summary>Places the hero on the board's first jail tile, which runs its stop as a walk would; fined skips to the fine.</summary>
    public void Cmd_GoToJail(bool fined = false)
    {
        var hero = Game.inst?.hero;
        if (hero is null || MapBehaviour.inst?.GetTiles(ETileType.Jail).FirstOrDefault() is not MapTile_Jail jail)
        {
            Log.Warning("[JailCheats] No hero or no jail tile on this board");
            return;
        }
        hero.currentTile?.OnLeave();
        hero.SetTile(jail);
        if (!fined || !JailController.HasInstance) return;
        jail.HasEscaped = true;
        JailController.Instance!.OpenWindow(new JailWindowData { jail = jail });
    }
}
