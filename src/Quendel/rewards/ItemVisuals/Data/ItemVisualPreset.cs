/*
 * Ties an item kind to its icon set: the JSON reader fills the private fields, and the ignored
 * ItemType getter keeps the kind from being written twice.
 */
namespace ItemVisuals.Data;

/// <summary>The authored icons of one currency kind.</summary>
[Serializable]
public sealed class ItemVisualPreset
{
    [JsonProperty] private EItemType _itemType;
    [JsonProperty] private ItemVisualSizedList? _currencyVisual;

    public ItemVisualPreset() { }

    public ItemVisualPreset(EItemType itemType, ItemVisualSizedList? currencyVisual)
    {
        _itemType = itemType;
        _currencyVisual = currencyVisual;
    }

    [JsonIgnore] public EItemType ItemType => _itemType;

    public ItemVisualSizedList? GetVisual() => _currencyVisual;
}
