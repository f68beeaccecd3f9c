/*
 * Checks that added experience is stored, announced and turned into level rewards. The controller
 * reads and writes the stats storage, asks the hero table for the level, and pays rewards into the
 * economy storage through the bound EconomyService. The constructor sets up both storages with
 * default models and sends the controller's events and two global play events to one trail, so
 * tests can compare the exact order.
 */
using Monetization.Data;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using PlayerStats.Data;
using PlayerStats.Implementations;
using PlayerStats.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.PlayerStats;

public sealed class PlayerExperienceControllerTests : SaveTestBase
{
    private readonly PlayerStatsStorage _stats = TestServices.Bind(new PlayerStatsStorage());
    private readonly EconomyStorage _economy = TestServices.Bind(new EconomyStorage());
    private readonly PlayerExperienceController _controller;
    private readonly List<string> _trail = new();

    public PlayerExperienceControllerTests()
    {
        _stats.SetDataSilent(new PlayerStatsModel());
        _economy.SetDataSilent(new EconomyModel());
        // Rewards are read back through Economy, so the service must be bound before a test runs.
        TestServices.Bind(new global::EconomyService(_economy, null, null, null));
        // The table reads the same stats storage the controller writes, so its level follows each
        // addition.
        _controller = TestServices.Bind(new PlayerExperienceController(_stats, new HeroLevelsFake(_stats)));
        MEvent.Subscribe<PlayEvent_Collect>(this, e => _trail.Add($"collect {e.entity} {e.amount}"));
        MEvent.Subscribe<PlayEvent_ReachLevel>(this, _ => _trail.Add("reach"));
        _controller.OnExperienceChangedEvent += (o, n) => _trail.Add($"exp {o}->{n}");
        _controller.PlayerLevelChanged += level => _trail.Add($"level {level}");
    }

    /// <summary>
    /// Thresholds are inclusive: 60 + 40 gives 100 and reaches level 2. Going from 0 to 300 passes
    /// levels 2 and 3 but grants 20, 500 and 3, not the sums 25, 700 and 4. Zero and negative
    /// additions are still announced, without a level.
    /// </summary>
    public static TheoryData<int, int, string[], int, int, int> Additions => new()
    {
        // start, added, what happens, then the seeds, rubles and dollars granted
        { 0, 50, ["exp 0->50", "collect Exp 50"], 0, 0, 0 },
        { 60, 40, ["exp 60->100", "collect Exp 40", "reach", "level 2"], 5, 200, 1 },
        // Two levels at once: only the final level pays, and the level is reported once.
        { 0, 300, ["exp 0->300", "collect Exp 300", "reach", "level 3"], 20, 500, 3 },
        { 120, 0, ["exp 120->120", "collect Exp 0"], 0, 0, 0 },
        { 120, -50, ["exp 120->70", "collect Exp -50"], 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Additions))]
    public void AddExperience_PaysOnlyTheFinalLevelReached(int start, int added, string[] trail, int seeds, int rubles, int dollars)
    {
        // Written straight to the storage, so the controller announces nothing and the trail
        // starts empty.
        _stats.SetStat(EPlayerStat.Experience, start);

        _controller.AddExperience(added);

        Assert.Equal(trail, _trail);
        Assert.Equal(start + added, _controller.Experience);
        // Balances start at zero in the default model, so each amount read here is exactly the
        // grant.
        Assert.Equal(seeds, global::Economy.Get(EItemType.Seeds).amount);
        Assert.Equal(rubles, global::Economy.Get(EItemType.RUB).amount);
        Assert.Equal(dollars, global::Economy.Get(EItemType.USD).amount);
    }

    [Fact]
    public void LevelRewards_AreGrantedForTheExperienceMechanic()
    {
        var details = new List<CurrencyDetails>();
        global::Economy.OnSeedsChange += details.Add;
        global::Economy.OnRublesChange += details.Add;
        global::Economy.OnUsdChange += details.Add;

        // Reaches level 2, whose seeds, rubles and dollars are all nonzero, hence three details
        // below.
        _controller.AddExperience(100);

        Assert.Equal(3, details.Count);
        Assert.All(details, d => Assert.Equal(("Get", "Experience", "NewLevel"), (d.GetSpent, d.MechanicName, d.MechanicDetail)));
        // All three handlers share one list, so the first entry shows that seeds are granted
        // before the other currencies.
        Assert.IsType<SeedsDetails>(details[0]);
    }

    [Fact]
    public void SetExperience_StoresTheStat_AndReportsOldAndNew()
    {
        _stats.SetStat(EPlayerStat.Experience, 30);

        _controller.SetExperience(500);

        // 500 lies past both thresholds, yet only the experience event appears: setting grants no
        // rewards and reports no level.
        Assert.Equal(["exp 30->500"], _trail);
        Assert.Equal(500, _stats.GetIntStat(EPlayerStat.Experience));
    }

    [Fact]
    public void WithoutAHeroTable_ExperienceStillCounts_ButNoLevelIsReached()
    {
        // This second controller has no hero table. The trail's play event subscriptions are not
        // tied to a controller, so a reached level would still show up there.
        var controller = TestServices.Bind(new PlayerExperienceController(_stats));

        controller.AddExperience(1000);

        Assert.Equal(1000, controller.Experience);
        Assert.DoesNotContain("reach", _trail);
        Assert.Equal(0, global::Economy.Get(EItemType.Seeds).amount);
        // The missing table is reported as a warning and does not stop the experience from
        // counting.
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[PlayerExperienceController]", StringComparison.Ordinal));
    }
}
