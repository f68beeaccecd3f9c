/*
 * Switches advertisements on and off and opens the mediation debugger of the current AdManager's
 * network. The on/off switch is static on ApplovinMaxManager and needs no network, while the
 * debugger and the reload need an initialised one.
 */
namespace Monetization.Ads;

/// <summary>Tester switches for the advertisements.</summary>
public static class AdCheats
{
    /// <summary>
    /// Held per context and dropped on PlayerLoop.Resetting, so loaded settings do not outlive a
    /// reset.
    /// </summary>
    private static readonly ContextLocal<MaxAdsRuntimeSettingsSo?> _settingsOfGame = new();
    private static MaxAdsRuntimeSettingsSo? _cachedSettings { get => _settingsOfGame.Value; set => _settingsOfGame.Value = value; }

    static AdCheats() => PlayerLoop.Resetting += () => _cachedSettings = null;

    public static void Cmd_ShowMediationDebugger()
    {
        if (AdManager.inst?.Network is not ApplovinMaxManager { IsSdkInitialized: true } network)
            throw new ConsoleRefusedException("The ad SDK is not initialised");
        network.ShowMediationDebugger();
    }

    public static void Cmd_DisableAds()
    {
        ApplovinMaxManager.SetAdsDisabled(true);
        Log.Info("[AdCheats] Advertisements disabled");
    }

    public static void Cmd_EnableAds()
    {
        ApplovinMaxManager.SetAdsDisabled(false);
        Log.Info("[AdCheats] Advertisements enabled");
        // Without an initialised network the switch above still changes; only the reload is left
        // out.
        if (AdManager.inst?.Network is not ApplovinMaxManager { IsSdkInitialized: true } network) return;
        _cachedSettings ??= MaxAdsRuntimeSettingsSo.Load();
        network.Load(ApplovinMaxManager.UnitId(_cachedSettings?.InterstitialUnitId, MaxAdsConfigSO.InterstitialUnitIdFallback),
            ApplovinMaxManager.UnitId(_cachedSettings?.RewardedUnitId, MaxAdsConfigSO.RewardedUnitIdFallback));
    }
}
