namespace Stats.Data;

/// <summary>The icons of the fight stats the zorode window lists, and the cards tag of its merge hint, drawn from the palette.</summary>
public static class StatIcons
{
    public static readonly IReadOnlyList<(EStatType Type, IconDefinition Icon)> Stats =
    [
        (EStatType.HP, new("icons/stat_hp", "stat_hp", BadgeShape.Round, PaletteNames.Red, ShapeKind.Heart, PaletteNames.Text)),
        (EStatType.Armor, new("icons/stat_armor", "stat_armor", BadgeShape.Round, PaletteNames.Blue, ShapeKind.Shield, PaletteNames.Text)),
        (EStatType.AttackCooldown, new("icons/stat_cooldown", "stat_cooldown", BadgeShape.Round, PaletteNames.PanelLight, ShapeKind.Circle, PaletteNames.Accent)),
        (EStatType.AttackCritChance, new("icons/stat_crit_chance", "stat_crit_chance", BadgeShape.Round, PaletteNames.Accent, ShapeKind.Star, PaletteNames.TextDark)),
        (EStatType.AttackCritFactor, new("icons/stat_crit_factor", "stat_crit_factor", BadgeShape.Round, PaletteNames.Red, ShapeKind.Star, PaletteNames.Text)),
        (EStatType.MissChance, new("icons/stat_miss", "stat_miss", BadgeShape.Round, PaletteNames.Grey, ShapeKind.Cross, PaletteNames.Text)),
        (EStatType.EvadeChance, new("icons/stat_evade", "stat_evade", BadgeShape.Round, PaletteNames.Green, ShapeKind.Arrow, PaletteNames.Text)),
        (EStatType.EDPS, new("icons/stat_edps", "stat_edps", BadgeShape.Round, PaletteNames.Epic, ShapeKind.Bolt, PaletteNames.Text)),
    ];

    public static readonly IconDefinition Cards = new("icons/cards", "Cards", BadgeShape.RoundedSquare, PaletteNames.Rare, ShapeKind.Plus, PaletteNames.Text);

    /// <summary>Registers the icons (painted on first use) and their text tags; a second call changes nothing.</summary>
    public static void Register(AssetCatalog catalog)
    {
        if (catalog.Sprites.Contains(Cards.Id)) return;
        var all = Stats.Select(static s => s.Icon).Append(Cards).ToList();
        ProceduralArt.RegisterIcons(catalog, all);
        IconTextTags.RegisterAsync(catalog, all).Forget();
    }

    /// <summary>The icon container the game uses unless one is authored.</summary>
    public static StatsIconsContainerSo CreateContainer(AssetCatalog catalog)
    {
        Register(catalog);
        var container = new StatsIconsContainerSo();
        foreach (var (type, icon) in Stats)
            if (catalog.Sprites.TryGet(icon.Id, out var sprite)) container._statIcons.Add(new StatIconData { _statType = type, _sprite = sprite });
        return container;
    }
}
