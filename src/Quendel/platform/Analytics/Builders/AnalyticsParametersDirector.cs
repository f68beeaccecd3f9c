/*
 * Builds the two parameter groups the event controllers share, each in a new container, so callers
 * may append to the result freely. The order of the calls is the order of the entries.
 */
namespace Analytics.AnalyticsBuilders;

/// <summary>The two standard groups: the common parameters and the balances.</summary>
public static class AnalyticsParametersDirector
{
    public static AnalyticsParametersContainer BuildCommonParameters()
    {
        var c = new AnalyticsParametersContainer();
        AnalyticsPlayerStatsBuilder.AddPlayerLevel(c);
        AnalyticsPlayerStatsBuilder.AddPlayerMap(c);
        AnalyticsPlayerStatsBuilder.AddPlayerLap(c);
        return c;
    }

    /// <summary>
    /// Gives seven entries, the player's power among them, so an event with both groups carries at
    /// least 3 + 7 = 10.
    /// </summary>
    public static AnalyticsParametersContainer BuildBalanceParameters()
    {
        var c = new AnalyticsParametersContainer();
        AnalyticsBalanceBuilder.AddEnergyBalance(c);
        AnalyticsBalanceBuilder.AddMinigameTicketsBalance(c);
        AnalyticsPlayerStatsBuilder.AddPlayerPower(c);
        AnalyticsBalanceBuilder.AddAuthorityBalance(c);
        AnalyticsBalanceBuilder.AddRubBalance(c);
        AnalyticsBalanceBuilder.AddUsdBalance(c);
        AnalyticsBalanceBuilder.AddSeedsBalance(c);
        return c;
    }
}
