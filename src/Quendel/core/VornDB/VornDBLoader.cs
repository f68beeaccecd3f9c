/*
 * Turns the JSON asset file into a filled VornDB. Load opens and parses the file, then Fill walks
 * the root's sections in an order that matters: colours come first because icons, tile visuals,
 * buttons and abilities resolve palette names through db.colors, and icons enter the catalogue
 * before the sections that look sprites up by id. An object or array section that is absent or of
 * another JSON type is passed over. A missing or unreadable file still yields a database, so the
 * caller gets an object and not null.
 */
using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>
/// Reads the authored asset database from Content/config/VornDB.json and registers its procedural icons in the
/// sprite catalogue; a bad file or entry is logged and skipped.
/// </summary>
public static class VornDBLoader
{
    public const string FileName = "VornDB.json";

    public static VornDB LoadFromContent() => Load(Path.Combine(Paths.ContentPath, "config", FileName));

    public static VornDB Load(string path) => Load(path, AssetCatalog.Instance);

    public static VornDB Load(string path, AssetCatalog catalog)
    {
        // Created outside the try, so the return after the catch can hand back the sections that
        // were filled before an exception stopped the rest.
        var db = new VornDB();
        try
        {
            if (!File.Exists(path))
            {
                Log.Error($"[VornDBLoader] No asset database at {path}");
                return db;
            }
            Fill(db, JObject.Parse(File.ReadAllText(path)), catalog);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Error($"[VornDBLoader] Can't read {path}: {ex.Message}");
        }
        return db;
    }

    /// <summary>
    /// Appends to the lists of db without clearing them, while questIcons is replaced whole.
    /// Filling one database twice would therefore double its entries, and first-match look-ups
    /// would go on answering with the older ones.
    /// </summary>
    public static void Fill(VornDB db, JObject root, AssetCatalog catalog)
    {
        ReadColors(db, root["colors"]);
        ReadCurves(db, root["curves"]);
        // The lambda is handed on to the sprite factories, so it reads db.colors when an icon is
        // made, not now. ReadIcons has already dropped icons whose colours don't resolve; magenta
        // covers a name that has left the palette since.
        VornDBIcons.Register(catalog, ReadIcons(db, root["icons"]), name => ResolveColor(db, name) ?? EngineColor.magenta);

        if (root["sprites"] is JObject named)
            foreach (var (name, token) in named)
                if (GetSprite(catalog, token, "sprites." + name) is { } sprite) db.sprites.Add(new NamedValue<Sprite>(name, sprite));

        // Names texts use in sprite tags ("Dice", "Kiosk_Light"...); a name something else registered first is kept.
        if (root["spriteTags"] is JObject tags)
            foreach (var (name, token) in tags)
                if (!SpriteAssetRegistry.TryGet(name, out _) && GetSprite(catalog, token, "spriteTags." + name) is { } sprite)
                    SpriteAssetRegistry.Register(name, sprite);

        if (root["goodIcons"] is JArray goods)
            foreach (var token in goods)
            {
                var sprite = GetSprite(catalog, token, "goodIcons");
                // Null is added too, because the position is the icon id: with "a", an
                // unregistered id and "c", the list holds a, null, c and id 2 still finds c.
                db.goodIcons.Add(sprite);
                // Goods icons appear inside texts as sprite tags under their names.
                if (sprite is not null) SpriteAssetRegistry.Register(sprite.name, sprite);
            }

        // A tile entry is kept even when fields are absent: state becomes 0, material an empty
        // string, and an unresolved colour magenta.
        if (root["tileStateVisuals"] is JArray tiles)
            foreach (var token in tiles.OfType<JObject>())
                db.tileStateVisuals.Add(new TileStateVisual
                {
                    state = token.Value<int?>("state") ?? 0,
                    material = token.Value<string>("material") ?? "",
                    mainColor = ColorField(db, token, "mainColor"),
                    accentColor = ColorField(db, token, "accentColor"),
                });

        // Authored order counts here, since GetCurrencyButtonColor falls back on the first pair
        // that was kept. Keys must match the enum name's case.
        if (root["currencyButtonColor"] is JArray buttons)
            foreach (var token in buttons.OfType<JObject>())
                if (Enum.TryParse<EItemType>(token.Value<string>("key"), false, out var kind))
                    db.currencyButtonColor.Add(new ValuePair<EItemType, EngineColor>(kind, ColorField(db, token, "color")));
                else
                    Log.Warning($"[VornDBLoader] Unknown item kind '{token.Value<string>("key")}' in currencyButtonColor; skipped");

        // An ability without a sprite is dropped, as GetAbilityVisual finds entries by the
        // sprite's name.
        if (root["abilityVisuals"] is JArray abilities)
            foreach (var token in abilities.OfType<JObject>())
                if (GetSprite(catalog, token["sprite"], "abilityVisuals") is { } sprite)
                    db.abilityVisuals.Add(new AbilityVisual { sprite = sprite, color = ColorField(db, token, "color") });

        if (root["localeFlags"] is JArray flags)
            foreach (var token in flags.OfType<JObject>())
            {
                if (!Enum.TryParse<SystemLanguage>(token.Value<string>("key"), false, out var language))
                {
                    Log.Warning($"[VornDBLoader] Unknown language '{token.Value<string>("key")}' in localeFlags; skipped");
                    continue;
                }
                // The first flag that gets through is what GetLocaleFlag returns for languages not
                // listed.
                if (GetSprite(catalog, token["sprite"], "localeFlags") is { } sprite)
                    db.localeFlags.Add(new ValuePair<SystemLanguage, Sprite>(language, sprite));
            }

        if (root["questIcons"] is JArray goals)
        {
            // Missing sprites leave no gap here, unlike the goods icons, because goal icons are
            // found by name. The first one that survives becomes the fall-back of GetGoalIcon.
            var icons = new List<Sprite>();
            foreach (var token in goals)
                if (GetSprite(catalog, token, "questIcons") is { } sprite) icons.Add(sprite);
            db.questIcons = [.. icons];
        }

        if (root["testTransitionSprite"] is { } transition) db.testTransitionSprite = GetSprite(catalog, transition, "testTransitionSprite");
    }

