namespace LegacyMapData.Data;

/// <summary>
/// One district's statistics in the legacy save ("mapsSaveData", keyed by district index). Only the district
/// migrations read it now; every member is written under its own name.
/// </summary>
[Serializable]
public class MapData
{
    public CurrencyContainer currenciesEarned = CurrencyContainer.Zero;
    public CurrencyContainer currenciesSpent = CurrencyContainer.Zero;
    public Dictionary<Collectable, int> collectablesEarned = new();
    public Dictionary<Collectable, int> collectablesSpent = new();
    public Dictionary<EFightType, BattleData> battlesData = new()
    {
        [EFightType.Attack] = new BattleData(0, 0),
        [EFightType.Defence] = new BattleData(0, 0),
    };
    public Dictionary<int, ZorodeData> zorodesData = new();
    public Dictionary<string, MapTileData> tilesData = new();
    public Dictionary<string, GoodsData> goodsData = new();
    public List<string> completeQuestData = new();
    public List<string> completeAchievementData = new();
    /// <summary>Every throw, the first die under Item1 and the second under Item2.</summary>
    public List<(int, int)> rollsData = new();
    /// <summary>Every jail escape as its attempt number.</summary>
    public List<int> jailEscapeData = new();
    public int LapsCount;
}
