using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>
/// The studio's authored asset database, looked up by name, id or kind; the game root registers the active one during
/// pre-load. Every scan is first-match in authored order with exact, case-sensitive names.
/// </summary>
public class VornDB
{
    public const string StorePagePrefix = "https://play.google.com/store/apps/details?id=";
    public const string PackageIdentifier = "com.tovrane.zorodes";

    private static readonly ServiceForward<VornDB> _instance = new();

    /// <summary>The active database, the one the game root binds; null before.</summary>
    public static VornDB? inst => _instance.ValueOrNull;

    public List<NamedValue<EngineColor>> colors = new();
    public List<NamedValue<AnimationCurve>> curves = new();
    public List<NamedValue<Sprite>> sprites = new();

    /// <summary>Indexed by a good's icon id; an entry is null when its sprite was missing, so the order holds.</summary>
    public List<Sprite?> goodIcons = new();

    public List<TileStateVisual> tileStateVisuals = new();
    public List<ValuePair<EItemType, EngineColor>> currencyButtonColor = new();
    public List<AbilityVisual> abilityVisuals = new();
    public List<ValuePair<SystemLanguage, Sprite>> localeFlags = new();

    /// <summary>Goal icons, each named after a goal kind; the first is the fall-back.</summary>
    public Sprite[] questIcons = [];

    public Sprite? testTransitionSprite;

    public static EngineColor BUTTON_RED => Color("button_red");
    public static EngineColor BUTTON_GREEN => Color("button_green");
    public static EngineColor BUTTON_GREY => Color("button_grey");
    public static EngineColor TEXT_GREEN => Color("text_green");
    public static EngineColor TEXT_RED => Color("text_red");
    public static EngineColor TEXT_WHITE => Color("text_white");
    public static EngineColor TEXT_DARK => Color("text_dark");
    public static EngineColor RED => Color("red");
    public static EngineColor GREEN => Color("green");
    public static EngineColor GREY => Color("grey");
    public static EngineColor RedAlert => Color("RedAlert");
    public static EngineColor Fresh => Color("Fresh");
    public static EngineColor BLUE => Color("blue");
    public static EngineColor LIGHT => Color("image_light");
    public static EngineColor DARK => Color("text_dark");
    public static AnimationCurve CURVE_EASE_IN_OUT => Curve("curve_ease_in_out");
    public static AnimationCurve CURVE_BOUNCE_OUT => Curve("curve_bounce_out");
    public static AnimationCurve CURVE_LINEAR => AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>The names the palette and curve shorthands read; every shipped database must hold them.</summary>
    public static IReadOnlyList<string> RequiredColorNames { get; } =
    [
        "button_red", "button_green", "button_grey", "text_green", "text_red", "text_white", "text_dark",
        "red", "green", "grey", "RedAlert", "Fresh", "blue", "image_light",
    ];

    public static IReadOnlyList<string> RequiredCurveNames { get; } = ["curve_ease_in_out", "curve_bounce_out"];

    /// <summary>Tells the waiters of <see cref="WhenRegistered"/> that the bound database is ready.</summary>
    public static void Registered(VornDB database) => _registered.Set(database);

    private static readonly ReadySignal<VornDB> _registered = new();

    /// <summary>The database once the boot registered it.</summary>
    public static Task<VornDB> WhenRegistered(CancellationToken ct = default) => _registered.WaitAsync(ct);

    public static void Init() { }

