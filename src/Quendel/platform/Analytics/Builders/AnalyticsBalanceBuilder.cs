/*
 * Pairs each balance key with a field of the common data and appends it to the container it is
 * given. Every method reads the data anew through AnalyticsPlayerStatsBuilder.Data and returns the
 * same container, so calls can be chained.
 */
namespace Analytics.AnalyticsBuilders;

/// <summary>Appends one balance parameter from a fresh read of the common data.</summary>
public static class AnalyticsBalanceBuilder
{
    /// <summary>
    /// EnergyEventController writes this same key as a literal, with the value from its own record.
    /// </summary>
    public const string EnergyBalanceKey = "EnergyBalance";
    public const string MinigameTicketsBalanceKey = "TicketsBalance";
    public const string AuthorityBalanceKey = "AuthorityBalance";
    public const string RubBalanceKey = "RublesBalance";
    public const string UsdBalanceKey = "UsdBalance";
    public const string SeedsBalanceKey = "SeedsBalance";

    /// <summary>
    /// Without a data provider the read gives default data, so the balance goes out as 0 instead of
    /// being left out.
    /// </summary>
    public static AnalyticsParametersContainer AddEnergyBalance(AnalyticsParametersContainer c) => c.AddCustomParameter(EnergyBalanceKey, AnalyticsPlayerStatsBuilder.Data().BalanceEnergy);
    public static AnalyticsParametersContainer AddMinigameTicketsBalance(AnalyticsParametersContainer c) => c.AddCustomParameter(MinigameTicketsBalanceKey, AnalyticsPlayerStatsBuilder.Data().MinigameTickets);
    public static AnalyticsParametersContainer AddAuthorityBalance(AnalyticsParametersContainer c) => c.AddCustomParameter(AuthorityBalanceKey, AnalyticsPlayerStatsBuilder.Data().BalanceAuthority);
    /// <summary>
    /// Rubles come from the soft balance and, in the next method, dollars from the hard one.
    /// </summary>
    public static AnalyticsParametersContainer AddRubBalance(AnalyticsParametersContainer c) => c.AddCustomParameter(RubBalanceKey, AnalyticsPlayerStatsBuilder.Data().BalanceSoft);
    public static AnalyticsParametersContainer AddUsdBalance(AnalyticsParametersContainer c) => c.AddCustomParameter(UsdBalanceKey, AnalyticsPlayerStatsBuilder.Data().BalanceHard);
    public static AnalyticsParametersContainer AddSeedsBalance(AnalyticsParametersContainer c) => c.AddCustomParameter(SeedsBalanceKey, AnalyticsPlayerStatsBuilder.Data().Seeds);
}
