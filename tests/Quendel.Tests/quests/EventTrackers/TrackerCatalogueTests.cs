/*
 * Feeds play events to one tracker of a given kind and compares the progress that results, with a
 * table row for each rule worth pinning down. A row names the kind, its item text, its goal value
 * and the events; the theory builds a TrackerRun from them without a district check, raises the
 * events in order and reads Progress. The small factory methods only keep the rows short. A last
 * test compares the table with the enum, so that a kind without a row is noticed.
 */
using Fight.Data;
using Minigames.Enums;
using Quendel.Tests.Districts;
using Quendel.Tests.Economy;
using Rewards.Data;
using Shop.Data;
using K = EEventTrackerType;

namespace Quendel.Tests.EventTrackers;

/// <summary>
/// The item text means different things by kind: a list of keys that must each be filled, a bare
/// number that switches some tile kinds to counting, or nothing, which accepts any key. With a
/// list, progress is in most kinds the average over the keys, so one full key out of two gives 0.5.
/// </summary>
public sealed class TrackerCatalogueTests : EconomyTestBase
{
    private readonly DistrictStatistics _stats;

    // Statistics controllers exist but record nothing: no district is entered, so only the events count.
    public TrackerCatalogueTests() => _stats = new DistrictStatistics();

    /// <summary>
    /// Amounts may be negative. Own adds them, 200 - 50 = 150, while Collect skips the loss and
    /// stays at 200. With "RUB,USD" and a goal of 100, amounts of 100 and 40 average to (1 + 0.4) /
    /// 2 = 0.7.
    /// </summary>
    private static PlayEvent Collect(Collectable entity, int amount) => new PlayEvent_Collect { entity = entity, amount = amount };
    /// <summary>
    /// With the item "3" the goal is three different tiles: T1, T2, T1 gives 2/3, since a repeated
    /// tile does not count again. Further tiles cannot push progress above 1, and an event with an
    /// empty ID takes up no place.
    /// </summary>
    private static PlayEvent Reach(string id) => new PlayEvent_ReachTile { tileID = id };
    /// <summary>
    /// Unlike ReachTile, PassTile gains nothing from a bare number: with the item "2", passing C7
    /// and C8 leaves progress at 0.
    /// </summary>
    private static PlayEvent Pass(string id) => new PlayEvent_PassTile { tileID = id };
    /// <summary>
    /// Kiosk and business kinds listen to the same event and tell the tile apart by its ID: in
    /// these rows T tiles count as kiosks and B tiles as businesses.
    /// </summary>
    private static PlayEvent Buy(string id) => new PlayEvent_BuyTile { tileID = id };
    /// <summary>
    /// The plain upgrade kinds keep the highest level, so 3 then 2 against a goal of 5 gives 0.6.
    /// The Total kinds count upgrades whatever their level: two on T4 fill its goal of 2, and the
    /// untouched T5 pulls the average to 0.5.
    /// </summary>
    private static PlayEvent Upgrade(string id, int level) => new PlayEvent_UpgradeTile { tileID = id, level = level };
    /// <summary>
    /// Only victories count, and a listed type must match as well: a won Defence fight does nothing
    /// for "Attack".
    /// </summary>
    private static PlayEvent Fight(EFightType type, EFightResult result) => new PlayEvent_Fight { battleType = type, result = result };
    /// <summary>
    /// The result defaults to victory, so just the row's lost fight has to name one. Of its three
    /// fights one counts, giving 1 of 2.
    /// </summary>
    private static PlayEvent Small(int player, int enemy, EFightResult result = EFightResult.Victory) =>
        new PlayEvent_WinSmall { result = result, playerZorodeCount = player, enemyZorodeCount = enemy };
    /// <summary>
    /// A quest is either done or not, so the same ID twice still fills one key of two. Empty
    /// entries between commas are dropped: "Q_1_02,," has a single key, and "," has none and stays
    /// at 0 even for an empty ID.
    /// </summary>
    private static PlayEvent Quest(string id) => new PlayEvent_QuestComplete { questID = id };
    /// <summary>
    /// Levels add up over events. In the list "4,x" the entry that is not a number is left out of
    /// the average; otherwise 1 of 2 levels on zorode 4 would give 0.25 instead of 0.5.
    /// </summary>
    private static PlayEvent Levels(int zorode, int levels) => new PlayEvent_UpgradeZorode_Levels { zorodeID = zorode, levelsUpgraded = levels };
    /// <summary>
    /// Here the item is how many zorodes are needed and the value is the levels each must gain.
    /// With "3" and 2, zorode 1 gets there in two steps and zorode 2 in one, so 2/3; without a
    /// number progress stays at 0.
    /// </summary>
    private static PlayEvent NLevels(int zorode, int levels) => new PlayEvent_Upgrade_N_Zorodes_Levels { zorodeID = zorode, levelsUpgraded = levels };
    /// <summary>
    /// An empty item keeps the highest level seen, whereas a list adds levels up per furniture: 3 +
    /// 1 = 4 and 2 against a goal of 10 average to 0.3, and the unlisted furniture 3 is ignored.
    /// </summary>
    private static PlayEvent Home(int furniture, int level) => new PlayEvent_UpgradeHome { furnitureID = furniture, level = level };

