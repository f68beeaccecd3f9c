/*
 * Pairs a size with its sprite; the JSON attributes sit on the private fields, and the public
 * getters are ignored to avoid duplicate output.
 */
namespace ItemVisuals.Data;

/// <summary>One authored icon of a size.</summary>
[Serializable]
public sealed class ItemVisualSized
{
    [JsonProperty] private EItemSize _itemSize;
    [JsonProperty] private Sprite? _icon;

    public ItemVisualSized() { }

    public ItemVisualSized(EItemSize itemSize, Sprite? icon)
    {
        _itemSize = itemSize;
        _icon = icon;
    }

    [JsonIgnore] public EItemSize ItemSize => _itemSize;
    [JsonIgnore] public Sprite? Icon => _icon;
}
