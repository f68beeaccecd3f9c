/*
 * Stores one lootbox look in private fields that JSON fills, with read-only getters over them.
 */
namespace ItemVisuals.Data;

/// <summary>One authored lootbox look: the closed and opened box and its icons by size.</summary>
[Serializable]
public sealed class LootboxVisualSizedData
{
    [JsonProperty] private string _id = "";
    [JsonProperty] private Sprite? _closed;
    [JsonProperty] private Sprite? _opened;
    [JsonProperty] private List<ItemVisualSized> _visual = new();
    private Dictionary<EItemSize, Sprite>? _dictionary;

    public LootboxVisualSizedData() { }

    public LootboxVisualSizedData(string id, Sprite? closed, Sprite? opened, List<ItemVisualSized> visual)
    {
        _id = id;
        _closed = closed;
        _opened = opened;
        _visual = visual;
    }

    [JsonIgnore] public string Id => _id;
    [JsonIgnore] public Sprite? Closed => _closed;
    [JsonIgnore] public Sprite? Opened => _opened;
    [JsonIgnore] public List<ItemVisualSized> Visual => _visual;

    /// <summary>
    /// Built from the list on first read and kept, so later edits to Visual don't show here.
    /// Entries without an icon are left out, and the first icon wins when a size repeats.
    /// </summary>
    [JsonIgnore] public IReadOnlyDictionary<EItemSize, Sprite> VisualDictionary => _dictionary ??= SizedIcons.ToDictionary(_visual);
}
