using LegacySave.Implementations;
using LegacySave.Interfaces;
using Newtonsoft.Json.Linq;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.LegacySave;

[Collection("Engine")]
public sealed class DataContainerTests : SaveTestBase
{
    private readonly List<string> _calls = new();
    private readonly HashSet<int> _snapshots = new();
    private int _district;

    private sealed class Recorder(string name, List<string> calls) : IDistrictEventsSubscriber
    {
        public void SubscribeOnEvents(int districtIndex) => calls.Add($"+{name}{districtIndex}");

        public void UnSubscribeFromEvents(int districtIndex) => calls.Add($"-{name}{districtIndex}");
    }

    private void WireDistricts()
    {
        DataContainerServices.DistrictIndex = () => _district;
        DataContainerServices.SetDistrictIndex = i => { _district = i; _calls.Add($"set{i}"); };
        DataContainerServices.DistrictsEconomy = () => new Recorder("E", _calls);
        DataContainerServices.DistrictsBattles = () => new Recorder("B", _calls);
        DataContainerServices.DistrictsZorodes = () => new Recorder("Z", _calls);
        DataContainerServices.DistrictsTiles = () => new Recorder("T", _calls);
        DataContainerServices.DistrictsGoods = () => new Recorder("G", _calls);
        DataContainerServices.DistrictsCompleted = () => new Recorder("C", _calls);
        DataContainerServices.DistrictsStats = () => new Recorder("S", _calls);
        DataContainerServices.ContainsDistrictStartZorodeCards = _snapshots.Contains;
        DataContainerServices.SaveDistrictStartZorodeCards = i => { _snapshots.Add(i); _calls.Add($"snapshot{i}"); };
    }

    [Fact]
    public void ChangeMap_MovesTheSevenControllersInOrder_AndSnapshotsOnlyTheFirstVisit()
    {
        WireDistricts();
        var data = new DataContainer();

        data.ChangeMap(1);
        Assert.Equal("-E0 -B0 -Z0 -T0 -G0 -C0 -S0 set1 +E1 +B1 +Z1 +T1 +G1 +C1 +S1 snapshot1", string.Join(" ", _calls));

        _calls.Clear();
        data.ChangeMap(0);
        data.ChangeMap(1);
        Assert.Equal(["snapshot0"], _calls.Where(c => c.StartsWith("snapshot", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(100, 1.5f, false, 150)]
    [InlineData(100, 1.5f, true, 300)]
    [InlineData(3, 0.5f, false, 1)]
    [InlineData(3, 0.5f, true, 2)]
    public void AdjustIncome_AppliesAuthority_ThenTheDouble_TruncatingEachStep(int rub, float profit, bool rolledDouble, int expected)
    {
        DataContainerServices.ProfitPercent = () => profit;
        DataContainerServices.HasRolledDouble = () => rolledDouble;
        var income = CurrencyContainer.RUB(rub);

        var adjusted = new DataContainer().AdjustIncome(income);

        Assert.Equal(expected, adjusted.Get(EItemType.RUB).amount);
        Assert.Equal(rub, income.Get(EItemType.RUB).amount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void FirstGameSession_IsOnlyTheFirstEnter(int enters, bool expected)
    {
        DataContainerServices.GameEntersCount = () => enters;
        Assert.Equal(expected, new DataContainer().isFirstGameSession);
    }

    [Fact]
    public void MissingServices_AreLoggedOnce_AndNothingThrows()
    {
        var data = new DataContainer();

        data.ChangeMap(2);
        data.ChangeMap(3);
        _ = data.heroLevel + data.heroLevel;

        Assert.Equal(100, data.AdjustIncome(CurrencyContainer.RUB(100)).Get(EItemType.RUB).amount);
        Assert.Equal(Logs.Warnings.Count, Logs.Warnings.Distinct().Count());
        Assert.Contains(Logs.Warnings, w => w.Contains("HeroLevel", StringComparison.Ordinal));
    }

    [Fact]
    public void NewContainer_CarriesTheLegacyKeysWithTheirHistoricalSpellings()
    {
        var json = JObject.FromObject(new DataContainer());

        string[] keys =
        [
            "firstTimeOpenUTC", "userSettings", "gameEntersCount", "energyCarrySeconds", "totalRubsPerMap",
            "DistinctStartZorodeCards", "_unlockedDistincts", "mapsSaveData", "lastTimeOpen", "LastTicketClaimTime",
            "currencies", "productPurchases", "caseData", "mapsData", "bossfightPower", "_isFirstEntrance",
            "_isStarterPackOferred", "DicesErnedLastSession", "AdPermissions", "TimeEvents", "PlayerTimeTrackingModel",
            "ReadyEnterNewDistinct", "IsDailiesOpenedFirst",
        ];
        Assert.All(keys, k => Assert.True(json.ContainsKey(k), k));
        Assert.False(json.ContainsKey("heroLevel") || json.ContainsKey("isFirstGameSession") || json.ContainsKey("LastTimeOpen"));
        Assert.Equal("2024-03-10 09:00:00Z", (string?)json["lastTimeOpen"]);
        Assert.Equal(-1, (int)json["bossfightPower"]!);
        Assert.Equal([0], json["_unlockedDistincts"]!.Values<int>());
    }
}
