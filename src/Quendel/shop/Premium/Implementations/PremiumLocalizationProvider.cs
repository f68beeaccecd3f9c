namespace Premium.Implementations;

/// <summary>The premium benefit lines the profile and the offers show, in the current language.</summary>
public sealed class PremiumLocalizationProvider
{
    public const string NoAdsKey = "Main/premium.no_ads";
    public const string EnergyLimitKey = "Main/premium.energy_limit";
    public const string EnergyRecoverySpeedKey = "Main/premium.energy_recovery_speed";
    public const string FightSpeedKey = "Main/premium.fight_speed";
    public const string NotReadyKey = "Main/premium.not_ready";

    private static readonly ServiceForward<PremiumLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;
    private readonly IPremiumDataProvider _premium;

    public PremiumLocalizationProvider(ILocalization localization, IPremiumDataProvider premium)
    {
        _localization = localization;
        _premium = premium;
    }

    public static PremiumLocalizationProvider? Instance => _instance.HasValue ? _instance.Value : null;

    /// <summary>No ads, the energy limit, the recovery speed and the fight speed, in that order.</summary>
    public IReadOnlyList<string> GetPremiumContetnt()
    {
        // The table stores the regeneration period factor; players read how much faster energy comes back.
        var regen = _premium.GetDiceRegenerationMultiplier();
        if (regen <= 0f) Log.Error("[PremiumLocalizationProvider] DiceRegenerationMultiplier " + regen.ToString(CultureInfo.InvariantCulture) + " is not positive; shown as 1");
        var speed = regen > 0f ? 1f / regen : 1f;
        return
        [
            Get(NoAdsKey),
            Get(EnergyLimitKey).Replace("{0}", Number(_premium.GetMaxDicesMultiplier())),
            Get(EnergyRecoverySpeedKey).Replace("{0}", Number(speed)),
            Get(FightSpeedKey),
        ];
    }

    public string Get(string key) => _localization.Get(key);

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