    private static void ReadColors(VornDB db, JToken? token)
    {
        if (token is not JObject colors) return;
        foreach (var (name, value) in colors)
        {
            // The type is tested before the cast, so a number or null ends in the warning and
            // never reaches the hex parser.
            if (value?.Type == JTokenType.String && EngineColor.TryParseHex((string)value!, out var color))
                db.colors.Add(new NamedValue<EngineColor>(name, color));
            else
                Log.Warning($"[VornDBLoader] Colour '{name}' is not a #RRGGBB[AA] value; skipped");
        }
    }

    // Each curve is a list of [time, value, inTangent, outTangent] keys.
    private static void ReadCurves(VornDB db, JToken? token)
    {
        if (token is not JObject curves) return;
        foreach (var (name, value) in curves)
        {
            var curve = new AnimationCurve();
            // Fewer than two keys make no curve. Once valid turns false nothing sets it back, so
            // one bad key drops the whole curve.
            var valid = value is JArray keys && keys.Count >= 2;
            if (valid)
                foreach (var key in (JArray)value!)
                {
                    // Four numeric items are required, which means F below only ever converts JSON
                    // numbers.
                    if (key is not JArray k || k.Count != 4 || k.Any(c => c.Type is not (JTokenType.Float or JTokenType.Integer)))
                    {
                        valid = false;
                        break;
                    }
                    // A negative result from AddKey is taken as a refused key and rejects the
                    // curve.
                    if (curve.AddKey(new Keyframe(F(k[0]), F(k[1]), F(k[2]), F(k[3]))) < 0) valid = false;
                }
            if (valid) db.curves.Add(new NamedValue<AnimationCurve>(name, curve));
            else Log.Warning($"[VornDBLoader] Curve '{name}' needs two or more [time, value, in, out] keys; skipped");
        }
    }

    private static float F(JToken t) => t.Value<float>();

