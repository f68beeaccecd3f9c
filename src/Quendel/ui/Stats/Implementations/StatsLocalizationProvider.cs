namespace Stats.Implementations;

/// <summary>The names and labels of stats in the current language.</summary>
public sealed class StatsLocalizationProvider(ILocalization localization) : FeatureTexts<StatsLocalizationProvider>(localization), ILocalizationProvider
{
    public const string UpgradeKey = "Main/upgrade";
    public const string UpgradeMaxKey = "Main/upgrade.max";

    public string UpgradeLocalized => Texts.Get(UpgradeKey);

    public string UpgradeMaxLocalized => Texts.Get(UpgradeMaxKey);

    /// <summary>Keyed by the member name as declared, capitals kept.</summary>
    public string GetStatName(EStatType type) => Texts.Get("Main/stat.name." + type);

    /// <summary>Keyed by the member name in lower case.</summary>
    public string GetStat(EStatType type) => Texts.Get("Main/stat." + type.ToString().ToLowerInvariant());
}
