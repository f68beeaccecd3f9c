/*
 * Starts the event kinds that give away or upgrade kiosks and businesses, then checks the tiles,
 * the balance, the experience and the order of reported events. Bind ties a kind to a row, OnStart
 * applies its effect, and the kind then exposes what it picked. The picks may be random, so most
 * tests first take tiles away until one candidate is left. IsAvailable and OnStart are checked
 * against the same map state, as a kind with no candidate must refuse the row and also survive a
 * start.
 */
using GameEvents.Kinds;
using Map.Data;
using PlayerStats.Implementations;
using PlayerStats.Models;
using Stats.Data;
using Zorodes.Engine;

namespace Quendel.Tests.GameEventKinds;

public sealed class BuildingKindsTests : KindsFixture
{
    /// <summary>
    /// Field initializers run before the constructor body, so the storage is already bound when the
    /// constructor fills it.
    /// </summary>
    private readonly PlayerStatsStorage _stats = TestServices.Bind(new PlayerStatsStorage());
    private readonly PlayerExperienceController _experience;

    public BuildingKindsTests()
    {
        // The model must be in place before the experience controller is built on this storage.
        _stats.SetDataSilent(new PlayerStatsModel());
        _experience = TestServices.Bind(new PlayerExperienceController(_stats));
    }

    [Fact]
    public void AFreeKioskArrivesOwnedWithoutPaymentAndIsClaimedLast()
    {
        // With T1 and T3 taken, T2 is the only kiosk left, which makes the pick certain.
        Own("T1");
        Own("T3");
        var kind = Bind(new GameEvent_KioskforFree(), Row(0, 0));

        kind.OnStart(false);

        Assert.Same(Kiosk("T2"), kind.Kiosk);
        Assert.Equal(ETileState.Acquired, Kiosk("T2").State);
        Assert.Equal(0, Balance(EItemType.RUB));
        // The order is part of the check: the purchase and the upgrade to level 1 are reported
        // before the claim, so whoever handles the claim finds a finished kiosk. The balance stays
        // at 0 throughout.
        Assert.Equal(["BuyTile T2", "UpgradeTile T2 1", "ClaimKiosk T2"], Events);
        Assert.Equal("T2".Color(VornDB.TEXT_GREEN), kind.GetValuesAsString());
        Assert.Equal("T2", kind.GetAdditionalLocalisation());
    }

    [Fact]
    public void WithEveryKioskOwnedTheFreeKioskIsNotAvailableAndAStartChangesNothing()
    {
        Own("T1");
        Own("T2");
        Own("T3");
        var kind = Bind(new GameEvent_KioskforFree(), Row(0, 0));

        Assert.False(kind.IsAvailable(Row(0, 0)));
        // Starts the kind although it is unavailable: with no kiosk to give it must leave Kiosk
        // null, report nothing, show no screen and return an empty values text instead of failing.
        kind.OnStart(true);

        Assert.Null(kind.Kiosk);
        Assert.Empty(Events);
        Assert.Equal("", kind.GetValuesAsString());
        Assert.False(ScreenShown);
    }

    [Fact]
    public void AFreeBusinessIsOneOfTheNeutralOnes()
    {
        // Owning B1 leaves B2 as the only neutral business. Once the start has taken B2 as well,
        // none is left, so the same template turns unavailable at the end.
        Business("B1").SetTileState(ETileState.Acquired, false, false);
        var template = new GameEvent_BusinesForFree();
        var kind = Bind(template, Row(0, 0));

        kind.OnStart(false);

        Assert.Same(Business("B2"), kind.Business);
        Assert.Equal(ETileState.Acquired, Business("B2").State);
        Assert.False(template.IsAvailable(Row(0, 0)));
    }

    /// <summary>
    /// In the second case both stats stand at 2, the top of the table, and one still goes to 3. The
    /// kind therefore does not stop a stat at the table's last level.
    /// </summary>
    [Theory]
    // Stored stat levels of T1 (capacity, sales); the table has two upgrade levels, so 2 is already the top.
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void AnUpgradedKioskRaisesOneStatByALevelEvenPastItsTop(int capacity, int sales)
    {
        var kiosk = Own("T1");
        kiosk.SetUpgradableStatValue(EStatType.Capacity, capacity);
        kiosk.SetUpgradableStatValue(EStatType.Sales, sales);
        var before = kiosk.level;
        var kind = Bind(new GameEvent_UpgradeKiosk(), Row(0, 0));

        kind.OnStart(false);

        // Which stat rises is not fixed, so the expected value is worked out from the one the kind
        // reports: from capacity 1 and sales 1 it must be 2, from 2 and 2 it must be 3.
        var stat = kind.UpgradedStat;
        var raised = (stat == EStatType.Capacity ? capacity : sales) + 1;
        Assert.Equal(raised, kiosk.UpgradableStatValues[stat]);
        Assert.Equal(before + 1, kiosk.level);
        Assert.Equal([$"UpgradeTile T1 {before + 1}", $"UpgradeStat T1 {stat} {raised}"], Events);
        Assert.True(_experience.Experience > 0);
    }

    [Fact]
    public void KiosksAtTheirTopLevelAreNotUpgraded()
    {
        // Stored levels of 3 for both stats are what IsLevelMax reports as full. Together with the
        // case above, this puts the limit one step past the table's two levels.
        var kiosk = Own("T1");
        kiosk.SetUpgradableStatValue(EStatType.Capacity, 3);
        kiosk.SetUpgradableStatValue(EStatType.Sales, 3);

        Assert.True(kiosk.IsLevelMax());
        Assert.False(new GameEvent_UpgradeKiosk().IsAvailable(Row(0, 0)));
    }

    [Fact]
    public void AnUpgradedBusinessRisesOneLevelWithThatLevelsExperience()
    {
        var business = Business("B1");
        business.SetTileState(ETileState.Acquired, false, false);
        var kind = Bind(new GameEvent_UpgradeBusiness(), Row(0, 0));

        kind.OnStart(false);

        Assert.Same(business, kind.Business);
        Assert.Equal(2, business.level);
        Assert.Equal(["UpgradeTile B1 2"], Events);
        // The 20 points belong to level 2, the level just reached, and start from the empty stats
        // set in the constructor.
        Assert.Equal(20, _experience.Experience);
        // Sets the level directly to reach the top without further starts; with no other business
        // owned, no candidate remains.
        business.level = business.MaxLevel;
        Assert.False(new GameEvent_UpgradeBusiness().IsAvailable(Row(0, 0)));
    }
}
