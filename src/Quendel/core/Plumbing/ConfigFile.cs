namespace Plumbing;

/// <summary>
/// The authored files of the content's config folder. A file that cannot be read, is empty or is not the expected
/// JSON is logged under its reader's tag, with what the game does without it, and stands in as a fresh object.
/// </summary>
public static class ConfigFile
{
    public static string PathOf(string fileName) => Path.Combine(Paths.ContentPath, "config", fileName);

    /// <summary>
    /// The file's text, or null when it can't be read; that is logged as "[owner] Could not read path: reason; then",
    /// where <paramref name="then"/> says what the game does without it.
    /// </summary>
    public static string? ReadText(string path, string owner, string then) => ReadTagged(path, $"[{owner}]", then);

    /// <summary>The file in one go: unreadable and bad text are told apart only by the exception's message.</summary>
    public static T Load<T>(string filePath, string tag, string without, params JsonConverter[] converters) where T : class, new()
    {
        try
        {
            var config = JsonConvert.DeserializeObject<T>(File.ReadAllText(filePath), converters);
            if (config is not null) return config;
            Log.Error($"{tag} {filePath} is empty; {without}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{tag} Could not read {filePath}: {ex.Message}; {without}");
        }
        return new T();
    }

    /// <summary>The file's text handed to <paramref name="parse"/>, which deals with bad text itself.</summary>
    public static T Read<T>(string filePath, string tag, string without, Func<string, T> parse) where T : new() =>
        ReadTagged(filePath, tag, without) is { } text ? parse(text) : new T();

    /// <summary>One <typeparamref name="T"/> from JSON text (<paramref name="what"/> names it in the log), passed through <paramref name="tidy"/>.</summary>
    public static T Parse<T>(string json, string tag, string what, string without, Action<T> tidy) where T : class, new()
    {
        try
        {
            var config = JsonConvert.DeserializeObject<T>(json);
            if (config is not null)
            {
                tidy(config);
                return config;
            }
            Log.Error($"{tag} The file is empty; {without}");
        }
        catch (JsonException ex)
        {
            Log.Error($"{tag} Bad {what}: {ex.Message}; {without}");
        }
        return new T();
    }

    private static string? ReadTagged(string path, string tag, string then)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{tag} Could not read {path}: {ex.Message}; {then}");
            return null;
        }
    }
}
