/*
 * Checks how DataContainer switches districts, adjusts income, copes with missing services and
 * serialises. Nested fakes write district calls into the shared _calls list, so the order across
 * different services can be compared as one string. Tests that need services bind a
 * LegacyDataService with null for the ones they leave out, then create the container.
 */
using LegacySave.Implementations;
using Districts.Interfaces;
using LegacySave.Interfaces;
using PlayerStats.Data;
using PlayerStats.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.LegacySave;

public sealed class DataContainerTests : SaveTestBase
{
    private readonly List<string> _calls = new();
    /// <summary>
    /// Districts that already have a start snapshot. Clearing _calls leaves this set alone, so a
    /// district stays visited for the rest of the test.
    /// </summary>
    private readonly HashSet<int> _snapshots = new();
    /// <summary>
    /// The saved district as the storage reports it; a test can change it directly, bypassing the
    /// container.
    /// </summary>
    private int _district;

    private sealed class Recorder(string name, List<string> calls) : IDistrictEventsSubscriber
    {
        /// <summary>
        /// "+E1" means controller E subscribed to district 1; a minus marks the removal.
        /// </summary>
        public void SubscribeOnEvents(int districtIndex) => calls.Add($"+{name}{districtIndex}");

        public void UnSubscribeFromEvents(int districtIndex) => calls.Add($"-{name}{districtIndex}");
    }

    /// <summary>
    /// Lists IDistrictsStorage itself so that calls through the interface reach the members below
    /// and use the owner's _district. The base needs its full name because Districts alone means
    /// this nested class here.
    /// </summary>
    private sealed class Districts(DataContainerTests owner) : Quendel.Tests.Districts.DistrictsAt, IDistrictsStorage
    {
        int IDistrictsStorage.DistrictIndex => owner._district;

        void IDistrictsStorage.SetDistrictIndex(int index)
        {
            owner._district = index;
            owner._calls.Add($"set{index}");
        }
    }

    private sealed class StartCards(DataContainerTests owner) : IDistrictStartCards
    {
        public bool ContainsDistrictStartZorodeCards(int districtIndex) => owner._snapshots.Contains(districtIndex);

        public void SaveDistrictStartZorodeCards(int districtIndex)
        {
            owner._snapshots.Add(districtIndex);
            owner._calls.Add($"snapshot{districtIndex}");
        }
    }

    private void WireDistricts()
    {
        // One recorder per letter, in the order in which the container must call them.
        List<IDistrictEventsSubscriber> controllers = [.. "EBZTGCS".Select(name => new Recorder(name.ToString(), _calls))];
        TestServices.Bind(new LegacyDataService(null, null, new Districts(this), controllers, null, null, new StartCards(this)));
    }

    [Fact]
    public void ChangeMap_MovesTheSevenControllersInOrder_AndSnapshotsOnlyTheFirstVisit()
    {
        WireDistricts();
        var data = new DataContainer();

        data.ChangeMap(1);
        // Controllers leave the old district before the index changes and join the new one after
        // it; the snapshot comes last.
        Assert.Equal("-E0 -B0 -Z0 -T0 -G0 -C0 -S0 set1 +E1 +B1 +Z1 +T1 +G1 +C1 +S1 snapshot1", string.Join(" ", _calls));

        _calls.Clear();
        data.ChangeMap(0);
        // District 1 already has its snapshot, so this return must not add another.
        data.ChangeMap(1);
        Assert.Equal(["snapshot0"], _calls.Where(c => c.StartsWith("snapshot", StringComparison.Ordinal)));
    }

    [Fact]
    public void ChangeMap_AfterTheSavedDistrictWasReplaced_TakesTheControllersOffTheDistrictTheyRecordInto()
    {
        WireDistricts();
        var data = new DataContainer();
        // Makes the container remember district 0 as the one its controllers are on.
        data.ChangeMap(0);
        // A cloud save replaced the district behind the container's back.
        _district = 2;
        _calls.Clear();

        data.ChangeMap(2);

        // The removal targets 0, where the controllers were, not 2, which the storage already
        // reports; going by the stored index would leave them subscribed to 0.
        Assert.Equal("-E0 -B0 -Z0 -T0 -G0 -C0 -S0 set2 +E2 +B2 +Z2 +T2 +G2 +C2 +S2 snapshot2", string.Join(" ", _calls));
        Assert.Equal(2, data.SubscribedDistrict);
    }