    /// <summary>The first palette entry of that exact name, or magenta with an error.</summary>
    public static EngineColor Color(string name)
    {
        var list = inst?.colors;
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
                if (string.Equals(list[i].name, name, StringComparison.Ordinal)) return list[i].value;
        }
        Log.Error("Can't find color '" + name + "'");
        return EngineColor.magenta;
    }

    /// <summary>The first curve of that exact name, or a fresh ease-in-out curve with an error.</summary>
    public static AnimationCurve Curve(string name)
    {
        var list = inst?.curves;
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
                if (string.Equals(list[i].name, name, StringComparison.Ordinal)) return list[i].value;
        }
        Log.Error("Can't find curve '" + name + "'");
        return AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    }

    /// <summary>The free sprite of that name; there is no fall-back image, so a missing name logs and gives null.</summary>
    public static Sprite? Sprite(string name)
    {
        var list = inst?.sprites;
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
                if (string.Equals(list[i].name, name, StringComparison.Ordinal)) return list[i].value;
        }
        Log.Error("[VornDB] No sprite named '" + name + "'");
        return null;
    }

    /// <summary>The look of a tile state given by its number, or null so the tile keeps its current look.</summary>
    public static TileStateVisual? GetTileStateVisual(int state)
    {
        var list = inst?.tileStateVisuals;
        if (list is null) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].state == state) return list[i];
        return null;
    }

    /// <summary>The same look-up for the board's state enumeration, compared by value.</summary>
    public static TileStateVisual? GetTileStateVisual<TState>(TState state) where TState : struct, Enum =>
        GetTileStateVisual(Convert.ToInt32(state, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The language's flag, else the first flag of the list.</summary>
    public static Sprite? GetLocaleFlag(SystemLanguage language)
    {
        var list = inst?.localeFlags;
        if (list is null || list.Count == 0) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].key == language) return list[i].value;
        return list[0].value;
    }

    public static string GetStoreLink() => StorePagePrefix + PackageIdentifier;

    /// <summary>The good's icon by its icon id, or null with an error when the id is outside the list.</summary>
    public Sprite? GetGoodIconSprite(int iconID, string goodID)
    {
        if (iconID >= 0 && iconID < goodIcons.Count) return goodIcons[iconID];
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "{0}.GetGoodIconSprite(): Invalid iconID: {1}. List index out of range. GoodID: {2}", "VornDB", iconID, goodID));
        return null;
    }

    /// <summary>A rich-text sprite tag of the good's icon; null when there is no icon to name.</summary>
    public string? GetGoodIconText(int iconID, string goodID)
    {
        var sprite = GetGoodIconSprite(iconID, goodID);
        return sprite is null ? null : MFormat.RichTextIcon(sprite.name, false);
    }

    /// <summary>The goal icon named after the goal kind, else the first icon; quests, achievements and dailies share it.</summary>
    public Sprite? GetGoalIcon(string goalKind)
    {
        if (questIcons.Length == 0) return null;
        return SpriteLookup.FirstNamed(questIcons, goalKind) ?? questIcons[0];
    }

    public Sprite? GetGoalIcon<TKind>(TKind goalKind) where TKind : struct, Enum => GetGoalIcon(goalKind.ToString());

    public Sprite? GetQuestIcon(Quests.Data.QuestInfoData info) => GetGoalIcon(info.Goal.type);

    public Sprite? GetDailyIcon(Dailies.Data.DailyInfoData info) => GetGoalIcon(info.Goal.type);

    /// <summary>The button colour of an item kind, else the first pair's colour.</summary>
    public EngineColor GetCurrencyButtonColor(EItemType kind)
    {
        if (currencyButtonColor.Count == 0) return EngineColor.magenta;
        for (var i = 0; i < currencyButtonColor.Count; i++)
            if (currencyButtonColor[i].key == kind) return currencyButtonColor[i].value;
        return currencyButtonColor[0].value;
    }

    /// <summary>The ability's look by its id (the sprite's name), or null.</summary>
    public AbilityVisual? GetAbilityVisual(string abilityID)
    {
        for (var i = 0; i < abilityVisuals.Count; i++)
            if (string.Equals(abilityVisuals[i].sprite?.name, abilityID, StringComparison.Ordinal)) return abilityVisuals[i];
        return null;
    }

    /// <summary>Palette names in authored order, for the developer screen.</summary>
    public IEnumerable<string> ColorNames()
    {
        for (var i = 0; i < colors.Count; i++) yield return colors[i].name;
    }
}
