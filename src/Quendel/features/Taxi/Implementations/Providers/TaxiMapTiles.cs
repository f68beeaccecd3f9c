namespace Taxi.Implementations.Providers;

/// <summary>Board lookups the destination providers share; every call reads the board afresh.</summary>
public static class TaxiMapTiles
{
    public static IEnumerable<MapTile> Of(ETileType type, ETileState state) =>
        MapBehaviour.inst is { } board ? board.GetTiles(type, state) : [];

    public static IEnumerable<MapTile> Of(ETileType type) => MapBehaviour.inst is { } board ? board.GetTiles(type) : [];

    public static IEnumerable<MapTile> UnownedKiosks() => Of(ETileType.Trade, ETileState.Neutral);

    public static IEnumerable<MapTile> CapturedKiosks() => Of(ETileType.Trade, ETileState.Captured);

    public static IEnumerable<MapTile> UpgradeableKiosks() =>
        Of(ETileType.Trade, ETileState.Acquired).OfType<MapTile_Kiosk>().Where(static k => !k.IsLevelMax());

    public static IEnumerable<MapTile> UnownedBusinesses() => Of(ETileType.Business, ETileState.Neutral);

    public static IEnumerable<MapTile> UpgradeableBusinesses() =>
        Of(ETileType.Business, ETileState.Acquired).OfType<MapTile_Business>().Where(static b => !b.isMaxLevel);

    /// <summary>The first active quest with the goal kind, in the quest manager's order.</summary>
    public static Quest? FirstActive(EEventTrackerType goal) =>
        QuestManager.inst?.Quests.FirstOrDefault(q => q.state == EQuestState.Active && q.info?.Goal?.type == goal);

    /// <summary>Goods ids of a goal item text: spaces dropped, split at commas, empty pieces dropped.</summary>
    public static List<string> WantedGoods(string item) =>
        item.Replace(" ", "").Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
}
