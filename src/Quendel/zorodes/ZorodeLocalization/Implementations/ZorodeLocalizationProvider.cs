using Localization.Interfaces;
using ZorodeLocalization.Interfaces;
using ZorodeSkins.Data;
using Zorodes.Engine;

namespace ZorodeLocalization.Implementations;

/// <summary>Zorode and hero texts by id; a missing hero text falls back to the skin's authored default.</summary>
public sealed class ZorodeLocalizationProvider : IZorodeLocalizationProvider
{
    public const string HeroNameKey = "Characters/hero.name.";
    public const string HeroDescKey = "Characters/hero.desc.";

    private readonly ILocalization _localization;
    private readonly Func<int, ZorodeSO?> _heroSkin;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <param name="heroSkin">The hero skin of a character id, for the fallback texts; null when unknown.</param>
    public ZorodeLocalizationProvider(ILocalization localization, Func<int, ZorodeSO?>? heroSkin = null)
    {
        _localization = localization;
        _heroSkin = heroSkin ?? (static _ => null);
    }

    public string GetHeroNameLocalizedById(int id) => Text(HeroNameKey, id, static s => s.defaultName);

    public string GetHeroDescLocalizedById(int id) => Text(HeroDescKey, id, static s => s.defaultDesc);

    private string Text(string prefix, int id, Func<ZorodeSO, string> fallback)
    {
        var number = Math.Abs((long)id);
        var key = prefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = _localization.Get(key);
        if (!IsMissing(text, key)) return text;
        var authored = _heroSkin((int)Math.Min(number, int.MaxValue)) is { } skin ? fallback(skin) : "";
        if (string.IsNullOrEmpty(authored)) return text;
        if (_reported.Add(key)) Log.Warning($"[ZorodeLocalizationProvider] No text for {key}; using the skin's default");
        return authored;
    }

    private static bool IsMissing(string text, string key) =>
        string.IsNullOrEmpty(text) || (text.Length == key.Length + 2 && text[0] == '#' && text[^1] == '#' && text.AsSpan(1, key.Length).SequenceEqual(key));
}
