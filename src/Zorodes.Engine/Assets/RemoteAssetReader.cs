/*
 * Produces the object behind a group entry. Read uses the entry's own loader if it has one, then
 * its file, then the catalogue under the entry's key, and checks the outcome, so a caller gets a
 * non-null instance of the requested type or an exception. ReadFile picks the decoding from that
 * type, not from the file's extension.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorodes.Engine.Assets;

/// <summary>Turns a group entry into the object a caller asked for; throws <see cref="RemoteAssetException"/> when it can't.</summary>
internal static class RemoteAssetReader
{
    public static object Read(RemoteAssetEntry entry, Type type, AssetCatalog catalog)
    {
        object? value;
        if (entry.Load is not null) value = entry.Load();
        else if (entry.File is not null) value = ReadFile(entry, type);
        else value = Resources.Load(catalog, entry.Key, type);

        if (value is null) throw new RemoteAssetException($"Asset '{entry.Key}' could not be loaded as {type.Name}");
        if (!type.IsInstanceOfType(value)) throw new RemoteAssetException($"Asset '{entry.Key}' is a {value.GetType().Name}, not a {type.Name}");
        return value;
    }

    private static object? ReadFile(RemoteAssetEntry entry, Type type)
    {
        try
        {
            if (type == typeof(byte[])) return File.ReadAllBytes(entry.File!);
            var text = File.ReadAllText(entry.File!);
            // Comes before the JSON branches so that a request for plain object gets the raw text,
            // not a parsed value.
            if (type == typeof(string) || type == typeof(object)) return text;
            // Parse may give another token type than asked for, such as a JArray for a JObject
            // request; Read's type check then rejects it.
            if (typeof(JToken).IsAssignableFrom(type)) return JToken.Parse(text);
            return JsonConvert.DeserializeObject(text, type);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new RemoteAssetException($"Asset '{entry.Key}' could not be read from {entry.File}: {ex.Message}", ex);
        }
    }
}
