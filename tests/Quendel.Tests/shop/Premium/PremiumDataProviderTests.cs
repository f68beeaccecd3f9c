/*
 * Checks the premium provider against a config table held in memory and a PremiumStorage shared by
 * provider and test. Provider() fills the table, binds the provider and loads it, and a test then
 * switches premium on by writing to the storage. The plain getters give the row's numbers at once,
 * while the Active methods give 1 until the saved flag is set.
 */
using Premium.Implementations;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;

namespace Quendel.Tests.PremiumState;

/// <summary>The premium table's first row, and the saved flag as the only source of the premium state.</summary>
public sealed class PremiumDataProviderTests : StaticsTestBase
{
    private readonly PremiumStorage _storage = new();

    /// <summary>
    /// A null table leaves the Premium key out of the configs, a different case from an empty
    /// array. Loading happens here, before the caller can subscribe to events.
    /// </summary>
    private PremiumDataProvider Provider(string? table)
    {
        var tables = new FakeRemoteConfigs();
        if (table is not null) tables.Tables[ERemoteConfigs.Premium] = table;
        var provider = TestServices.Bind(new PremiumDataProvider(tables, _storage));
        provider.DataInitialize();
        return provider;
    }

    [Fact]
    public void Only_the_first_row_is_read_and_its_factors_apply_only_while_premium_is_saved()
    {
        var provider = Provider("""
            [ { "MaxFightSpeed": 2, "MaxDicesMultiplier": 1.5, "DiceRegenerationMultiplier": 0.5, "TriggerQuestId": "Q_0_05" },
              { "MaxFightSpeed": 9, "MaxDicesMultiplier": 9, "DiceRegenerationMultiplier": 9, "TriggerQuestId": "Q_9_99" } ]
            """);

        Assert.Equal((2f, 1.5f, 0.5f, "Q_0_05"), (provider.GetMaxFightSpeed(), provider.GetMaxDicesMultiplier(), provider.GetDiceRegenerationMultiplier(), provider.GetPremiumQuestId()));
        // Nothing is saved yet, so both factors stay at the neutral 1 although the row holds 1.5
        // and 0.5.
        Assert.Equal((1f, 1f), (provider.ActiveMaxDicesMultiplier(), provider.ActiveDiceRegenerationMultiplier()));

        _storage.SetPremium(true, new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        Assert.Equal((1.5f, 0.5f), (provider.ActiveMaxDicesMultiplier(), provider.ActiveDiceRegenerationMultiplier()));
        Assert.Equal(new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc), _storage.PurchaseTime);
        Assert.True(provider.IsConditionsSatisfied());
    }

    [Fact]
    public void Every_read_of_the_state_reports_it_even_when_unchanged()
    {
        var provider = Provider("[ { \"MaxDicesMultiplier\": 1.5 } ]");
        var reports = new List<bool>();
        provider.PremiumStatusFound += reports.Add;

        provider.PremiumIsActive();
        provider.PremiumIsActive();
        _storage.SetPremium(true, new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        provider.PremiumIsActive();

        // Two reads before the purchase and one after it make three reports. SetPremium adds none
        // of its own.
        Assert.Equal([false, false, true], reports);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    public void Without_a_row_premium_changes_nothing(string? table)
    {
        var provider = Provider(table);
        _storage.SetPremium(true, new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc));

        Assert.Equal((1f, 1f), (provider.ActiveMaxDicesMultiplier(), provider.ActiveDiceRegenerationMultiplier()));
        // The load and both reads together log one error, so reading without a row does not log
        // again.
        Assert.Single(Logs.Errors);
    }
}
