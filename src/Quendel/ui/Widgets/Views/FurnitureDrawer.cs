/*
 * Fills one list row from a Furniture. Draw starts DrawAsync without waiting for it, so the click
 * handler, the locked look and the texts are in place before the picture is asked for. Level 0
 * stands for not bought, and such a row stops after its name.
 */
namespace Widgets.Views;

/// <summary>A row of the home's furniture list: name, level, bonus and picture; locked look while unbought.</summary>
public class FurnitureDrawer : MonoBehaviour
{
    public Text? nameText;
    public Text? levelText;
    public Text? statText;
    public Text? valueText;
    public Image? image;
    public MButton_Click? button;
    public GameObject? lockedGroup;
    public string statGoodsStyle = "";

    public void Draw(Furniture furniture) => DrawAsync(furniture).Forget();

    private async Task DrawAsync(Furniture furniture)
    {
        // Set before the level check, so an unbought row opens the furniture window as well.
        button?.OnClickSet(() => HomeInterior.Views.FurnitureWindowView.Current?.Open(new HomeInterior.Views.FurnitureWindowData { furniture = furniture }));
        var level = furniture.Level;
        lockedGroup?.SetActive(level == 0);
        // An unbought row shows no picture rather than an empty frame.
        if (image is not null) image.enabled = level > 0;
        if (nameText is not null) nameText.text = furniture.info?.localizedName ?? "";
        if (level == 0) return;
        if (levelText is not null)
            levelText.text = string.Format(CultureInfo.InvariantCulture, HomeInteriorLocalizationProvider.Instance?.LevelShortLocalized ?? "{0}", level);
        if (statText is not null)
            statText.text = furniture.GetStatText() + (furniture.GetModifierInfo()?.type == EModifierStackType.GoodsPrice ? statGoodsStyle : "");
        if (valueText is not null)
            valueText.text = string.Format(CultureInfo.InvariantCulture, "{0}%", furniture.GetModifierValue()).Color(VornDB.TEXT_GREEN);
        // The row can be destroyed while the sprite loads, so it is checked for being alive after
        // the await and before the image is touched.
        if (await furniture.GetSprite() is { } sprite && image is not null && this.IsAlive()) image.sprite = sprite;
    }
}
