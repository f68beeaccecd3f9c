namespace Stats.Data;

/// <summary>The authored icons of the stats, first match wins.</summary>
public sealed class StatsIconsContainerSo : IStatIconProvider
{
    public List<StatIconData> _statIcons = new();

    public Sprite? GetStatIcon(EStatType statType)
    {
        foreach (var entry in _statIcons)
            if (entry.StatType == statType) return entry.Sprite;
        Log.Error(string.Format("No stat icon was found for type {0}", statType));
        return null;
    }
}
