using Map.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Banners.Views;

/// <summary>A tile's banner strip. No banner art ships yet, so the strip takes the tile kind's colour and numbers the picture.</summary>
public class BannerDrawer : MonoBehaviour
{
    public Image? image;
    public Text? caption;

    /// <summary>The picture last drawn; -1 before the first draw.</summary>
    public int bannerIndex { get; private set; } = -1;

    public ETileType tileType { get; private set; }

    public void Draw(int bannerIndex, ETileType tileType)
    {
        this.bannerIndex = bannerIndex;
        this.tileType = tileType;
        if (image is not null) image.color = AssetCatalog.Instance.Palette.Get(PaletteName(tileType));
        if (caption is not null) caption.text = bannerIndex >= 0 ? "#" + (bannerIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    public static string PaletteName(ETileType tileType) => tileType switch
    {
        ETileType.Trade => PaletteNames.Accent,
        ETileType.Business => PaletteNames.Epic,
        ETileType.Store => PaletteNames.Blue,
        _ => PaletteNames.PanelLight,
    };
}
