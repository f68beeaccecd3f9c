namespace ZorodePass.Views;

/// <summary>Pass texts: localized lookups with line breaks, and formats that survive a translation with broken placeholders.</summary>
public static class ZorodePassTexts
{
    public static string Get(string key) => LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(key) : key;

    /// <summary>The localized text with every backslash-n pair turned into a line break.</summary>
    public static string GetWithNewLines(string key) => WithNewLines(Get(key));

    public static string WithNewLines(string text) => text.Replace("\\n", "\n");

    public static string SafeFormat(string format, params object[] args)
    {
        try
        {
            return string.Format(format, args);
        }
        catch (FormatException)
        {
            Log.Error("[ZorodePassTexts] Bad text format: " + format);
            return format;
        }
    }
}
