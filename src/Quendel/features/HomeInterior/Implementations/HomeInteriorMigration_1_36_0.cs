/*
 * Converts the legacy home text, itself JSON inside a string, into the current room and the room
 * list of the new model. Migrate parses the text, TryRoomNumber picks the properties that hold
 * rooms, and Room builds each of them with its furniture levels and unlock flag. Missing or
 * unreadable text leaves the data as it came in.
 */
namespace HomeInterior.Implementations;

/// <summary>Builds the rooms from the legacy "homeInteriorData" text, keeping the legacy room order.</summary>
public sealed class HomeInteriorMigration_1_36_0 : AbstractLegacyPlayerDataMigration<HomeInteriorModel>
{
    private const string RoomPrefix = "room_";
    private const string UnlockedSuffix = "_isUnlocked";

    public override Version ToVersion => new(1, 36, 0);

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var text = legacyData["homeInteriorData"]?.Type == JTokenType.String ? (string?)legacyData["homeInteriorData"] : null;
        if (string.IsNullOrEmpty(text)) return data;
        JObject home;
        try
        {
            // Valid JSON that is not an object is turned into an exception here, so it takes the
            // same logged path as broken JSON.
            if (JToken.Parse(text) is not JObject parsed) throw new FormatException("not an object");
            home = parsed;
        }
        catch (Exception ex) when (ex is Newtonsoft.Json.JsonException or FormatException)
        {
            Log.Error("[HomeInteriorMigration_1_36_0] Legacy home data can not be read (" + ex.Message + "); the home starts new");
            return data;
        }

        data[nameof(HomeInteriorModel.CurrentRoom)] = Int(home["home_currentRoom"]);
        var rooms = new JArray();
        if (home["home_furniture"] is JArray furniture)
            foreach (var element in furniture)
                if (element is JObject entry)
                    foreach (var property in entry.Properties())
                        if (TryRoomNumber(property.Name, out var n)) rooms.Add(Room(entry, property, n));
        data[nameof(HomeInteriorModel.Rooms)] = rooms;
        return data;
    }

    /// <summary>
    /// "room_2" gives 2; "room_2_isUnlocked" is turned away as the flag of that room, and "room_x"
    /// fails to parse.
    /// </summary>
    private static bool TryRoomNumber(string name, out int n)
    {
        n = 0;
        return name.StartsWith(RoomPrefix, StringComparison.Ordinal) && !name.EndsWith(UnlockedSuffix, StringComparison.Ordinal)
            && int.TryParse(name.Replace(RoomPrefix, "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
    }

    private static JObject Room(JObject entry, JProperty property, int n)
    {
        var items = new JArray();
        // Items are matched by position only, so an unreadable one is kept with level 0 instead of
        // being skipped, which would shift those after it.
        if (property.Value is JArray levels)
            foreach (var item in levels)
                items.Add(new JObject { [nameof(FurnitureModel.Level)] = Int(item is JObject o ? o["level"] : null) });
        // The flag sits beside the room in the same entry; when it is missing or not a boolean the
        // room is locked.
        var unlocked = entry[string.Format(CultureInfo.InvariantCulture, "room_{0}_isUnlocked", n)];
        return new JObject
        {
            [nameof(HomeInteriorRoomModel.RoomID)] = n,
            [nameof(HomeInteriorRoomModel.IsUnlocked)] = unlocked?.Type == JTokenType.Boolean && (bool)unlocked,
            [nameof(HomeInteriorRoomModel.FurnitureObjects)] = items,
        };
    }

    /// <summary>
    /// Accepts numbers stored in several forms: 2.7 becomes 2, "3" becomes 3, and null or
    /// unreadable text becomes 0.
    /// </summary>
    private static int Int(JToken? token) => token?.Type switch
    {
        JTokenType.Integer => (int)token,
        JTokenType.Float => (int)(double)token,
        JTokenType.String when int.TryParse((string?)token, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) => v,
        _ => 0,
    };
}
