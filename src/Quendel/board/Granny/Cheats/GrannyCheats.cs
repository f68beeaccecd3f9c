namespace Granny.Cheats;

/// <summary>Console commands: put the hero on a granny tile and throw for it with a chosen sum.</summary>
public static class GrannyCheats
{
    /// <summary>Moves the hero onto a granny tile and opens the granny window.</summary>
    public static void Cmd_Granny()
    {
        var tile = MapBehaviour.inst?.GetRandomTileByType<MapTile_Granny>(ETileType.Granny);
        var hero = global::Game.inst?.hero;
        if (tile is null || hero is null)
        {
            Log.Warning("[GrannyCheats] No granny tile or no hero");
            return;
        }
        hero.MoveTo(tile);
        if (GrannyController.HasInstance) GrannyController.Instance!.OpenWindow(new GrannyWindowData { granny = tile });
    }

    /// <summary>Throws for the hero's granny tile with <paramref name="sum"/> forced (2 to 12).</summary>
    public static void Cmd_GrannyThrow([ConsoleRange(2, 12)] int sum)
    {
        if (global::Game.inst is not { hero.currentTile: MapTile_Granny tile } game)
        {
            Log.Warning("[GrannyCheats] The hero is not on a granny tile");
            return;
        }
        game.SetForcedDiceValue(sum);
        GrannyController.Instance?.Window?.Show(false);
        tile.RollDice();
    }
}
