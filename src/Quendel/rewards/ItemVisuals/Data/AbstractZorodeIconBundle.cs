namespace ItemVisuals.Data;

/// <summary>Authored looks of random zorodes by rarity.</summary>
public sealed class AbstractZorodeIconBundle
{
    public const string FileName = "AbstractZorodeIconBundle.json";

    public List<RandomZorodeVisualData> Visual = new();

    public static AbstractZorodeIconBundle Load() => AuthoredBundleFile.Load<AbstractZorodeIconBundle>(FileName);

    /// <summary>The first entry of the rarity, or null.</summary>
    public RandomZorodeVisualData? GetRandomZorodeVisualData(ERarity rarity)
    {
        foreach (var entry in Visual)
            if (entry is not null && entry.Rarity == rarity) return entry;
        return null;
    }
}
