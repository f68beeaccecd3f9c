/*
 * Checks what the per-district statistics record from game events and what their queries answer. A
 * typical test enters a district, raises events through MEvent or Economy, and reads the totals
 * back for one district or, with the Sum queries, across districts. An event is counted in the
 * district that is current when it is raised, so the order of Enter and the events decides each
 * expected figure. Some tests skip the events and query empty storages or ones filled by hand.
 */
using Fight.Data;
using LegacyMapData.Data;
using Map.Data;
using Quendel.Tests.Economy;
using ZorodeCards.Models;

namespace Quendel.Tests.Districts;

public sealed class DistrictStatisticsTests : EconomyTestBase
{
    private readonly DistrictStatistics _s;

    // Built after the base has reset the statics, which would drop the switch's links.
    public DistrictStatisticsTests() => _s = new DistrictStatistics();

    [Fact]
    public void EventsLandInTheDistrictCurrentWhenRaised()
    {
        _s.Enter(2);
        MEvent.Trigger(new PlayEvent_PassTile { tileID = "T1" });
        _s.Enter(3);
        MEvent.Trigger(new PlayEvent_PassTile { tileID = "T1" });
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_3_1" });

        Assert.Equal(1, _s.Tiles.GetTileData(2, "T1").passCount);
        Assert.Equal(1, _s.Tiles.GetTileData(3, "T1").passCount);
        Assert.Empty(_s.Completed.GetCompletedQuests(2));
        Assert.Equal(["Q_3_1"], _s.Completed.GetCompletedQuests(3));
        // Entering a district creates its record in all seven storages, including those that no
        // event here has touched.
        foreach (var storage in new global::Districts.Interfaces.IDistrictsDataStorage[]
                 { _s.TileStorage, _s.EconomyStorage, _s.BattleStorage, _s.GoodsStorage, _s.ZorodeStorage, _s.StatsStorage, _s.CompletedStorage })
            Assert.Equal([2, 3], storage.DataIndexes);
    }

    [Fact]
    public void SwitchingToTheCurrentDistrict_LeavesOneRegistrationPerEvent()
    {
        // Entering the current district again must not add listeners: with three registrations the
        // single throw below would be stored three times.
        _s.Enter(0).Enter(0).Enter(0);

        MEvent.Trigger(new PlayEvent_RollDice { dieA = 2, dieB = 3 });
        MEvent.Trigger(new PlayEvent_BuyGoods { goodID = "G_0_a", amount = 1 });

        Assert.Single(_s.StatsStorage.GetRolls(0));
        Assert.Equal(1, _s.Goods.GetGoodsData(0, "G_0_a").buyCount);
        // Entering again must not try to create the district's record anew either, as that would
        // log this error.
        Assert.Empty(ErrorsOf("already exists"));
    }