    // (case, kind, item, value, events, expected progress)
    public static TheoryData<string, K, string, int, PlayEvent[], float> Cases => new()
    {
        { "none never fills", K.None, "", 1, [new PlayEvent_None()], 0f },
        { "own keeps losses", K.Own, "RUB", 0, [Collect(Collectable.RUB, 200), Collect(Collectable.RUB, -50)], 150f },
        { "collect ignores losses", K.Collect, "RUB", 0, [Collect(Collectable.RUB, 200), Collect(Collectable.RUB, -50)], 200f },
        { "collect averages its keys", K.Collect, "RUB,USD", 100, [Collect(Collectable.RUB, 100), Collect(Collectable.USD, 40)], 0.7f },
        { "collect any key", K.Collect, "", 10, [Collect(Collectable.Seeds, 4), Collect(Collectable.Exp, 1)], 0.5f },
        { "collect unlisted kind", K.Collect, "usd", 10, [Collect(Collectable.RUB, 10)], 0f },
        { "reach level without a game", K.ReachLevel, "", 5, [new PlayEvent_ReachLevel()], 0f },
        { "reach map earlier district", K.ReachMap, "", 4, [new PlayEvent_ReachMap { mapIndex = 3 }], 0f },
        { "reach map later district", K.ReachMap, "", 4, [new PlayEvent_ReachMap { mapIndex = 5 }], 1f },
        { "reach tile count mode", K.ReachTile, "3", 1, [Reach("T1"), Reach("T2"), Reach("T1")], 2f / 3 },
        { "reach tile count mode fills", K.ReachTile, "3", 1, [Reach("T1"), Reach("T2"), Reach("T1"), Reach("T3"), Reach("C4")], 1f },
        { "reach tile count mode skips events without a tile", K.ReachTile, "2", 1, [Reach(""), Reach("T1"), Reach("")], 0.5f },
        { "pass listed tile", K.PassTile, "C7", 1, [Pass("C7"), Pass("C8")], 1f },
        { "pass tile count mode never counts", K.PassTile, "2", 1, [Pass("C7"), Pass("C8")], 0f },
        { "buy kiosk skips businesses", K.BuyKiosk, "", 1, [Buy("B1")], 0f },
        { "buy kiosk", K.BuyKiosk, "", 1, [Buy("B1"), Buy("T2")], 1f },
        { "buy business skips kiosks", K.BuyBusiness, "", 2, [Buy("T1"), Buy("B2")], 0.5f },
        { "upgrade kiosk count mode", K.UpgradeKiosk, "2", 5, [Upgrade("T1", 3), Upgrade("T2", 5), Upgrade("T3", 6)], 1f },
        { "upgrade kiosk keeps the highest", K.UpgradeKiosk, "", 5, [Upgrade("T1", 3), Upgrade("T2", 2)], 0.6f },
        { "upgrade business listed", K.UpgradeBusiness, "B1,B2", 4, [Upgrade("B1", 2), Upgrade("B3", 4)], 0.25f },
        { "upgrade kiosk total", K.UpgradeKioskTotal, "T4,T5", 2, [Upgrade("T4", 2), Upgrade("T4", 3)], 0.5f },
        { "upgrade business total", K.UpgradeBusinessTotal, "", 3, [Upgrade("B1", 2), Upgrade("T1", 2), Upgrade("B2", 2)], 2f / 3 },
        { "get kiosk", K.GetKiosk, "", 2, [new PlayEvent_GetKiosk { kioskID = "T1" }], 0.5f },
        { "claim kiosk listed", K.ClaimKiosk, "T1,T2", 1, [new PlayEvent_ClaimKiosk { kioskID = "T1" }], 0.5f },
        { "reclaim kiosk skips businesses", K.ReclaimKiosk, "", 1, [new PlayEvent_ReclaimKiosk { kioskID = "B1" }], 0f },
        { "recieve zorode", K.RecieveZorode, "5,6", 2, [new PlayEvent_RecieveZorode { zorodeID = 5 }, new PlayEvent_RecieveZorode { zorodeID = 5 }, new PlayEvent_RecieveZorode { zorodeID = 7 }], 0.5f },
        { "upgrade zorode keeps the highest", K.UpgradeZorode, "", 5, [new PlayEvent_UpgradeZorode { zorodeID = 1, level = 3 }, new PlayEvent_UpgradeZorode { zorodeID = 2, level = 2 }], 0.6f },
        { "merge zorode listed", K.MergeZorode, "7", 4, [new PlayEvent_MergeZorode { zorodeID = 7, rank = 2 }, new PlayEvent_MergeZorode { zorodeID = 8, rank = 4 }], 0.5f },
        { "buy goods listed", K.BuyGoods, "bread", 4, [new PlayEvent_BuyGoods { goodID = "bread", amount = 2 }, new PlayEvent_BuyGoods { goodID = "milk", amount = 3 }], 0.5f },
        { "sell goods any", K.SellGoods, "", 10, [new PlayEvent_SellGoods { goodID = "bread", amount = 4 }, new PlayEvent_SellGoods { goodID = "milk", amount = 1 }], 0.5f },
        { "buy in shop", K.BuyInShop, "P1,P2", 1, [new PlayEvent_BuyInShop { productInfo = new ShopData { ID = "P1" } }, new PlayEvent_BuyInShop()], 0.5f },
        { "upgrade home any keeps the highest", K.UpgradeHome, "", 4, [Home(1, 2), Home(2, 1)], 0.5f },
        { "upgrade home list sums", K.UpgradeHome, "1,2", 10, [Home(1, 3), Home(2, 2), Home(1, 1), Home(3, 9)], 0.3f },
        { "quest complete counts once", K.QuestComplete, "Q_1_02,Q_1_03", 1, [Quest("Q_1_02"), Quest("Q_1_02")], 0.5f },
        { "stray commas leave no dead key", K.QuestComplete, "Q_1_02,,", 1, [Quest("Q_1_02")], 1f },
        { "only commas leave no keys", K.QuestComplete, ",", 1, [Quest("")], 0f },
        { "win skips lost fights", K.Win, "", 2, [Fight(EFightType.Attack, EFightResult.Defeat), Fight(EFightType.Defence, EFightResult.Victory)], 0.5f },
        { "win listed type", K.Win, "Attack", 1, [Fight(EFightType.Defence, EFightResult.Victory)], 0f },
        { "claim reward by source", K.ClaimReward, "Quest", 2, [new PlayEvent_ClaimReward { sourceType = ERewardSourceType.Quest }, new PlayEvent_ClaimReward { sourceType = ERewardSourceType.Fight }], 0.5f },
        { "win boss other boss", K.WinBoss, "3", 1, [new PlayEvent_WinBoss { result = EFightResult.Victory, bossId = 2 }, new PlayEvent_WinBoss { result = EFightResult.Defeat, bossId = 3 }], 0f },
        { "win boss", K.WinBoss, "3", 1, [new PlayEvent_WinBoss { result = EFightResult.Victory, bossId = 3 }], 1f },
        { "minigames total", K.PlayMinigames, "", 4, [new PlayEvent_PlayMinigames(), new PlayEvent_PlayMinigames { minigameType = EMinigameType.ThimblesBid }], 0.5f },
        { "minigames listed", K.PlayMinigames, "lottery,FortuneWheel", 1, [new PlayEvent_PlayMinigames { minigameType = EMinigameType.Lottery }, new PlayEvent_PlayMinigames { minigameType = EMinigameType.ThimblesBid }], 0.5f },
        { "win small", K.WinSmall, "", 2, [Small(2, 5), Small(5, 5), Small(1, 5, EFightResult.Defeat)], 0.5f },
        { "zorode levels total", K.UpgradeZorode_Levels, "", 6, [Levels(1, 2), Levels(2, 1)], 0.5f },
        { "zorode levels listed", K.UpgradeZorode_Levels, "4,x", 2, [Levels(4, 1), Levels(5, 3)], 0.5f },
        { "n zorodes levels", K.Upgrade_N_Zorodes_Levels, "3", 2, [NLevels(1, 1), NLevels(1, 1), NLevels(2, 2)], 2f / 3 },
        { "n zorodes without n", K.Upgrade_N_Zorodes_Levels, "", 1, [NLevels(1, 5)], 0f },
        { "rovuvora total", K.GetRovuvora, "", 2, [new PlayEvent_GetRovuvora { goodsID = "bread" }, new PlayEvent_GetRovuvora { goodsID = "milk" }], 1f },
        { "rovuvora listed", K.GetRovuvora, "bread,milk", 2, [new PlayEvent_GetRovuvora { goodsID = "bread" }, new PlayEvent_GetRovuvora { goodsID = "fish" }], 0.5f },
        { "spend by kind", K.Spend, "RUB", 100, [new PlayEvent_Spend { entity = EItemType.RUB, amount = 50 }, new PlayEvent_Spend { entity = EItemType.USD, amount = 50 }], 0.5f },
        { "spend shop without goal", K.SpendShop, "", 0, [new PlayEvent_SpendShop { amount = 30 }], 0f },
        { "spend shop skips refunds", K.SpendShop, "", 100, [new PlayEvent_SpendShop { amount = 30 }, new PlayEvent_SpendShop { amount = -5 }, new PlayEvent_SpendShop { amount = 20 }], 0.5f },
        { "doubles stay met", K.ThrowDouble, "", 3, [new PlayEvent_ThrowDouble(), new PlayEvent_ThrowDouble(), new PlayEvent_ThrowDouble(), new PlayEvent_ThrowDouble()], 1f },
        { "own and pay reads the balance", K.OwnANDPay, "rub", 200, [new PlayEvent_OwnANDPay()], 0.5f },
        { "goods levels without a board", K.UpgradeKioskbyGoodsID, "bread", 1, [new PlayEvent_UpgradeKioskbyGoodsID { goodsID = "bread" }], 0f },
        { "authority adds", K.Authority, "", 10, [new PlayEvent_Authority { authority = 3 }, new PlayEvent_Authority { authority = 2 }], 0.5f },
        { "pass tutor", K.PassTutor, "TutorialFight", 1, [new PlayEvent_PassTutor { tutorialName = "TutorialHome" }, new PlayEvent_PassTutor { tutorialName = "TutorialFight" }], 1f },
        { "quest ready stores progress", K.QuestReadyToComplete, "Q_2_05", 1, [new PlayEvent_QuestReadyToComplete { questID = "Q_2_05", progress = 0.5f }, new PlayEvent_QuestReadyToComplete { questID = "Q_2_06", progress = 1f }], 0.5f },
        { "quest started stays at zero", K.QuestStarted, "", 1, [new PlayEvent_QuestStarted { questID = "Q_1_01" }], 0f },
    };

