/*
 * Fills a table from the declared enum values when the type is initialized; Get logs and returns
 * null for a value outside it.
 */
namespace Stats.Implementations;

/// <summary>The value kind of every stat, read once from the stat type's declarations.</summary>
public static class StatsBehaviour
{
    public static readonly EStatType[] statsArray = Enum.GetValues<EStatType>();

    /// <summary>
    /// Must stay below statsArray, because static fields initialize in text order and BuildInfos
    /// loops over that array.
    /// </summary>
    public static readonly IReadOnlyDictionary<EStatType, StatInfoData> infos = BuildInfos();

    public static StatInfoData? Get(EStatType type)
    {
        if (infos.TryGetValue(type, out var info)) return info;
        Log.Error(string.Format("Can't find StatInfo for stat '{0}'!", type));
        return null;
    }

    private static Dictionary<EStatType, StatInfoData> BuildInfos()
    {
        var map = new Dictionary<EStatType, StatInfoData>();
        foreach (var stat in statsArray) map[stat] = new StatInfoData(stat.GetValueType());
        return map;
    }
}
