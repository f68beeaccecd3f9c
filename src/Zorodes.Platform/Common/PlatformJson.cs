using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Zorodes.Platform.Common;

/// <summary>One JSON setup for every file the stand-ins write: invariant culture, enums by name, no type tags.</summary>
public static class PlatformJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        Culture = CultureInfo.InvariantCulture,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        DateParseHandling = DateParseHandling.None,
        TypeNameHandling = TypeNameHandling.None,
        NullValueHandling = NullValueHandling.Include,
        Converters = { new StringEnumConverter() },
    };

    // On top of the process's defaults, as the JsonConvert calls below are: the game installs its shared contract
    // resolver there, and the library's own would ask the component model about every type it writes.
    public static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault(Settings);

    public static string Serialize(object? value, bool indented = false) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings);

    public static T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Turns any value into a JSON tree the way the wire would see it.</summary>
    public static JToken ToToken(object? value) => value is null ? JValue.CreateNull() : JToken.FromObject(value, Serializer);

    /// <summary>String pairs as a JSON object of string values, in the pairs' order.</summary>
    public static JObject ToObject(IEnumerable<KeyValuePair<string, string>> values)
    {
        var map = new JObject();
        foreach (var (key, value) in values) map[key] = value;
        return map;
    }

    /// <summary>Parses text as JSON, or null when it is not JSON; never throws.</summary>
    public static JToken? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var token = JToken.ReadFrom(reader);
            // Trailing garbage after one value is not valid JSON either.
            return reader.Read() ? null : token;
        }
        catch (JsonException) { return null; }
    }

    public static string FormatTime(DateTime utc) =>
        utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
