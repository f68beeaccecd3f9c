namespace Localization.Implementations;

/// <summary>Reads "loc/&lt;code&gt;.json" files (one flat object of key → text each) into the tables.</summary>
public static class LocalizationTablesLoader
{
    /// <summary>Every table in the content folder's "loc"; the current language starts as <paramref name="language"/>.</summary>
    public static LocalizationTables LoadFromContent(string language)
    {
        var tables = new LocalizationTables(language);
        var folder = Path.Combine(Paths.ContentPath, "loc");
        if (!Directory.Exists(folder))
        {
            Log.Warning("[LocalizationTablesLoader] No localization folder at " + folder);
            return tables;
        }

        foreach (var file in Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal))
        {
            var code = Path.GetFileNameWithoutExtension(file);
            var name = LocalizationTables.LanguageOf(code);
            if (name is null)
            {
                Log.Warning("[LocalizationTablesLoader] Unknown language code " + code + " in " + file);
                continue;
            }
            var texts = Parse(File.ReadAllText(file), file);
            if (texts is not null) tables.SetTable(name, texts);
        }
        tables.CurrentLanguage = language;
        return tables;
    }

    /// <summary>One table's JSON text; null (logged) when it is not a flat object of strings.</summary>
    public static Dictionary<string, string>? Parse(string json, string source)
    {
        try
        {
            var texts = JsonConvert.DeserializeObject<Dictionary<string, string>>(json);
            if (texts is not null) return new Dictionary<string, string>(texts, StringComparer.Ordinal);
            Log.Error("[LocalizationTablesLoader] Empty localization table " + source);
        }
        catch (JsonException e)
        {
            Log.Error("[LocalizationTablesLoader] Bad localization table " + source + ": " + e.Message);
        }
        return null;
    }
}
