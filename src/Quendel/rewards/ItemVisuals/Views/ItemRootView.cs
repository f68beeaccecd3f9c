using Color = Zorodes.Engine.Rendering.Color;

namespace ItemVisuals.Views;

/// <summary>The icon and title of an item; goods icons take the print tint, every other icon is drawn white.</summary>
public class ItemRootView : MonoBehaviour
{
    private static readonly HashSet<EItemType> RequireColor = [EItemType.Goods];

    public bool _showTitle = true;
    public Text? _title;
    public Image? _iconImage;
    public ColorPresetBundle? _colorPresetBundle;

    /// <summary>Where a cell built before the palette was loaded takes its bundle from at its first draw.</summary>
    public Lazy<ColorPresetBundle>? _colorPresetBundleSource;

    public void Draw(ItemCommonVisualData item)
    {
        _colorPresetBundle ??= _colorPresetBundleSource?.Value;
        if (_iconImage is not null)
        {
            _iconImage.sprite = item.GetIcon(EItemSize.Default);
            _iconImage.enabled = _iconImage.sprite is not null;
            _iconImage.color = RequireColor.Contains(item.ItemType) && _colorPresetBundle is not null
                ? _colorPresetBundle.GetMainColor(EMainColors.OldPrint)
                : Color.white;
        }
        if (_showTitle && _title is not null) _title.text = item.LocalizedName ?? "";
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}
