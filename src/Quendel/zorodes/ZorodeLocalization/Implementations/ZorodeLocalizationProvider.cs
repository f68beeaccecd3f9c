/*
 * Turns ids and class values into localisation keys and looks them up in Texts. Plain lookups
 * return whatever Texts gives, while the hero names and descriptions go through Text, which
 * recognises a missing entry by its shape, asks the heroSkin delegate for a replacement and logs
 * each replaced key once per provider. GetZorodeNameLocalizedById is the entry for mixed ids and
 * sends them on to the hero, boss or zorode lookup.
 */
namespace ZorodeLocalization.Implementations;

/// <summary>Zorode and hero texts by id; a missing hero text falls back to the skin's authored default.</summary>
public sealed class ZorodeLocalizationProvider : FeatureTexts<ZorodeLocalizationProvider>, IZorodeLocalizationProvider
{
    public const string ZorodeClassKey = "Main/zorode.class.";
    public const string ZorodeClassDescKey = "Main/zorode.class.desc.";
    public const string MaxKey = "Main/max";

    private readonly Func<int, ZorodeSO?> _heroSkin;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <param name="heroSkin">The hero skin of a character id, for the fallback texts; null when unknown.</param>
    public ZorodeLocalizationProvider(ILocalization localization, Func<int, ZorodeSO?>? heroSkin = null)
        : base(localization)
    {
        _heroSkin = heroSkin ?? (static _ => null);
    }

    public string HintZorodeMergeLocalized => Texts.Get("Main/hint.zorode_merge");

    public string MaxLocalized => Texts.Get(MaxKey);

    public string LevelUpLocalized => Texts.Get("Main/level_up");

    public string GetZorodeNameLocalizedByKey(string key) => Texts.Get(key);

    /// <summary>The text of any key.</summary>
    public string GetName(string key) => Texts.Get(key);

    /// <summary>The hero's name for -1, a boss name above 999, else the zorode name.</summary>
    public string GetZorodeNameLocalizedById(int id)
    {
        if (id == -1) return GetHeroNameLocalizedById(Hero.Implementations.HeroStorage.Instance?.HeroCharacter ?? 0);
        // 999 is still read as a zorode and 1000 as a boss; negative ids other than -1 also take
        // the zorode key.
        if (id > 999) return GetBossNameLocalizedById(id);
        return Texts.Get(GetZorodeNameKey(id));
    }

    public string GetZorodeDescriptionLocalizedById(int id) => Texts.Get("Characters/zorode.desc." + Number(id));

    public string GetBossNameLocalizedById(int id) => Texts.Get(GetBossNameKey(id));

    public string GetZorodeClassLocalized(EZorodeClass zorodeClass) => Texts.Get(ZorodeClassKey + ClassName(zorodeClass));

    public string GetZorodeClassDescLocalized(EZorodeClass zorodeClass) => Texts.Get(ZorodeClassDescKey + ClassName(zorodeClass));

    public static string GetZorodeNameKey(int id) => "Characters/zorode.name." + Number(id);

    public static string GetBossNameKey(int id) => "Characters/boss.name." + Number(id);

    public static string GetRandomBotNameKey(int n) => "Characters/bot.name." + Number(n);

    /// <summary>
    /// Invariant formatting keeps digits and minus sign, and so the keys, the same under any system
    /// culture.
    /// </summary>
    private static string Number(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string ClassName(EZorodeClass zorodeClass) => zorodeClass.ToString().ToLowerInvariant();

    public string GetHeroNameLocalizedById(int id) => Text("Characters/hero.name.", id, static s => s.defaultName);

    public string GetHeroDescLocalizedById(int id) => Text("Characters/hero.desc.", id, static s => s.defaultDesc);

    private string Text(string prefix, int id, Func<ZorodeSO, string> fallback)
    {
        // Widened before Abs because int.MinValue has no positive int and would throw; as a long
        // it gives 2147483648, which the heroSkin call below clamps to int.MaxValue. The sign is
        // dropped, so -7 and 7 share a text.
        var number = Math.Abs((long)id);
        var key = prefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = Texts.Get(key);
        if (!IsMissing(text, key)) return text;
        var authored = _heroSkin((int)Math.Min(number, int.MaxValue)) is { } skin ? fallback(skin) : "";
        // With no authored default the lookup's own result goes back, and nothing is logged.
        if (string.IsNullOrEmpty(authored)) return text;
        if (_reported.Add(key)) Log.Warning($"[ZorodeLocalizationProvider] No text for {key}; using the skin's default");
        return authored;
    }

    /// <summary>
    /// Missing means empty or the key between two # signs: for Main/max, 8 characters, the 10
    /// character #Main/max# matches. Testing the length first keeps the indexes and the slice in
    /// range.
    /// </summary>
    private static bool IsMissing(string text, string key) =>
        string.IsNullOrEmpty(text) || (text.Length == key.Length + 2 && text[0] == '#' && text[^1] == '#' && text.AsSpan(1, key.Length).SequenceEqual(key));
}
