/*
 * Runs one scenario over several services that expose a static Instance. Each table row supplies a
 * way to read the instance, the error expected while there is none, and a way to create the
 * service. The test reads first, checks the log, then creates the object and reads again, so it
 * relies on Instance being empty at the start.
 */
using Map.Implementations;
using MapGangPower.Implementations;
using MiscInformation.Implementations;
using PlayerStats.Implementations;
using Quendel.Tests.Initializable;
using Settings.Implementations;

namespace Quendel.Tests.SharedUtilities;

/// <summary>A service's static Instance read before its constructor ran logs which class it was and gives null; then the new one.</summary>
public sealed class InstanceBeforeConstructionTests : StaticsTestBase
{
    /// <summary>
    /// Read and Create are delegates so that nothing is touched while the static table is built;
    /// they run inside the test, in its order.
    /// </summary>
    private sealed record Row(Func<object?> Read, string Message, Func<object> Create);

    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["MapsDataProvider"] = new(() => MapsDataProvider.Instance,
            "[MapsDataProvider] instance is not bound in the app's container", () => TestServices.Bind(new MapsDataProvider(new FakeRemoteConfigs()))),
        ["MapGangPowerDataProvider"] = new(() => MapGangPowerDataProvider.Instance,
            "MaxGangPowerDataProvider Instance is not initialized", () => TestServices.Bind(new MapGangPowerDataProvider(new FakeRemoteConfigs()))),
        ["PlayerStatsStorage"] = new(() => PlayerStatsStorage.Instance,
            "[PlayerStatsStorage] instance is not bound in the app's container", () => TestServices.Bind(new PlayerStatsStorage())),
        ["UserSettingsStorage"] = new(() => UserSettingsStorage.Instance,
            "[UserSettingsStorage] instance is not bound in the app's container", () => TestServices.Bind(new UserSettingsStorage())),
        ["MiscInfoDataProvider"] = new(() => MiscInfoDataProvider.Instance,
            "[MiscInfoDataProvider] instance is not bound in the app's container", () => TestServices.Bind(new MiscInfoDataProvider(new FakeRemoteConfigs()))),
        ["AchievementsStorage"] = new(() => global::Achievements.Implementations.AchievementsStorage.Instance,
            "[AchievementsStorage] instance is not bound in the app's container", () => TestServices.Bind(new global::Achievements.Implementations.AchievementsStorage())),
        ["AchievementsLocalizationProvider"] = new(() => global::Achievements.Implementations.AchievementsLocalizationProvider.Instance,
            "[AchievementsLocalizationProvider] instance is not bound in the app's container",
            () => TestServices.Bind(new global::Achievements.Implementations.AchievementsLocalizationProvider(TestServices.Bind(new global::Localization.Implementations.LocalizationProvider(new Dictionary<string, string>()))))),
    };

    /// <summary>
    /// Hands out just the names: xunit can serialize strings but not a Row with delegates, so each
    /// class shows up as its own test case. A new row is picked up without further changes.
    /// </summary>
    public static TheoryData<string> Classes() => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Classes))]
    public void Reading_the_instance_before_construction_logs_and_gives_null(string name)
    {
        var row = Rows[name];

        Assert.Null(row.Read());
        // Matches a whole log entry, so the row has to carry the exact wording.
        Assert.Contains(row.Message, Logs.Errors);

        var made = row.Create();
        // The same property now returns the very object that was made, so the earlier null was not
        // kept.
        Assert.Same(made, row.Read());
    }
}
