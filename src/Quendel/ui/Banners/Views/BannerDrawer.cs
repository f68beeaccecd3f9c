namespace Banners.Views;

/// <summary>
/// A tile's banner: the strip takes the tile kind's colour, and the pictures take the current district's banner
/// picture of the building once it has loaded.
/// </summary>
public class BannerDrawer : MonoBehaviour
{
    public Image? image;

    /// <summary>Every image here gets the banner picture; they stay hidden until one arrives.</summary>
    public List<Image> images = new();

    /// <summary>Where the pictures come from; the running game's map visuals unless a screen gives its own.</summary>
    public IMapVisualProvider? _mapVisualProvider;

    /// <summary>The picture last drawn; -1 before the first draw.</summary>
    public int bannerIndex { get; private set; } = -1;

    public ETileType tileType { get; private set; }

    public void Draw(int bannerIndex, ETileType tileType)
    {
        this.bannerIndex = bannerIndex;
        this.tileType = tileType;
        if (image is not null) image.color = AssetCatalog.Instance.Palette.Get(PaletteName(tileType));
        DrawPicture(bannerIndex, tileType).Forget();
    }

    public static string PaletteName(ETileType tileType) => tileType switch
    {
        ETileType.Trade => PaletteNames.Accent,
        ETileType.Business => PaletteNames.Epic,
        ETileType.Store => PaletteNames.Blue,
        _ => PaletteNames.PanelLight,
    };

    public static EItemType ItemTypeOf(ETileType tileType) => tileType switch
    {
        ETileType.Trade => EItemType.Kiosk,
        ETileType.Business => EItemType.Business,
        ETileType.Store => EItemType.Store,
        _ => EItemType.None,
    };

    private async Task DrawPicture(int index, ETileType tileType)
    {
        var itemType = ItemTypeOf(tileType);
        if (itemType == EItemType.None)
        {
            Log.Error($"{nameof(BannerDrawer)}: itemTypeFromTileType is None. TileType: {tileType}.");
            return;
        }
        if ((_mapVisualProvider ?? Game.inst?.MapVisualProvider) is not { } provider) return;
        var sprite = await provider.GetBannerSprite(index, itemType);
        // A later draw wins; a drawer gone meanwhile has nothing to show it on.
        if (!this.IsAlive() || index != bannerIndex || tileType != this.tileType) return;
        if (sprite is null)
        {
            Log.Error($"{nameof(BannerDrawer)}: Sprite is null. Banner Index: {index}, ItemType: {itemType}.");
            return;
        }
        foreach (var picture in images)
        {
            if (!picture.IsAlive()) continue;
            picture.sprite = sprite;
            picture.enabled = true;
        }
    }
}
