using System.Globalization;
using Localization.Interfaces;
using Premium.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Premium.Implementations;

/// <summary>The four benefit lines of the premium popup, with the table's factors written in.</summary>
public sealed class PremiumLocalizationProvider
{
    public const string NoAdsKey = "Main/premium.no_ads";
    public const string EnergyLimitKey = "Main/premium.energy_limit";
    public const string EnergyRecoverySpeedKey = "Main/premium.energy_recovery_speed";
    public const string FightSpeedKey = "Main/premium.fight_speed";
    public const string NotReadyKey = "Main/premium.not_ready";

    private static readonly InstanceHolder<PremiumLocalizationProvider> _instance = new();

    private readonly ILocalization? _localization;
    private readonly IPremiumDataProvider? _premium;

    public PremiumLocalizationProvider([InjectOptional] ILocalization? localization = null, [InjectOptional] IPremiumDataProvider? premium = null)
    {
        _localization = localization;
        _premium = premium;
        _instance.Set(this);
    }

    public static PremiumLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public List<string> GetPremiumContetnt()
    {
        var limit = _premium?.GetMaxDicesMultiplier() ?? 1f;
        var regeneration = _premium?.GetDiceRegenerationMultiplier() ?? 1f;
        // The table stores the regeneration period factor; players read how much faster energy comes back.
        if (regeneration <= 0f)
        {
            Log.Error("[PremiumLocalizationProvider] DiceRegenerationMultiplier " + regeneration.ToString(CultureInfo.InvariantCulture) + " is not positive; shown as 1");
            regeneration = 1f;
        }
        return
        [
            Get(NoAdsKey),
            Get(EnergyLimitKey).Replace("{0}", limit.ToString(CultureInfo.CurrentCulture)),
            Get(EnergyRecoverySpeedKey).Replace("{0}", (1f / regeneration).ToString(CultureInfo.CurrentCulture)),
            Get(FightSpeedKey),
        ];
    }

    public string Get(string key) => _localization?.Get(key) ?? key;
}
