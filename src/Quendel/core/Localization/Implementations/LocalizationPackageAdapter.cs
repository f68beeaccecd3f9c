using System.Text.RegularExpressions;

namespace Localization.Implementations;

/// <summary>Reads the translation tables of the current language and turns a missing key into a visible "#key#".</summary>
public sealed partial class LocalizationPackageAdapter : ILocalization
{
    private readonly LocalizationTables _tables;
    private readonly Func<SystemLanguage[]> _languages;

    public LocalizationPackageAdapter(LocalizationTables tables, Func<SystemLanguage[]> languages)
    {
        _tables = tables;
        _languages = languages;
    }

    /// <summary>One English table, for callers that only need texts.</summary>
    public LocalizationPackageAdapter(IReadOnlyDictionary<string, string> texts)
        : this(SingleTable(texts), static () => [SystemLanguage.English]) { }

    public event Action? OnLanguageChange;

    public string GetCurrentLanguageCode() => LocalizationTables.CodeOf(_tables.CurrentLanguage);

    public string GetLanguageCode(string language) => LocalizationTables.CodeOf(language);

    /// <summary>Throws when the package holds a name that is not a system language.</summary>
    public SystemLanguage CurrentLanguage => Enum.Parse<SystemLanguage>(_tables.CurrentLanguage);

    public SystemLanguage DefaultLanguage => SystemLanguage.English;

    public Task SetLanguage(SystemLanguage language)
    {
        var name = language.ToString();
        if (_tables.CurrentLanguage != name)
        {
            _tables.CurrentLanguage = name;
            OnLanguageChange?.Invoke();
        }
        return Task.CompletedTask;
    }

    public SystemLanguage[] GetAllLanguages() => _languages();

    public string Get(string key)
    {
        var text = _tables.Translate(key);
        if (!string.IsNullOrEmpty(text)) return text.Contains('{') ? KeyReference().Replace(text, QuotedText) : text;
        Log.Warning(("Warning: Localization key " + key + " not found").Color(Color.red));
        return "#" + key + "#";
    }

    // A text may quote another key's text as "{Category/name}", so a name (a district's, say) is written in one place.
    // One level only; a quoted key without a text stays as written, in sight.
    [GeneratedRegex(@"\{([A-Za-z_]+/[^{}]+)\}", RegexOptions.CultureInvariant)]
    private static partial Regex KeyReference();

    private string QuotedText(Match match)
    {
        if (_tables.Translate(match.Groups[1].Value) is { Length: > 0 } quoted) return quoted;
        Log.Warning("[LocalizationPackageAdapter] A text quotes " + match.Groups[1].Value + ", which has no text");
        return match.Value;
    }

    public void Dispose() => OnLanguageChange = null;

    private static LocalizationTables SingleTable(IReadOnlyDictionary<string, string> texts)
    {
        var tables = new LocalizationTables(nameof(SystemLanguage.English));
        tables.SetTable(nameof(SystemLanguage.English), texts);
        return tables;
    }
}
