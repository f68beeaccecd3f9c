/*
 * Hands finished fight data to the running board and checks what happens to kiosks, experience,
 * the stored boss, goods and money. Several tests call OnAfterFight with a FightData built by
 * hand, so no fight is played: the tile position names the kiosk concerned, and the callback
 * receives the trophy or null. The boss starts go through BossController instead, and the goods
 * share is checked as a plain calculation without a launch. Kiosk states are set only after
 * RunUntilReady, once the map exists.
 */
using Fight.Data;
using Fight.Implementations;
using Map.Data;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using FightData = Fight.Implementations.FightData;

namespace Quendel.Tests.FightEntryRules;

/// <summary>The real board takes fight results: kiosks, the boss, trophies and their payout.</summary>
public sealed class FightResultBootTests : HeadlessGameTest
{
    /// <summary>
    /// Each win leaves the kiosk acquired, but experience comes only if it was neutral before, and
    /// a won defence brings no trophy. A defeat keeps the old state and locks the kiosk for this
    /// visit.
    /// </summary>
    [Theory]
    [InlineData(ETileState.Neutral, EFightType.Claim, EFightResult.Defeat, ETileState.Neutral, true, false, false)]
    [InlineData(ETileState.Neutral, EFightType.Claim, EFightResult.Victory, ETileState.Acquired, false, true, true)]
    [InlineData(ETileState.Neutral, EFightType.Attack, EFightResult.Victory, ETileState.Acquired, false, true, true)]
    [InlineData(ETileState.Captured, EFightType.Attack, EFightResult.Victory, ETileState.Acquired, false, false, true)]
    [InlineData(ETileState.Captured, EFightType.Defence, EFightResult.Victory, ETileState.Acquired, false, false, false)]
    [InlineData(ETileState.Captured, EFightType.Attack, EFightResult.Defeat, ETileState.Captured, true, false, false)]
    public void A_kiosk_fight_result_changes_the_kiosk_and_calls_back_once(ETileState before, EFightType type, EFightResult result,
        ETileState after, bool locked, bool gainsExperience, bool hasTrophy)
    {
        Launch();
        RunUntilReady();
        var kiosk = Game.inst!.map!.GetTiles<MapTile_Kiosk>(ETileType.Trade).First();
        kiosk.State = before;
        var experience = global::PlayerStats.Implementations.PlayerExperienceController.Instance!.Experience;
        var calls = new List<TrophyData?>();

        Game.inst.OnAfterFight(new FightData { mobData = new MobData { type = type }, result = result, tilePosition = kiosk.position }, calls.Add);

        Assert.Equal(after, kiosk.State);
        Assert.Equal(locked, kiosk.IsLockedForThisVisit());
        Assert.Equal(gainsExperience, global::PlayerStats.Implementations.PlayerExperienceController.Instance!.Experience > experience);
        // Null trophies are added to the list as well, so a single entry proves one callback
        // whether or not there was a trophy.
        var trophy = Assert.Single(calls);
        Assert.Equal(hasTrophy, trophy is not null);
    }

    [Fact]
    public void A_won_boss_fight_clears_the_boss_and_calls_back_once_without_a_trophy()
    {
        Launch();
        RunUntilReady();
        // A boss is stored first, so that the type None at the end shows it was cleared and not
        // merely absent.
        FightStorage.Instance!.SetBossFightData(new MobInfo { type = EFightType.Bossfight, power = 100 });
        var calls = 0;

        Game.inst!.OnAfterFight(new FightData { mobData = new MobData { type = EFightType.Bossfight }, result = EFightResult.Victory, tilePosition = new(-99, -99) },
            trophy =>
            {
                calls++;
                Assert.Null(trophy);
            });

        // The null check sits inside the callback and would be skipped if that never ran; the
        // count rules this out.
        Assert.Equal(1, calls);
        Assert.Equal(EFightType.None, FightStorage.Instance!.GeneratedBossFightData.type);
    }

    [Fact]
    public void Without_acquired_kiosks_the_trophy_has_no_goods_and_the_money_arrives_two_seconds_later()
    {
        Launch();
        RunUntilReady();
        var business = Game.inst!.map!.GetTiles<MapTile_Business>(ETileType.Business).FirstOrDefault();
        business?.AcquireTile(false, false);
        var kiosk = Game.inst.map.GetTiles<MapTile_Kiosk>(ETileType.Trade).First();
        Game.inst.OnAfterFight(new FightData { mobData = new MobData { type = EFightType.Attack }, result = EFightResult.Defeat, tilePosition = kiosk.position }, null);
        // GenerateTrophyData takes no arguments, so the current fight is set on the game
        // beforehand.
        Game.inst.currentFightData = new FightData { mobData = new MobData { type = EFightType.Attack } };

        var trophy = Game.inst.GenerateTrophyData();

        Assert.Equal("", trophy.goodsID);
        Assert.Equal(0, trophy.goodsCount);
        // Read just before the payout starts, so the difference at the end is the trophy's money
        // alone.
        var rub = global::Economy.Get(EItemType.RUB).amount;
        var payout = Game.inst.AddTrophyResources(trophy);
        // The payout must still be pending after 60 frames and done after 180, which brackets the
        // delay without tying the test to an exact frame.
        Frames(60);
        Assert.False(payout.IsCompleted);
        Frames(120);
        Assert.True(payout.IsCompleted);
        Assert.Equal(rub + trophy.money.Get(EItemType.RUB).amount, global::Economy.Get(EItemType.RUB).amount);
    }

