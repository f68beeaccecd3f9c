namespace Monetization.Ads;

/// <summary>
/// The ad keys of every store flavour, kept for the build tooling, and the built-in unit ids used when the runtime
/// settings have none. The fallbacks are settings too (config/MaxAdsConfigSO.json), never literals in code.
/// </summary>
public sealed class MaxAdsConfigSO
{
    public const string FileName = "MaxAdsConfigSO.json";

    // Read from the game's content folder, which a test may point elsewhere.
    private static readonly ContextLocal<MaxAdsConfigSO?> _loadedOfGame = new();
    private static MaxAdsConfigSO? _loaded { get => _loadedOfGame.Value; set => _loadedOfGame.Value = value; }

    static MaxAdsConfigSO() => PlayerLoop.Resetting += () => _loaded = null;

    public StoreKeys GooglePlay { get; set; } = new();
    public StoreKeys RuStore { get; set; } = new();
    public StoreKeys Ios { get; set; } = new();
    public StoreKeys International { get; set; } = new();

    public string AndroidInterstitialFallback { get; set; } = "";
    public string AndroidRewardedFallback { get; set; } = "";
    public string OtherInterstitialFallback { get; set; } = "";
    public string OtherRewardedFallback { get; set; } = "";

    /// <summary>This desktop build is not Android, so the other platform's values apply.</summary>
    public static string InterstitialUnitIdFallback => Loaded.OtherInterstitialFallback;

    public static string RewardedUnitIdFallback => Loaded.OtherRewardedFallback;

    private static MaxAdsConfigSO Loaded => _loaded ??= Load(Path.Combine(Paths.ContentPath, "config", FileName));

    public static MaxAdsConfigSO Load(string filePath)
    {
        try
        {
            if (File.Exists(filePath) && JsonConvert.DeserializeObject<MaxAdsConfigSO>(File.ReadAllText(filePath)) is { } config) return config;
            Log.Error($"[MaxAdsConfigSO] {Path.GetFileName(filePath)} is missing or empty; no fallback unit ids");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[MaxAdsConfigSO] Could not read {Path.GetFileName(filePath)}: {ex.Message}; no fallback unit ids");
        }
        return new MaxAdsConfigSO();
    }
}
