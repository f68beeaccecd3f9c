namespace DistrictTiles.Implementations;

/// <summary>
/// Rebuilds the archive of tile records from the legacy "mapsData" text: one container per district, one record per
/// tile number, each tagged with its record class so the save reads it back as that class.
/// </summary>
public sealed class DistrictsTileDataMigration_1_36_0 : AbstractLegacyPlayerDataMigration<DistrictsArchiveTileDataModel>
{
    private const string Tag = "[" + nameof(DistrictsTileDataMigration_1_36_0) + "]";

    // Legacy key to record key, copied as they stand when present.
    private static readonly (string Legacy, string Record)[] Optional =
    [
        ("level", nameof(MapTile_Business.BusinessTileData.Level)),
        ("hasStoppedBy", nameof(MapTile_Chance.ChanceTileData.HasStoppedBy)),
        ("tileState", nameof(TileData.TileState)),
        ("minigameType", nameof(MapTile_Chance.ChanceTileData.MinigameType)),
        ("hasFought", nameof(MapTile_Fight.FightTileData.HasFought)),
        ("hasRolled", nameof(MapTile_Granny.GrannyTileData.HasRolled)),
        ("upgradeLevel", nameof(MapTile_Home.HomeTileData.UpgradeLevel)),
        ("hasEscaped", nameof(MapTile_Jail.JailTileData.HasEscaped)),
        ("diceRolls", nameof(MapTile_Jail.JailTileData.DiceRolls)),
        ("goodsCount", nameof(MapTile_Kiosk.KioskTileData.GoodsCount)),
    ];

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var result = new JObject();
        foreach (var element in Districts(legacyData))
        {
            if (element is not JObject district || !district.HasValues) continue;
            if (district["map_id"] is not { Type: JTokenType.Integer } id)
            {
                Log.Warning($"{Tag} A legacy district without a map id is skipped");
                continue;
            }
            if (district["tiles"] is not JArray tiles) continue;
            var records = new JObject();
            foreach (var tile in tiles)
                if (tile is JObject { HasValues: true } legacyTile && CreateTileData(legacyTile) is { } record)
                    records[((int)record[nameof(TileData.TileNumber)]!).ToString(System.Globalization.CultureInfo.InvariantCulture)] = record;
            var mapId = (int)id;
            result[mapId.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JObject
            {
                ["DistrictIndex"] = mapId,
                ["Tiles"] = records,
            };
        }
        data[nameof(DistrictsArchiveTileDataModel.TileDatas)] = result;
        return data;
    }

    /// <summary>One legacy tile as a tagged record; null for a tile without an id or of a kind that keeps no record.</summary>
    public static JObject? CreateTileData(JObject tile)
    {
        if (tile["tileID"] is not { Type: JTokenType.String } idToken || ((string)idToken!).Length == 0)
        {
            Log.Warning($"{Tag} A legacy tile without a tile id is dropped");
            return null;
        }
        var tileID = (string)idToken!;
        var type = GetType(MapTile.GetTileType(tileID));
        if (type is null) return null;

        var record = new JObject
        {
            ["$type"] = TypeTagOf(type),
            [nameof(TileData.TileNumber)] = tile["tileNumber"] is { Type: JTokenType.Integer } number ? (int)number : -1,
            [nameof(TileData.TileID)] = tileID,
            [nameof(TileData.LockedForThisVisit)] = tile["lockedForThisVisit"] is { Type: JTokenType.Boolean } locked && (bool)locked,
            [nameof(TileData.UpgradableStatValues)] = StatValues(tile["upgradableStatValues"], tileID),
        };
        // A null would make the whole archive unreadable; the record's default stands in for it.
        if (Present(tile, "tileState") is { } state) record.Property(nameof(TileData.TileID))!.AddAfterSelf(new JProperty(nameof(TileData.TileState), state));
        foreach (var (legacy, key) in Optional)
            if (Present(tile, legacy) is { } value) record[key] = value;
        if (tile["mobData"] is { } mob && MobData(mob, tileID) is { } parsed) record[nameof(MapTile_Kiosk.KioskTileData.MobData)] = parsed;
        return record;
    }

    private static JToken? Present(JObject tile, string key) => tile[key] is { Type: not JTokenType.Null } value ? value.DeepClone() : null;

    /// <summary>The record class of a tile kind; null for a kind that keeps none.</summary>
    public static Type? GetType(ETileType kind) => kind switch
    {
        ETileType.Empty or ETileType.Store or ETileType.Hospital => typeof(TileData),
        ETileType.XATA => typeof(MapTile_Home.HomeTileData),
        ETileType.Trade => typeof(MapTile_Kiosk.KioskTileData),
        ETileType.Business => typeof(MapTile_Business.BusinessTileData),
        ETileType.Chance => typeof(MapTile_Chance.ChanceTileData),
        ETileType.Jail => typeof(MapTile_Jail.JailTileData),
        ETileType.Fight => typeof(MapTile_Fight.FightTileData),
        ETileType.Granny => typeof(MapTile_Granny.GrannyTileData),
        _ => null,
    };

    /// <summary>The tag the save writer gives a record of <paramref name="type"/>: full name, a comma, a blank, the module.</summary>
    public static string TypeTagOf(Type type) => type.FullName + ", " + type.Assembly.GetName().Name;

    private static IEnumerable<JToken> Districts(JObject legacyData)
    {
        if (legacyData[nameof(DataContainer.mapsData)] is not { Type: JTokenType.String } text || ((string)text!).Length == 0) return [];
        try
        {
            if (JToken.Parse((string)text!) is JArray array) return array;
        }
        catch (JsonException ex)
        {
            Log.Error($"{Tag} Legacy \"{nameof(DataContainer.mapsData)}\" is not readable ({ex.Message}); the archive starts empty");
            return [];
        }
        Log.Error($"{Tag} Legacy \"{nameof(DataContainer.mapsData)}\" holds no array; the archive starts empty");
        return [];
    }

    // Read through the stat kinds and written back, so an unknown kind or a non-number never reaches the model.
    private static JObject StatValues(JToken? legacy, string tileID)
    {
        if (legacy is not JObject values) return new JObject();
        try
        {
            var map = values.ToObject<Dictionary<EStatType, int>>(SaveJson.Serializer) ?? new();
            return JObject.FromObject(map, SaveJson.Serializer);
        }
        catch (JsonException ex)
        {
            Log.Warning($"{Tag} Tile {tileID}'s stat values are not readable ({ex.Message}); they start empty");
            return new JObject();
        }
    }

    private static JObject? MobData(JToken legacy, string tileID)
    {
        if (legacy.Type == JTokenType.Object) return (JObject)legacy.DeepClone();
        if (legacy.Type != JTokenType.String || ((string)legacy!).Length == 0) return null;
        try
        {
            return JToken.Parse((string)legacy!) as JObject;
        }
        catch (JsonException ex)
        {
            Log.Warning($"{Tag} Tile {tileID}'s enemy gang is not readable ({ex.Message}); the kiosk gets a new one");
            return null;
        }
    }
}