    /// <summary>
    /// In the last row 3 x 0.5 = 1.5 is cut to 1 and then doubled to 2; doubling before cutting
    /// would give 3.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5f, false, 150)]
    [InlineData(100, 1.5f, true, 300)]
    [InlineData(3, 0.5f, false, 1)]
    [InlineData(3, 0.5f, true, 2)]
    public void AdjustIncome_AppliesAuthority_ThenTheDouble_TruncatingEachStep(int rub, float profit, bool rolledDouble, int expected)
    {
        var factors = new FixedIncomeFactors(profit, rolledDouble);
        var income = CurrencyContainer.RUB(rub);

        TestServices.Bind(new LegacyDataService(null, null, null, [], factors, factors, null));
        var adjusted = new DataContainer().AdjustIncome(income);

        Assert.Equal(expected, adjusted.Get(EItemType.RUB).amount);
        // The caller's income object must stay unchanged.
        Assert.Equal(rub, income.Get(EItemType.RUB).amount);
    }

    /// <summary>
    /// Only a count of exactly 1 qualifies; 0 means no enter has been counted yet.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void FirstGameSession_IsOnlyTheFirstEnter(int enters, bool expected)
    {
        var stats = TestServices.Bind(new PlayerStatsStorage());
        stats.SetStat(EPlayerStat.GameEntersCount, enters);
        TestServices.Bind(new LegacyDataService(null, stats, null, [], null, null, null));
        var data = new DataContainer();
        Assert.Equal(expected, data.isFirstGameSession);
    }

    [Fact]
    public void MissingServices_AreLoggedOnce_AndNothingThrows()
    {
        var data = new DataContainer();

        data.ChangeMap(2);
        data.ChangeMap(3);
        // Read twice so that a repeated warning would break the Distinct comparison below.
        _ = data.heroLevel + data.heroLevel;

        Assert.Equal(100, data.AdjustIncome(CurrencyContainer.RUB(100)).Get(EItemType.RUB).amount);
        Assert.Equal(Logs.Warnings.Count, Logs.Warnings.Distinct().Count());
        Assert.Contains(Logs.Warnings, w => w.Contains("HeroLevel", StringComparison.Ordinal));
    }

    [Fact]
    public void NewContainer_CarriesTheLegacyKeysWithTheirHistoricalSpellings()
    {
        var json = JObject.FromObject(new DataContainer());

        // The misspelled keys belong to the saved format; correcting one would leave the value in
        // existing saves unmatched.
        string[] keys =
        [
            "firstTimeOpenUTC", "userSettings", "gameEntersCount", "energyCarrySeconds", "totalRubsPerMap",
            "DistinctStartZorodeCards", "_unlockedDistincts", "mapsSaveData", "lastTimeOpen", "LastTicketClaimTime",
            "currencies", "productPurchases", "caseData", "mapsData", "bossfightPower", "_isFirstEntrance",
            "_isStarterPackOferred", "DicesErnedLastSession", "AdPermissions", "TimeEvents", "PlayerTimeTrackingModel",
            "ReadyEnterNewDistinct", "IsDailiesOpenedFirst",
        ];
        Assert.All(keys, k => Assert.True(json.ContainsKey(k), k));
        // Neither heroLevel nor isFirstGameSession may be stored, and lastTimeOpen must not gain a
        // capitalised twin; key lookup is case-sensitive.
        Assert.False(json.ContainsKey("heroLevel") || json.ContainsKey("isFirstGameSession") || json.ContainsKey("LastTimeOpen"));
        Assert.Equal("2024-03-10 09:00:00Z", (string?)json["lastTimeOpen"]);
        Assert.Equal(-1, (int)json["bossfightPower"]!);
        Assert.Equal([0], json["_unlockedDistincts"]!.Values<int>());
    }
}
