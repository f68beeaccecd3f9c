/*
 * Defines the badge icons for the wheel and the lottery and hangs one shared renderer over a
 * chance tile. Attach hands the tile that renderer together with a sprite per game, so changing
 * the face means swapping the sprite, not the object.
 */
namespace Minigames.Views;

/// <summary>The faces a chance tile shows for the games this build has: a badge floating over the tile, facing the camera.</summary>
public static class MinigameTileIcons
{
    public static readonly IconDefinition FortuneWheel =
        new("icons/minigames/fortune_wheel", "fortune_wheel", BadgeShape.Round, PaletteNames.Accent, ShapeKind.Star, PaletteNames.Red);

    public static readonly IconDefinition Lottery =
        new("icons/minigames/lottery", "lottery", BadgeShape.Round, PaletteNames.Green, ShapeKind.Ticket, PaletteNames.Accent);

    public static void Attach(MapTile_Chance tile, Transform parent)
    {
        var go = new GameObject("MinigameIcon");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0f, 0.75f, 0f);
        var icon = go.AddComponent<SpriteRenderer>();
        icon.billboard = true;
        tile.icon = icon;
        // The two thimbles games get no entry in this table.
        tile.minigameIcons[EMinigameType.FortuneWheel] = Icon(FortuneWheel);
        tile.minigameIcons[EMinigameType.Lottery] = Icon(Lottery);
        tile._minigameIconSize = 0.5f;
        tile._chanceIconSize = 0.5f;
    }

    /// <summary>
    /// A catalogue sprite with the definition's id wins; only when there is none is the icon made
    /// from the definition and the palette.
    /// </summary>
    public static Sprite Icon(IconDefinition icon) =>
        AssetCatalog.Instance.Sprites.TryGet(icon.Id, out var sprite) ? sprite : IconFactory.Create(icon, AssetCatalog.Instance.Palette);
}