    /// <summary>
    /// Rows with a goal of 0 for Own and Collect expect the raw amount, such as 150, because there
    /// is nothing to divide by; SpendShop without a goal expects 0 instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKindTurnsItsEventsIntoProgress(string name, K kind, string item, int value, PlayEvent[] events, float expected)
    {
        // Needed by the OwnANDPay row, whose event carries no amount: the tracker reads the
        // balance, 100 of 200. The balance leaves the Own row alone, which ends at 150 and not
        // 250.
        Balances((EItemType.RUB, 100));

        var run = new TrackerRun(kind, item, value).Raise(events);

        // Compared by hand so that the failure message can carry the row's name; the tolerance
        // absorbs rounding in fractions such as 2/3.
        Assert.True(Math.Abs(expected - run.Progress) < 1e-4, $"{name}: expected {expected}, got {run.Progress}");
    }

    [Fact]
    public void EveryKindButIgnoreIsCovered()
    {
        // The kind is the second column, so this index has to follow if the columns of the table
        // are reordered.
        var covered = Cases.Select(row => (K)row[1]).ToHashSet();
        // Ignore is left out because the factory builds no tracker for it. A newly added enum
        // value shows up here until it gets a row.
        var missing = Enum.GetValues<K>().Where(k => k != K.Ignore && !covered.Contains(k));
        Assert.Empty(missing);
    }
}
