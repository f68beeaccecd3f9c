namespace ItemVisuals.Data;

/// <summary>Authored icons of every currency kind, searched in order.</summary>
public sealed class CurrencyIconBundle
{
    public const string FileName = "CurrencyIconBundle.json";

    [JsonProperty] private List<ItemVisualPreset> _currencyVisualPresets = new();

    public CurrencyIconBundle() { }

    public CurrencyIconBundle(List<ItemVisualPreset> presets) => _currencyVisualPresets = presets;

    public static CurrencyIconBundle Load() => AuthoredBundleFile.Load<CurrencyIconBundle>(FileName);

    /// <summary>A private copy of the first preset's icon map of the kind; logged and null when there is none.</summary>
    public Dictionary<EItemSize, Sprite>? GetCurrencyVisual(EItemType itemType)
    {
        foreach (var preset in _currencyVisualPresets)
        {
            if (preset is null || preset.ItemType != itemType) continue;
            if (preset.GetVisual() is { } visual) return new Dictionary<EItemSize, Sprite>(visual.VisualDictionary);
            break;
        }
        Log.Error($"{nameof(CurrencyIconBundle)}: No currency preset found for type {itemType}");
        return null;
    }

    public Dictionary<EItemSize, Sprite>? GetCurrencyVisual(RewardContainer currency) => GetCurrencyVisual(currency.ItemType);
}