    /// <summary>
    /// Needs db.colors already read, because an icon is accepted only when both its colours
    /// resolve. Entries that aren't objects are left out without a warning.
    /// </summary>
    private static List<VornIconEntry> ReadIcons(VornDB db, JToken? token)
    {
        var icons = new List<VornIconEntry>();
        if (token is not JArray list) return icons;
        foreach (var item in list.OfType<JObject>())
        {
            var id = item.Value<string>("id");
            var badgeText = item.Value<string>("badge") ?? nameof(BadgeShape.Round);
            var glyphText = item.Value<string>("glyph");
            var text = item.Value<string>("text");
            var color = item.Value<string>("color") ?? "";
            var glyphColor = item.Value<string>("glyphColor") ?? "";
            // Stays null when no glyph is named or TryGlyph fails; the name is then tried among
            // the game's pictures.
            ShapeKind? glyph = null;
            // A glyph the engine doesn't draw may be one of the game's own pictures.
            var gameGlyph = glyphText is not null && !TryGlyph(glyphText, out glyph) && GameGlyphs.Has(glyphText) ? glyphText : null;
            // An icon needs a drawable glyph or, when it names none, a text whose letters
            // BlockLetters supports. A glyph name known to neither source rejects the icon even if
            // its text would do. Absent colours were read as "" and fail here as well.
            if (string.IsNullOrEmpty(id) || !Enum.TryParse<BadgeShape>(badgeText, false, out var badge)
                || (glyphText is not null && glyph is null && gameGlyph is null)
                || (glyph is null && gameGlyph is null && (string.IsNullOrEmpty(text) || !text.All(BlockLetters.Supports)))
                || ResolveColor(db, color) is null || ResolveColor(db, glyphColor) is null)
            {
                Log.Warning($"[VornDBLoader] Icon '{id}' needs an id, a badge, a glyph or letter code and two known colours; skipped");
                continue;
            }
            icons.Add(new VornIconEntry(id, item.Value<string>("name") ?? id, badge, color, glyph, text, glyphColor, gameGlyph));
        }
        return icons;
    }

    private static bool TryGlyph(string text, out ShapeKind? glyph)
    {
        glyph = Enum.TryParse<ShapeKind>(text, false, out var kind) ? kind : null;
        return glyph is not null;
    }

    /// <summary>A palette name of this database or a #RRGGBB[AA] value; null when neither.</summary>
    private static EngineColor? ResolveColor(VornDB db, string? value)
    {
        if (string.IsNullOrEmpty(value)) return null;
        // The palette is searched before hex parsing, so an entry whose name looks like a hex
        // value wins over the value itself.
        foreach (var entry in db.colors)
            if (string.Equals(entry.name, value, StringComparison.Ordinal)) return entry.value;
        // Requiring the # keeps a mistyped palette name made of hex digits from being parsed as a
        // colour.
        return value.StartsWith('#') && EngineColor.TryParseHex(value, out var color) ? color : null;
    }

    /// <summary>
    /// Never fails: an absent or unknown colour is logged and painted magenta, which lets the
    /// caller keep the entry.
    /// </summary>
    private static EngineColor ColorField(VornDB db, JObject item, string field)
    {
        var value = item.Value<string>(field);
        if (ResolveColor(db, value) is { } color) return color;
        Log.Warning($"[VornDBLoader] Colour '{value}' of {field} is neither a palette name nor a #RRGGBB value; magenta used");
        return EngineColor.magenta;
    }

    /// <summary>
    /// Gives null for a token that isn't a string, an unregistered id or a catalogue entry that
    /// yields no sprite. The where text only tells the log which section asked.
    /// </summary>
    private static Sprite? GetSprite(AssetCatalog catalog, JToken? token, string where)
    {
        var id = token?.Type == JTokenType.String ? (string?)token : null;
        if (id is not null && catalog.Sprites.Contains(id) && catalog.Sprites.Get(id) is { } sprite) return sprite;
        Log.Warning($"[VornDBLoader] Sprite '{id}' in {where} is not registered; skipped");
        return null;
    }

}
