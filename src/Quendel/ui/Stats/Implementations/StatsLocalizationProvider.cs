using Localization.Interfaces;
using Stats.Data;
using Zorodes.Engine.DI;

namespace Stats.Implementations;

/// <summary>The names and labels of stats in the current language.</summary>
public sealed class StatsLocalizationProvider : ILocalizationProvider
{
    public const string StatNameKey = "Main/stat.name.";
    public const string StatKey = "Main/stat.";
    public const string UpgradeKey = "Main/upgrade";
    public const string UpgradeMaxKey = "Main/upgrade.max";

    private static readonly ServiceForward<StatsLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public StatsLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static StatsLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public string UpgradeLocalized => _localization.Get(UpgradeKey);

    public string UpgradeMaxLocalized => _localization.Get(UpgradeMaxKey);

    public void Initialize() { }

    /// <summary>Keyed by the member name as declared, capitals kept.</summary>
    public string GetStatName(EStatType type) => _localization.Get(StatNameKey + type);

    /// <summary>Keyed by the member name in lower case.</summary>
    public string GetStat(EStatType type) => _localization.Get(StatKey + type.ToString().ToLowerInvariant());
}