    /// <summary>
    /// The share is rounded down and then limited: 10 * 0.39 = 3.9 gives 3, a full share of 3 with
    /// one free place gives 1, and a negative factor gives 0 rather than -5.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, 1, 1)]
    [InlineData(10, 0.5f, 20, 5)]
    [InlineData(10, 0.39f, 20, 3)]
    [InlineData(10, -0.5f, 20, 0)]
    [InlineData(0, 0.5f, 0, 0)]
    public void The_trophy_takes_a_share_of_the_capacity_up_to_the_free_place(int capacity, float factor, int free, int expected) =>
        Assert.Equal(expected, FightEntry.Implementations.FightEntryController.TrophyGoodsCount(capacity, factor, free));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_kiosk_won_in_a_claim_fight_completes_its_goods_monopoly_only_when_the_others_are_owned(bool othersOwned, int events)
    {
        Launch();
        RunUntilReady();
        var kiosks = Game.inst!.map!.GetTiles<MapTile_Kiosk>(ETileType.Trade);
        var goods = kiosks.First().kioskInfo!.goods;
        var same = kiosks.Where(k => k.kioskInfo?.goods == goods).ToList();
        // All kiosks are made neutral first, so that only those set on the next line count as
        // owned. The first one of the goods stays neutral for the fight to win.
        foreach (var k in kiosks) k.State = ETileState.Neutral;
        foreach (var k in same.Skip(1)) k.State = othersOwned ? ETileState.Acquired : ETileState.Neutral;
        // If the goods have a single kiosk, there are no others to leave unowned and winning it
        // would complete the set, so this case cannot be arranged.
        if (!othersOwned && same.Count == 1) return;
        var raised = new List<string?>();
        var listener = new object();
        MEvent.Subscribe<PlayEvent_GetRovuvora>(listener, e => raised.Add(e.goodsID));

        Game.inst.OnAfterFight(new FightData { mobData = new MobData { type = EFightType.Claim }, result = EFightResult.Victory, tilePosition = same[0].position }, null);
        Frames(5);
        MEvent.Unsubscribe(listener);

        Assert.Equal(ETileState.Acquired, same[0].State);
        // Comparing with the goods repeated once or not at all checks the number of events and
        // their goods together.
        Assert.Equal(Enumerable.Repeat<string?>(goods, events), raised);
    }

    /// <summary>
    /// For a map number without boss data the call logs an error and returns a task that completes
    /// normally, so a caller can await it without catching anything.
    /// </summary>
    [Fact]
    public void A_district_without_a_boss_starts_no_fight_and_says_so()
    {
        Launch();
        RunUntilReady();

        var started = global::Boss.Implementations.BossController.Instance!.StartBossFight(99);
        Frames(5);

        Assert.True(started.IsCompletedSuccessfully);
        Assert.Contains("Boss data for map 99 could not be found.", Logs.Errors);
        Assert.NotEqual(GameMode.Fight, Game.gameMode);
    }

    [Fact]
    public void A_boss_fight_keeps_its_gang_for_the_next_try()
    {
        Launch();
        RunUntilReady();
        var storage = FightStorage.Instance!;
        // Emptied first, so the power found later must come from the gang this start has made.
        storage.SetBossFightData(null);

        var bosses = global::Boss.Implementations.BossController.Instance!;
        var first = bosses.StartBossFight(0);
        Frames(120);
        // The fight is entered; its task runs on to the fight's outcome.
        Assert.False(bosses.IsPreparing);
        Assert.False(first.IsCompleted);
        Assert.False(Game.inst!.CurrentFight!.IsCompleted);
        var stored = storage.GeneratedBossFightData;
        Assert.True(stored.power > 0);
        Assert.Equal(EFightType.Bossfight, Game.inst!.currentFightData!.mobData!.type);
        // The stored IDs must match the mobsters in the fight, in the same order, since the stored
        // gang is what a next try would meet.
        Assert.Equal(stored.mobsterIDs, Game.inst.currentFightData.mobData.mobsters.Select(m => m.ID));
    }
}
