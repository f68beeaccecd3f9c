namespace Overlay.Implementations;

/// <summary>
/// Makes the currency sprite tags that <see cref="MFormat"/> writes ("RUB", "RUB_Light"...) resolve in text: the engine
/// registers its icons under their own lower-case tag names only.
/// </summary>
public static class CurrencySpriteTags
{
    private static readonly bool[] DarkVariants = [true, false];

    /// <summary>Currencies with a built-in icon; the others keep their tag unresolved until an artist adds one.</summary>
    public static readonly IReadOnlyList<(EItemType Type, IconDefinition Icon)> Icons =
    [
        (EItemType.RUB, ItemIcons.Rub),
        (EItemType.USD, ItemIcons.Usd),
        (EItemType.Seeds, ItemIcons.Seeds),
        (EItemType.Energy, ItemIcons.Energy),
        (EItemType.Exp, ItemIcons.Exp),
        (EItemType.Authority, ItemIcons.Authority),
        (EItemType.MinigameHubTickets, ItemIcons.Tickets),
    ];

    /// <summary>Other tags texts use (stat rows' next-value arrow, health) with a built-in icon that fits.</summary>
    public static readonly IReadOnlyList<(string Name, IconDefinition Icon)> TextIcons =
    [
        ("Arrow_Green", BuiltInIcons.Arrow),
        ("Arrow_White", BuiltInIcons.Arrow),
        ("Health", BuiltInIcons.Heart),
        ("Health_Light", BuiltInIcons.Heart),
        ("Health_Stat", BuiltInIcons.Heart),
        ("Damage_Stat", ItemIcons.Energy),
        ("Power_Circle", ItemIcons.Energy),
    ];

    /// <summary>Registers both variants of every currency's tag; names already taken (an authored sprite) are kept.</summary>
    public static void Register(AssetCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        foreach (var (name, icon) in TextIcons)
        {
            if (SpriteAssetRegistry.TryGet(name, out _)) continue;
            SpriteAssetRegistry.Register(name, catalog.Sprites.TryGet(icon.Id, out var s) ? s : IconFactory.Create(icon, catalog.Palette));
        }
        foreach (var (type, icon) in Icons)
        {
            Sprite? sprite = null;
            foreach (var dark in DarkVariants)
            {
                var name = TagName(MFormat.CurrencyIcon(type, dark, tint: false));
                if (name is null)
                {
                    Log.Warning($"[CurrencySpriteTags] No sprite name in the {type} icon tag; skipped");
                    continue;
                }
                if (SpriteAssetRegistry.TryGet(name, out _)) continue;
                // The catalogue's copy when it has one, so text and images share a texture.
                sprite ??= catalog.Sprites.TryGet(icon.Id, out var s) ? s : IconFactory.Create(icon, catalog.Palette);
                SpriteAssetRegistry.Register(name, sprite);
            }
        }
    }

    /// <summary>The name="..." value of a sprite tag, or null.</summary>
    public static string? TagName(string tag)
    {
        const string key = "name=\"";
        var start = tag.IndexOf(key, StringComparison.Ordinal);
        if (start < 0) return null;
        start += key.Length;
        var end = tag.IndexOf('"', start);
        return end > start ? tag[start..end] : null;
    }
}
