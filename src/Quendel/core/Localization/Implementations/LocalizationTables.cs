namespace Localization.Implementations;

/// <summary>
/// The translation tables by language name and the current language: the localization package the adapter wraps.
/// </summary>
public sealed class LocalizationTables
{
    private static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _tables = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, string> _current = Empty;
    private string _currentLanguage;

    public LocalizationTables(string currentLanguage)
    {
        _currentLanguage = currentLanguage;
    }

    /// <summary>The current language's name, as the platform's language enumeration spells it.</summary>
    public string CurrentLanguage
    {
        get => _currentLanguage;
        set
        {
            _currentLanguage = value;
            _current = _tables.TryGetValue(value, out var table) ? table : Empty;
        }
    }

    public IEnumerable<string> Languages => _tables.Keys;

    /// <summary>Adds or replaces one language's texts.</summary>
    public void SetTable(string language, IReadOnlyDictionary<string, string> texts)
    {
        _tables[language] = texts;
        if (language == _currentLanguage) _current = texts;
    }

    /// <summary>The text of a key in the current language, or null when the current table has none.</summary>
    public string? Translate(string key) => _current.TryGetValue(key, out var text) ? text : null;

    /// <summary>The short code of a language name ("English" → "en"); an unknown name is returned lower-cased.</summary>
    public static string CodeOf(string language) => language switch
    {
        "English" => "en",
        "Russian" => "ru",
        "German" => "de",
        "French" => "fr",
        "Spanish" => "es",
        "Italian" => "it",
        "Portuguese" => "pt",
        "Turkish" => "tr",
        "Ukrainian" => "uk",
        "Polish" => "pl",
        _ => language.ToLowerInvariant(),
    };

    /// <summary>The language name of a short code, or null when the code names none of the known ones.</summary>
    public static string? LanguageOf(string code) => code switch
    {
        "en" => "English",
        "ru" => "Russian",
        "de" => "German",
        "fr" => "French",
        "es" => "Spanish",
        "it" => "Italian",
        "pt" => "Portuguese",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "pl" => "Polish",
        _ => null,
    };
}
