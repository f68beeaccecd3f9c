namespace Localization.Implementations;

/// <summary>
/// Texts that change with a count hold their forms separated by '|', in the order of the language's plural
/// categories: English "one|other", Russian "one|few|many" (1 задание, 2 задания, 5 заданий). A text without '|'
/// serves every count.
/// </summary>
public static class PluralForms
{
    public const char Separator = '|';

    /// <summary>The form of the key's text for the count, in the current language.</summary>
    public static string GetPlural(this ILocalization localization, string key, long count) => Pick(localization.Get(key), localization.CurrentLanguage, count);

    public static string Pick(string text, SystemLanguage language, long count)
    {
        if (!text.Contains(Separator)) return text;
        var forms = text.Split(Separator);
        return forms[Math.Min(FormIndex(language, count), forms.Length - 1)];
    }

    /// <summary>The position of the count's form: the CLDR plural categories of whole numbers.</summary>
    public static int FormIndex(SystemLanguage language, long count)
    {
        var n = Math.Abs(count);
        switch (language)
        {
            case SystemLanguage.Russian:
            case SystemLanguage.Ukrainian:
                var units = n % 10;
                var tens = n % 100;
                if (units == 1 && tens != 11) return 0;
                return units is >= 2 and <= 4 && tens is < 12 or > 14 ? 1 : 2;
            default:
                return n == 1 ? 0 : 1;
        }
    }
}
