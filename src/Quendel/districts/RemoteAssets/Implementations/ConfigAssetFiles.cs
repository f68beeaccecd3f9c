/*
 * Finds a JSON entry by file and name and converts it to the requested type. Load splits the key,
 * Find parses the file on first use and searches it, and problems come back as a null result with
 * an error text. ReadConfigFile is the reader the game passes in.
 */
namespace RemoteAssets.Implementations;

/// <summary>Assets named "File.json#Name": the entry whose VisualId or Id is Name in that config file.</summary>
internal sealed class ConfigAssetFiles(Func<string, string?> readFile)
{
    /// <summary>
    /// Null marks a file that was missing or could not be parsed, so it is neither read nor logged
    /// again. Changes made to a file after its first use are not seen.
    /// </summary>
    private readonly Dictionary<string, JArray?> _files = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The key must contain the separator, or the slicing below throws; RemoteAssetsManager checks
    /// that before calling. The first separator splits, so "A.json#b#c" means the entry "b#c" in
    /// A.json.
    /// </summary>
    public object? Load<T>(string key, out string error) where T : class
    {
        error = "";
        var separator = key.IndexOf(AssetReference.FileSeparator);
        var file = key[..separator];
        var name = key[(separator + 1)..];
        if (Find(file, name) is not { } token)
        {
            error = $"{file} holds no asset {name}";
            return null;
        }
        try
        {
            return token.ToObject<T>();
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidCastException)
        {
            error = ex.Message;
            return null;
        }
    }

    private JToken? Find(string file, string name)
    {
        if (!_files.TryGetValue(file, out var assets))
        {
            var text = readFile(file);
            try
            {
                // The file's top level must be an array; anything else is logged as a bad file.
                assets = text is null ? null : JArray.Parse(text);
            }
            catch (JsonException ex)
            {
                Log.Error($"[RemoteAssetsManager] Bad asset file {file}: {ex.Message}");
                assets = null;
            }
            _files[file] = assets;
        }
        if (assets is null) return null;
        foreach (var asset in assets)
        {
            if (asset is not JObject obj) continue;
            // VisualId wins over Id: an entry with VisualId "a" and Id "b" is found as "a" only.
            // The comparison is case-sensitive, and the first match is returned.
            var id = (string?)obj["VisualId"] ?? (string?)obj["Id"];
            if (string.Equals(id, name, StringComparison.Ordinal)) return obj;
        }
        return null;
    }

    public static string? ReadConfigFile(string file)
    {
        // Only plain file names inside the config folder: a key never reaches outside it.
        if (file.Length == 0 || file != Path.GetFileName(file)) return null;
        var path = Path.Combine(Paths.ContentPath, "config", file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