    [Fact]
    public void TileEvents_CountAsTheirIncrements()
    {
        _s.Enter(1);
        MEvent.Trigger(new PlayEvent_BuyTile { tileID = "B1" });
        // The level in the event is ignored and each upgrade adds one, so levels 7 and 9 leave the
        // tile at 2. The purchase adds nothing to the level.
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = "B1", level = 7 });
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = "B1", level = 9 });
        MEvent.Trigger(new PlayEvent_ClaimKiosk { kioskID = "T1" });
        MEvent.Trigger(new PlayEvent_ReclaimKiosk { kioskID = "T1" });
        MEvent.Trigger(new PlayEvent_ReachTile { tileID = "Z9" });
        // An event without a tile id is not counted; it leaves one logged error and throws
        // nothing.
        MEvent.Trigger(new PlayEvent_PassTile { tileID = null });

        Assert.Equal(new MapTileData(0, 0, 1, 0, 2, 2, 0), _s.Tiles.GetTileData(1, "B1"));
        Assert.Equal(new MapTileData(0, 0, 0, 1, 1, 0, 1), _s.Tiles.GetTileData(1, "T1"));
        Assert.Equal(1, _s.Tiles.GetAllTileData(1, ETileType.Empty).reachCount);
        Assert.Equal(0, _s.Tiles.GetMaxTileLevel(1, ETileType.Fight));
        // The 2 comes from tile B1, so ETileType.Empty works here as "no filter by type", whereas
        // Fight matches no recorded tile and gives 0.
        Assert.Equal(2, _s.Tiles.GetMaxTileLevel(1, ETileType.Empty));
        Assert.Single(ErrorsOf("without a tile id"));
    }

    [Fact]
    public void TileSums_AddCountersButTheMapKeepsTheFirstDistrict()
    {
        _s.Enter(0);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = "T1" });
        _s.Enter(1);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = "T1" });
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = "T1" });

        // District 0 holds level 1 and district 1 holds level 2 for the same tile. The dictionary
        // keeps the first district's record (1), the single-tile sum adds them (3), and the
        // maximum takes the higher one (2).
        Assert.Equal(1, _s.Tiles.GetTileDataDictSum(ETileType.Trade)["T1"].level);
        Assert.Equal(3, _s.Tiles.GetTileDataSum("T1").level);
        Assert.Equal(2, _s.Tiles.GetMaxTileLevelSum(ETileType.Trade));
        Assert.Empty(_s.Tiles.GetTileDataDictSum(ETileType.Business));
    }

    [Fact]
    public void QueriesOfAnUnrecordedDistrict_AnswerZeroAndCreateNothing_ExceptWhereRecordsAreMade()
    {
        Assert.Equal(default, _s.Tiles.GetTileData(5, "T1"));
        Assert.Equal(0, _s.Stats.GetRollCount(5, false));
        Assert.Equal(0, _s.Stats.GetJailEscapeCount(5));
        Assert.Equal(default, _s.Battles.GetBattleData(5, EFightType.Attack));
        Assert.Empty(_s.Completed.GetCompletedQuests(-1));
        Assert.Equal(0, _s.Economy.GetCollectableEarned(5, Collectable.RUB));
        // Has to be checked before the calls below, because the queries so far leave the storages
        // empty while the next two do not.
        Assert.Empty(_s.TileStorage.DataIndexes);
        Assert.Empty(_s.BattleStorage.DataIndexes);

        // These two reads create the record of the district they ask about, which is why 5 and 6
        // are listed afterwards.
        Assert.Equal(0, _s.Battles.GetWinCount(5, EFightType.Attack));
        Assert.Equal(0, _s.StatsStorage.GetLapsCount(6));
        Assert.Equal([5], _s.BattleStorage.DataIndexes);
        Assert.Equal([6], _s.StatsStorage.DataIndexes);
        Assert.Equal(default, _s.Tiles.GetAllTileDataSum(ETileType.Empty));
    }

    [Fact]
    public void ReadingAMissingTileOfARecordedDistrict_LeavesAZeroEntry()
    {
        _s.Enter(0);
        var saves = 0;
        _s.TileStorage.OnDataChanged += _ => saves++;

        // A read can write: once the district has a record, asking for an unknown tile stores a
        // zero entry and raises one change event.
        Assert.Equal(default, _s.Tiles.GetTileData(0, "B4"));

        Assert.True(_s.TileStorage.GetTileDataDict(0).ContainsKey("B4"));
        Assert.Equal(1, saves);
    }

    /// <summary>
    /// The throws are 6-6, 6-2 and 3-3. False means that doubles are not required, so all three
    /// count, and does not mean "only throws that are no doubles". True with a first die of 6
    /// leaves just 6-6.
    /// </summary>
    public static TheoryData<bool, int?, int> Rolls => new()
    {
        { false, null, 3 },
        { true, null, 2 },
        { true, 6, 1 },
        { false, 6, 2 },
        { false, 3, 1 },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void ThrowsAreCountedThroughBothFilters(bool doubles, int? firstDie, int count)
    {
        _s.Enter(0);
        foreach (var (a, b) in new[] { (6, 6), (6, 2), (3, 3) }) MEvent.Trigger(new PlayEvent_RollDice { dieA = a, dieB = b });

        Assert.Equal(count, _s.Stats.GetRollCount(0, doubles, firstDie));
        // Only district 0 has throws, so the sum over districts must equal its own count.
        Assert.Equal(count, _s.Stats.GetRollCountSum(doubles, firstDie));
    }

    /// <summary>
    /// The number of attempts has to match exactly: escapes at 1 and 3 give none for 2 and one for
    /// 3, where an "up to" rule would give two. Null counts every escape.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void JailEscapesAreCountedByAttempt(int? attempts, int count)
    {
        _s.Enter(2);
        MEvent.Trigger(new PlayEvent_EscapeJail { attempts = 1 });
        MEvent.Trigger(new PlayEvent_EscapeJail { attempts = 3 });

        Assert.Equal(count, _s.Stats.GetJailEscapeCount(2, attempts));
        Assert.Equal(count, _s.Stats.GetJailEscapeCountSum(attempts));
    }

    [Fact]
    public void ASpendBeyondTheBalance_CountsWhatLeftAsCurrencyAndWhatWasAskedAsCollectable()
    {
        Balances((EItemType.RUB, 20));
        _s.Enter(2);

        // Only 20 is there to be taken, so the currency data records 20 while the collectable data
        // records the 30 that was asked for.
        global::Economy.Add(CurrencyContainer.RUB(-30), new CurrencyOpArgs());
        global::Economy.Add(CurrencyContainer.RUB(50), new CurrencyOpArgs());
        global::Economy.Add(CurrencyContainer.Currency(new Currency(EItemType.MinigameHubTickets, 4)), new CurrencyOpArgs());

        Assert.Equal(20, _s.Economy.GetCurrencyData(2, false).Get(EItemType.RUB).amount);
        Assert.Equal(30, _s.Economy.GetCollectableSpent(2, Collectable.RUB));
        Assert.Equal(50, _s.Economy.GetCurrencyData(2, true).Get(EItemType.RUB).amount);
        // Collectable.None adds up all kinds: 50 roubles and 4 tickets make 54.
        Assert.Equal(54, _s.Economy.GetCollectableEarned(2, Collectable.None));
        // The count is earned less spent, using the amount asked for: 50 - 30 = 20.
        Assert.Equal(20, _s.Economy.GetCollectableCount(2, Collectable.RUB));
        Assert.Equal(-30, _s.Economy.GetCollectableCount(2, Collectable.RUB) - _s.Economy.GetCollectableEarned(2, Collectable.RUB));
    }

    [Fact]
    public void ARedrawEvent_AddsNothingButSaves()
    {
        _s.Enter(0);
        var saves = 0;
        _s.EconomyStorage.OnDataChanged += _ => saves++;

        // The 40 in this event is not counted, but handling it still creates a zero entry for the
        // item and reports a change, so the storage is saved.
        global::Economy.RaiseFakeEvent(new Currency(EItemType.Seeds, 40));

        Assert.Equal(0, _s.Economy.GetCurrencyData(0, false).Get(EItemType.Seeds).amount);
        Assert.True(_s.Economy.GetCurrencyData(0, false).Has(EItemType.Seeds));
        Assert.True(saves > 0);
    }

    [Fact]
    public void ReturningToADistrict_ReusesItsCurrencyHandlerAndDetachesTheOther()
    {
        Balances((EItemType.RUB, 0));
        // Coming back to district 0 must find its first handler again, giving two handlers and not
        // three. If the handler of district 1 stayed attached, the 10 earned below would be
        // counted twice and the sum would be 20.
        _s.Enter(0).Enter(1).Enter(0);

        global::Economy.Add(CurrencyContainer.RUB(10), new CurrencyOpArgs());

        Assert.Equal(2, _s.Economy.CurrencyHandlerCount);
        Assert.Equal(10, _s.Economy.GetCurrencyData(0, true).Get(EItemType.RUB).amount);
        Assert.Equal(0, _s.Economy.GetCurrencyData(1, true).Get(EItemType.RUB).amount);
        Assert.Equal(10, _s.Economy.GetCurrencyDataSum(true).Get(EItemType.RUB).amount);
    }

    [Fact]
    public void FightsCountPerTypeAndNoneCountsThemAll()
    {
        _s.Enter(1);
        MEvent.Trigger(new PlayEvent_Fight { battleType = EFightType.Claim, result = EFightResult.Victory });
        MEvent.Trigger(new PlayEvent_Fight { battleType = EFightType.Attack, result = EFightResult.Defeat });
        // A fight without a result creates the entry for its type but is neither a win nor a loss,
        // so the count over all types is 2 after three fights.
        MEvent.Trigger(new PlayEvent_Fight { battleType = EFightType.Bossfight, result = EFightResult.None });

        Assert.Equal(new BattleData(1, 0), _s.Battles.GetBattleData(1, EFightType.Claim));
        // EFightType.None gathers every type: the win comes from Claim and the loss from Attack.
        Assert.Equal(new BattleData(1, 1), _s.Battles.GetBattleData(1, EFightType.None));
        Assert.True(_s.BattleStorage.GetBattleDataDict(1).ContainsKey(EFightType.Bossfight));
        Assert.Equal(2, _s.Battles.GetBattleCount(1, EFightType.None));
        Assert.Equal(1, _s.Battles.GetBattleDataSum(EFightType.Attack).loseCount);
    }

    [Fact]
    public void GoodsAndZorodeEvents_AddUpPerId()
    {
        _s.Enter(0);
        for (var i = 0; i < 3; i++) MEvent.Trigger(new PlayEvent_BuyGoods { goodID = "G_0_a", amount = 1 });
        MEvent.Trigger(new PlayEvent_SellGoods { goodID = "G_0_a", amount = 2 });
        MEvent.Trigger(new PlayEvent_SellGoods { goodID = "G_0_b", amount = 5 });
        MEvent.Trigger(new PlayEvent_RecieveZorode { zorodeID = 7, count = 2 });
        MEvent.Trigger(new PlayEvent_MergeZorode { zorodeID = 7, rank = 2 });
        MEvent.Trigger(new PlayEvent_UpgradeZorode { zorodeID = 7, level = 4 });

        Assert.Equal(new GoodsData(3, 2), _s.Goods.GetGoodsData(0, "G_0_a"));
        // Three purchases of one item each give 3, and the sales of both goods add up to 2 + 5 =
        // 7.
        Assert.Equal(new GoodsData(3, 7), _s.Goods.GetAllGoodsData(0));
        // Unlike for tiles, the level is taken from the event: level 4 sets the second figure to 4
        // and the third to one less, 3. The later event with level 5 moves them to 5 and 4.
        Assert.Equal(new ZorodeData(2, 4, 3, 1), _s.ZorodeStorage.GetZorodeData(0, 7));
        MEvent.Trigger(new PlayEvent_UpgradeZorode { zorodeID = 7, level = 5 });
        Assert.Equal(new ZorodeData(2, 5, 4, 1), _s.Zorodes.GetZorodeDataDict(0)[7]);
    }

    [Fact]
    public void ZorodeLookups_ReadTheCardsAndTheHighestDistrict()
    {
        _s.Cards.AddOrReplaceCard(new ZorodeCard { ID = 7, level = 3, count = 2, rank = 1 });
        _s.ZorodeStorage.SetZorodeData(1, 7, new ZorodeData(1, 1, 0, 0));
        _s.ZorodeStorage.SetZorodeData(3, 7, new ZorodeData(4, 4, 3, 0));

        // Without a district the answer is built from the player's card and not from the stored
        // records: count 2, level 3, one less than the level, and rank 1. An id without a card
        // gives the default value and a logged error.
        Assert.Equal(new ZorodeData(2, 3, 2, 1), _s.Zorodes.GetZorodeData(7));
        Assert.Equal(default, _s.Zorodes.GetZorodeData(8));
        Assert.Single(ErrorsOf("DistrictsZorodeDataController Player have no zorode with id 8"));
        // Both district 1 and district 3 know this id; the record of the higher district is
        // returned, hence 4 and not 1.
        Assert.Equal(4, _s.ZorodeStorage.GetZorodeDataAtAnyDistrict(7).recieveCount);
        Assert.Equal(default, _s.ZorodeStorage.GetZorodeDataAtAnyDistrict(9));
        Assert.Single(ErrorsOf("Zorode data not found for zorodeID 9 in all districts"));
    }

    [Fact]
    public void CompletedIds_AreKeptInOrderWithRepeats_AndTheSumIsACopy()
    {
        _s.Enter(0);
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_0_1" });
        MEvent.Trigger(new PlayEvent_AchievementComplete { achievementID = "A1" });
        _s.Enter(2);
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_2_1" });
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_2_1" });

        var sum = _s.Completed.GetCompletedQuestsSum();
        // Districts follow one another in ascending order, and a quest completed twice is listed
        // twice.
        Assert.Equal(["Q_0_1", "Q_2_1", "Q_2_1"], sum);
        sum.Clear();
        Assert.Equal(3, _s.Completed.GetCompletedQuestsSum().Count);
        // In contrast to the sum, this is the stored list itself: it held two ids when fetched and
        // has three after the next event. A caller that changed it would change the statistics.
        var live = _s.Completed.GetCompletedQuests(2);
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_2_2" });
        Assert.Equal(3, live.Count);
        Assert.Equal(["A1"], _s.Completed.GetCompletedAchievementsSum());
    }

    [Fact]
    public void CreatingARecordTwice_LogsWithTheStorageItsOwnWay()
    {
        _s.CompletedStorage.CreateData(4);
        // A second creation for the same district is only logged, not thrown.
        _s.CompletedStorage.CreateData(4);
        _s.BattleStorage.CreateData(4);
        _s.BattleStorage.CreateData(4);

        // Searching a list compares whole messages, so the line with the storage's name in front
        // cannot satisfy this check, and each wording has to be present.
        Assert.Contains("Data for district 4 already exists!", Logs.Errors);
        Assert.Contains("DistrictsBattleStorage: Data for district 4 already exists!", Logs.Errors);
    }

    private IEnumerable<string> ErrorsOf(string fragment) => Logs.Errors.Where(e => e.Contains(fragment, StringComparison.Ordinal));
}
