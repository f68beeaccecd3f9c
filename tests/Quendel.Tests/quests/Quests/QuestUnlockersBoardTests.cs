/*
 * Boots the game, shapes the kiosks of the board and asks one unlocker whether a quest's goal can
 * still be reached. Each setup name leads to a quest definition and a factory for the unlocker,
 * and the helpers Held, AllHeld and OneLeftNeutral change the board while producing that pair.
 * Only then does the test build the unlocker and call it, so it sees the finished board. The
 * outcome is read from the game's log. Everything works on the map's static instance, so the game
 * must be running before a helper is called.
 */
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.AppEntry;
using Quests.Data;
using Quests.Implementations.Unlockers;
using Quests.Interfaces;

namespace Quendel.Tests.Quests;

/// <summary>Whether each unlocker finds a goal out of reach on district 0's board, set up kiosk by kiosk.</summary>
public sealed class QuestUnlockersBoardTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Knows a single quest and gives null for other ids. It reports itself as built from the
    /// start, so DataInitialize has nothing to do.
    /// </summary>
    private sealed class OneQuest(QuestInfoData info) : IQuestDataProvider
    {
        public IEnumerable<QuestInfoData> QuestInfos => [info];
        public bool IsBuilt => true;
        public QuestInfoData? GetQuestInfo(string questId) => questId == info.Id ? info : null;
        public void DataInitialize() { }
    }

    /// <summary>
    /// The id Q_0_90 has to match the one passed to TryUnlockQuest and the one at the end of the
    /// expected log line.
    /// </summary>
    private static QuestInfoData Goal(EEventTrackerType type, int value, string item = "") =>
        new("Q_0_90", "0", new EventTrackerInfo(), new EventTrackerInfo { type = type, value = value, item = item, Id = "Q_0_90" }, "", "",
            EQuestShortDescType.LocalizedText, "", "", new(), "");

    /// <summary>
    /// The result is copied into a list, so the loops that change tile states walk a fixed set and
    /// not a query over the states they are changing.
    /// </summary>
    private static List<MapTile> Kiosks(ETileState state) => MapBehaviour.inst!.GetTiles(ETileType.Trade, state).ToList();

    private static void AcquireAll()
    {
        foreach (var kiosk in Kiosks(ETileState.Neutral)) kiosk.SetTileState(ETileState.Acquired, false, false);
    }

    /// <summary>
    /// The pairs mark the limits. A claim goal equal to the number of neutral kiosks can still be
    /// met, and one more cannot; the same holds for the total of remaining levels. A single neutral
    /// kiosk keeps a get or level goal open. A business goal is not unlocked while no business is
    /// held.
    /// </summary>
    [Theory]
    [InlineData("get both held", true)]
    [InlineData("get one neutral", false)]
    [InlineData("claim beyond neutral", true)]
    [InlineData("claim within neutral", false)]
    [InlineData("level all held", true)]
    [InlineData("level one neutral", false)]
    [InlineData("total beyond", true)]
    [InlineData("total within", false)]
    [InlineData("business none held", false)]
    public void A_goal_the_board_can_no_longer_give_is_claimed_silently(string setup, bool unlocked)
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        var neutral = Kiosks(ETileState.Neutral);
        // Sums the levels still open on the neutral kiosks. It is taken before the switch, because
        // AllHeld acquires those kiosks and they would no longer be found as neutral. A setup name
        // without an arm of its own falls through to the business case.
        var maxLevels = neutral.OfType<MapTile_Kiosk>().Sum(static k => k.MaxLevel - k.level);
        (IQuestDataProvider defs, Func<IQuestDataProvider, IQuestUnlockController> make) = setup switch
        {
            "get both held" => Held(2, EEventTrackerType.GetKiosk, 0),
            "get one neutral" => Held(1, EEventTrackerType.GetKiosk, 1),
            "claim beyond neutral" => (new OneQuest(Goal(EEventTrackerType.ClaimKiosk, neutral.Count + 1)), static d => new ClaimKioskUnlockController(d)),
            "claim within neutral" => (new OneQuest(Goal(EEventTrackerType.ClaimKiosk, neutral.Count)), static d => new ClaimKioskUnlockController(d)),
            "level all held" => AllHeld(Goal(EEventTrackerType.UpgradeKiosk, 1), static d => new UpgradeKioskUnlockController(d)),
            "level one neutral" => OneLeftNeutral(Goal(EEventTrackerType.UpgradeKiosk, 1), static d => new UpgradeKioskUnlockController(d)),
            "total beyond" => AllHeld(Goal(EEventTrackerType.UpgradeKioskTotal, maxLevels + 1), static d => new UpgradeKioskTotalUnlockController(d)),
            "total within" => AllHeld(Goal(EEventTrackerType.UpgradeKioskTotal, maxLevels), static d => new UpgradeKioskTotalUnlockController(d)),
            _ => (new OneQuest(Goal(EEventTrackerType.UpgradeBusiness, 99)), static d => new UpgradeBusinessesUnlockController(d)),
        };

        make(defs).TryUnlockQuest("Q_0_90");

        // Matches only the end of the line, so one check serves every unlocker whatever class name
        // precedes it.
        Assert.Equal(unlocked, _boot.Logs.Infos.Any(static i => i.EndsWith("UnlockController]: Auto unlock quest Q_0_90", StringComparison.Ordinal)));
    }

    // Two listed kiosks; all but the last `neutralLeft` of them are taken first.
    private static (IQuestDataProvider, Func<IQuestDataProvider, IQuestUnlockController>) Held(int held, EEventTrackerType type, int neutralLeft)
    {
        // The two kiosks are picked once, and their ids become the comma-separated goal item. With
        // neutralLeft 1 only the first is acquired, so held must be 1; held and neutralLeft add up
        // to 2.
        var listed = Kiosks(ETileState.Neutral).Take(2).ToList();
        foreach (var kiosk in listed.Take(2 - neutralLeft)) kiosk.SetTileState(ETileState.Acquired, false, false);
        // Guards the setup: if the tiles had not changed state, the unlocker would be judged on
        // the wrong board.
        Assert.Equal(held, listed.Count(static k => k.State == ETileState.Acquired));
        return (new OneQuest(Goal(type, 2, string.Join(",", listed.Select(static k => k.tileID)))), static d => new GetKioskUnlockController(d));
    }

    private static (IQuestDataProvider, Func<IQuestDataProvider, IQuestUnlockController>) AllHeld(QuestInfoData info,
        Func<IQuestDataProvider, IQuestUnlockController> make)
    {
        AcquireAll();
        return (new OneQuest(info), make);
    }

    private static (IQuestDataProvider, Func<IQuestDataProvider, IQuestUnlockController>) OneLeftNeutral(QuestInfoData info,
        Func<IQuestDataProvider, IQuestUnlockController> make)
    {
        // Skipping the first kiosk leaves exactly one neutral, which is enough to keep the upgrade
        // goal within reach.
        foreach (var kiosk in Kiosks(ETileState.Neutral).Skip(1)) kiosk.SetTileState(ETileState.Acquired, false, false);
        return (new OneQuest(info), make);
    }
}
