namespace GameEvents.Kinds;

/// <summary>What the kinds that act on an owned tile share: the tiles they pick from and an upgrade's reward.</summary>
public static class GameEventTiles
{
    /// <summary>The player's tiles of that type that pass the filter; empty while there is no board.</summary>
    public static List<T> Acquired<T>(ETileType type, Func<T, bool> keep) where T : MapTile
    {
        var result = new List<T>();
        if (MapBehaviour.inst is not { } board) return result;
        foreach (var tile in board.GetTiles<T>(type, ETileState.Acquired))
            if (keep(tile)) result.Add(tile);
        return result;
    }

    /// <summary>Grants the experience the tile's new level gives and tells listeners the tile rose.</summary>
    public static void RewardUpgrade(StatContainerBase? expStat, MapTile tile, int level)
    {
        if (expStat?.GetValue(level) is int exp) PlayerExperienceController.Instance?.AddExperience(exp);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = tile.tileID, level = level });
    }
}
