using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using ZorodeCards.Models;

namespace ZorodeCards.Implementations;

/// <summary>Fills the zorode collection from the legacy "data.json" keys; an absent or null key keeps the empty default.</summary>
public sealed class ZorodesMigration_1_36_0 : AbstractLegacyPlayerDataMigration<ZorodesModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        Copy(data, nameof(ZorodesModel.ZorodeCards), legacyData, nameof(DataContainer.zorodeCards), JTokenType.Array);
        Copy(data, nameof(ZorodesModel.DistrictStartZorodeCards), legacyData, nameof(DataContainer.DistinctStartZorodeCards), JTokenType.Object);
        Copy(data, nameof(ZorodesModel.GangPreset), legacyData, nameof(DataContainer.gangPreset), JTokenType.Array);
        return data;
    }

    private static void Copy(JObject data, string key, JObject legacy, string legacyKey, JTokenType type)
    {
        var token = legacy[legacyKey];
        if (token is null || token.Type == JTokenType.Null) return;
        if (token.Type != type)
        {
            Zorodes.Engine.Log.Warning($"[{nameof(ZorodesMigration_1_36_0)}] Legacy \"{legacyKey}\" is not {type}; it starts empty");
            return;
        }
        data[key] = token.DeepClone();
    }
}
