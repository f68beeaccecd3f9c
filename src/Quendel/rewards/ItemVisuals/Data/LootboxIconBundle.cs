namespace ItemVisuals.Data;

/// <summary>Authored lootbox looks by icon id.</summary>
public sealed class LootboxIconBundle
{
    public const string FileName = "LootboxIconBundle.json";

    [JsonProperty] private List<LootboxVisualSizedData> _lootboxVisuals = new();

    public LootboxIconBundle() { }

    public LootboxIconBundle(List<LootboxVisualSizedData> visuals) => _lootboxVisuals = visuals;

    public static LootboxIconBundle Load() => AuthoredBundleFile.Load<LootboxIconBundle>(FileName);

    /// <summary>The first look with exactly that id; logged and null when there is none.</summary>
    public LootboxVisualSizedData? GetLootboxIcons(string id)
    {
        foreach (var visual in _lootboxVisuals)
            if (visual is not null && string.Equals(visual.Id, id, StringComparison.Ordinal)) return visual;
        Log.Error("No lootbox visuals with id " + id);
        return null;
    }
}
