using Newtonsoft.Json.Converters;

namespace Monetization.Ads;

/// <summary>The ad keys of this build's store, read from the config folder. The key is never logged.</summary>
public sealed class MaxAdsRuntimeSettingsSo
{
    public const string ResourceName = "MaxAdsRuntimeSettingsSo";

    public EStore Store { get; set; }
    public string SdkKey { get; set; } = "";
    public string InterstitialUnitId { get; set; } = "";
    public string RewardedUnitId { get; set; } = "";

    /// <summary>The asset, or null (logged) when it is missing or unreadable; the fallback unit ids then apply.</summary>
    public static MaxAdsRuntimeSettingsSo? Load(string? filePath = null)
    {
        filePath ??= Path.Combine(Paths.ContentPath, "config", ResourceName + ".json");
        try
        {
            if (!File.Exists(filePath))
            {
                Log.Warning($"[{ResourceName}] {Path.GetFileName(filePath)} not found; the fallback unit ids are used");
                return null;
            }
            return JsonConvert.DeserializeObject<MaxAdsRuntimeSettingsSo>(File.ReadAllText(filePath), new StringEnumConverter());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[{ResourceName}] Could not read {Path.GetFileName(filePath)}: {ex.Message}; the fallback unit ids are used");
            return null;
        }
    }
}
