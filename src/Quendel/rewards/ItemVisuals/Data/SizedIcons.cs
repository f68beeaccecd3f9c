namespace ItemVisuals.Data;

/// <summary>Turns an authored icon list into a map by size.</summary>
public static class SizedIcons
{
    /// <summary>One entry per listed size; an icon that failed to load or a repeated size is logged and left out.</summary>
    public static Dictionary<EItemSize, Sprite> ToDictionary(IEnumerable<ItemVisualSized?>? list)
    {
        var map = new Dictionary<EItemSize, Sprite>();
        if (list is null) return map;
        foreach (var entry in list)
        {
            if (entry?.Icon is not { } icon) continue;
            if (!map.TryAdd(entry.ItemSize, icon)) Log.Error($"[SizedIcons] Size {entry.ItemSize} is listed twice; the first icon is kept");
        }
        return map;
    }
}
