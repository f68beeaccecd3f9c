namespace ItemVisuals.Data;

/// <summary>An authored set of icons by size; its map is built on first read and kept, so later list edits don't show.</summary>
[Serializable]
public sealed class ItemVisualSizedList
{
    [JsonProperty] private List<ItemVisualSized> _visualSizedList = new();
    private Dictionary<EItemSize, Sprite>? _dictionary;

    public ItemVisualSizedList() { }

    public ItemVisualSizedList(List<ItemVisualSized> visualSizedList) => _visualSizedList = visualSizedList;

    [JsonIgnore] public List<ItemVisualSized> VisualSizedList => _visualSizedList;

    [JsonIgnore] public IReadOnlyDictionary<EItemSize, Sprite> VisualDictionary => _dictionary ??= SizedIcons.ToDictionary(_visualSizedList);
}
