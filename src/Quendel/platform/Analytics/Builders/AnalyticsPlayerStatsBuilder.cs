/*
 * Pairs each player key with a field of the common data and appends it to the given container,
 * returning that container for chaining. Data is also the source for AnalyticsBalanceBuilder.
 */
namespace Analytics.AnalyticsBuilders;

/// <summary>Appends one player parameter from a fresh read of the common data.</summary>
public static class AnalyticsPlayerStatsBuilder
{
    public const string PlayerLevelKey = "LevelProfile";
    public const string PlayerMapKey = "MapNum";
    public const string PlayerLapKey = "LapNum";
    public const string PlayerPowerKey = "PlayerPower";
    public const string IsPremiumKey = "IsPremium";

    public static AnalyticsParametersContainer AddPlayerLevel(AnalyticsParametersContainer c) => c.AddCustomParameter(PlayerLevelKey, Data().PlayerLevel);
    public static AnalyticsParametersContainer AddPlayerMap(AnalyticsParametersContainer c) => c.AddCustomParameter(PlayerMapKey, Data().AreaNum);
    public static AnalyticsParametersContainer AddPlayerLap(AnalyticsParametersContainer c) => c.AddCustomParameter(PlayerLapKey, Data().LapNum);
    public static AnalyticsParametersContainer AddPlayerPower(AnalyticsParametersContainer c) => c.AddCustomParameter(PlayerPowerKey, Data().Power);
    /// <summary>
    /// Not part of either group in AnalyticsParametersDirector, so an event has it only when this
    /// is called for it.
    /// </summary>
    public static AnalyticsParametersContainer AddIsPremium(AnalyticsParametersContainer c) => c.AddCustomParameter(IsPremiumKey, Data().IsPremium);

    /// <summary>
    /// With no provider this gives the default record: numbers are 0 and premium is false, and the
    /// keys are still sent.
    /// </summary>
    internal static AnalyticCommonData Data() => CommonCachedDataProvider.Instance?.GetAnalyticCommonData() ?? default;
}
