namespace GameEvents.Kinds;

/// <summary>Draws, parses and formats shared by the event kinds.</summary>
public static class GameEventKindValues
{
    /// <summary>A value from the row's range, one decimal, ties to even; 0 without a row.</summary>
    public static float Draw(GameEventInfoData? info) =>
        info is null ? 0f : MRandom.Range(info._valueRange.X, info._valueRange.Y, 1);

    public static string FirstArg(GameEventInfoData? info) => info?.Args is { Count: > 0 } args ? args[0] ?? "" : "";

    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>The part after the last "_", or the whole text without one.</summary>
    public static string Ending(string? id)
    {
        if (string.IsNullOrEmpty(id)) return "";
        var cut = id.LastIndexOf('_');
        return cut < 0 ? id : id[(cut + 1)..];
    }

    /// <summary>An authored text with placeholders; a broken text is logged and shown as it is.</summary>
    public static string Format(string owner, string text, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Warning($"[{owner}] Text \"{text}\" does not fit its {args.Length} values");
            return text;
        }
    }

    /// <summary>A text of any table; the key itself while no localization runs.</summary>
    public static string Localize(string key) =>
        LocalizationProvider.Instance is { } localization ? localization.Get(key) : key;
}
