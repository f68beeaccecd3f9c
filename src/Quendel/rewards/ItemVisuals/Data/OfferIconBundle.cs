/*
 * Loads offer icon sets from an authored JSON file and finds one by a linear, case-sensitive
 * search on its key.
 */
namespace ItemVisuals.Data;

/// <summary>Authored offer icons by key; offers with one key share one map.</summary>
public sealed class OfferIconBundle
{
    public const string FileName = "OfferIconBundle.json";

    [JsonProperty] private List<OfferIconSprites> _offerIconSprites = new();

    public OfferIconBundle() { }

    public OfferIconBundle(List<OfferIconSprites> sprites) => _offerIconSprites = sprites;

    public static OfferIconBundle Load() => AuthoredBundleFile.Load<OfferIconBundle>(FileName);

    public IReadOnlyDictionary<EItemSize, Sprite>? GetOfferIcon(string key)
    {
        foreach (var entry in _offerIconSprites)
        {
            if (entry is null || !string.Equals(entry.Key, key, StringComparison.Ordinal)) continue;
            if (entry.Visual is { } visual) return visual.VisualDictionary;
            // The first entry with the key decides: if it has no icon set, later entries with the
            // same key aren't tried and the lookup ends in the error below.
            break;
        }
        Log.Error("OfferIconBundle: Icon not found for key " + key);
        return null;
    }
}
