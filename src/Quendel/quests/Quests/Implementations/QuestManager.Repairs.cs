/*
 * Repairs quest lines whose saved state no longer fits the player's district or the completed
 * quests. StartUp runs the version transitions, the boss repair and the unlocks in that order,
 * after LoadQuests has filled the shared quest list. Restart calls WipeQuestsByMapId at once,
 * before the reload that a later Tick performs. Repairs that activate a quest show its start
 * dialogue, and CheckQuestCompletion follows when that ends, or immediately if none opens.
 */
namespace Quests.Implementations;

/// <summary>Keeps the quest lines consistent after updates, district changes, captures and right after start-up.</summary>
public sealed partial class QuestManager
{
    public const string BossRepairVersion = "1.30.0";

    /// <summary>Quest lines that an update moved: when the end quest is done, the start quest may begin at once.</summary>
    public static readonly (string End, string Start)[] VersionTransitions =
    [
        ("Q_9_15", "Q_9_13"),
        ("Q_14_14", "Q_14_15"),
        ("Q_19_15", "Q_19_16"),
        ("Q_22_14", "Q_22_16"),
    ];

    private QuestsUnlockController? UnlockController => _unlocks;

    /// <summary>
    /// Skips the trigger: the start quest is activated directly, provided the end quest is
    /// completed, the start quest is not, and it is still in state Started. A quest already
    /// triggered is left to the normal queue.
    /// </summary>
    public void StartVersionTransitionQuests(string endQuestId, string startQuestId)
    {
        var completed = CompletedIds();
        if (!completed.Contains(endQuestId) || completed.Contains(startQuestId)) return;
        var quest = _quests.FirstOrDefault(q => q.Id == startQuestId && q.state == EQuestState.Started);
        if (quest is null) return;
        quest.Activate();
        ShowQuestDialogue(quest.info!, true, () => CheckQuestCompletion());
        LinesChanged();
    }

    /// <summary>
    /// Finds the live quest that leads from this district to the next. In district 3 that is a
    /// ReachMap quest with MapId "3" and goal value 4. Its trigger item is read as the id of the
    /// quest that must be completed first.
    /// </summary>
    public void AutoStartVersionTransitionQuests()
    {
        var completed = CompletedIds();
        if (completed.Count == 0) return;
        var index = DistrictIndex;
        var here = index.ToString(CultureInfo.InvariantCulture);
        var quest = _quests.FirstOrDefault(q => q.triggerEvent is not null && q.info!.Goal.type == EEventTrackerType.ReachMap && q.info.MapId == here &&
                                                q.info.Goal.value == index + 1);
        if (quest is null) return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[{0}]: Found a quest that transitions from region {1} to {2}", "QuestManager", index, index + 1));
        var unlockedBy = quest.info!.Trigger.item;
        if (!completed.Contains(unlockedBy)) return;
        Log.Info("[QuestManager]: Completed quest " + unlockedBy + " found. Transition to the next region is now possible.");
        StartVersionTransitionQuests(unlockedBy, quest.Id);
    }

    public void Activate130VerBossQuest()
    {
        if (Application.version != BossRepairVersion || _districts is null) return;
        var index = DistrictIndex;
        // A MapId that is not a number, such as "G", fails the parse and never matches a district.
        bool Here(Quest q) => int.TryParse(q.info!.MapId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) && d == index;
        var boss = _quests.FirstOrDefault(q => Here(q) && q.info!.Goal.type == EEventTrackerType.WinBoss);
        var reach = _quests.FirstOrDefault(q => Here(q) && q.info!.Goal.type == EEventTrackerType.ReachMap);
        Quest dialogueOf;
        if (_districts.ReadyToStartBossFight)
        {
            if (boss is null)
            {
                Log.Warning("[QuestManager] Can't start boss fight at current distinct! WinBoss quest not found!");
                return;
            }
            if (reach is null)
            {
                Log.Warning("[QuestManager] Can't find reach map quest at current distinct!");
                return;
            }
            boss.Activate();
            // The old quest and its save record must go before the fresh one is added, because
            // RemoveQuest finds the record by id and both quests are built from the same info.
            reach.Deactivate();
            RemoveQuest(reach);
            // Set before Init, so the fresh quest is built from a trigger that names the boss
            // quest.
            reach.info!.Trigger.item = boss.Id;
            var fresh = new Quest(this);
            if (fresh.Init(reach.info))
            {
                AddQuest(fresh);
                fresh.Start();
            }
            dialogueOf = boss;
        }
        else if (_districts.ReadyEnterNewDistinct)
        {
            if (reach is null)
            {
                Log.Warning("[QuestManager] Can't find reach map quest at current distinct!");
                return;
            }
            reach.Activate();
            dialogueOf = reach;
        }
        else return;
        ShowQuestDialogue(dialogueOf.info!, true, () => CheckQuestCompletion());
        LinesChanged();
    }

    public void UnlockLockedByQuestUsers()
    {
        var unlocker = UnlockController;
        // Without a controller the argument is not evaluated either, so the lambda never meets a
        // null unlocker. ToList hands over a snapshot that later changes to the quest list cannot
        // disturb.
        unlocker?.UnlockLockedQuests(_quests.Where(q => q.state == EQuestState.Active && unlocker.IsQuestCouldBeLocked(q.Id)).ToList());
    }

    public void TryUnlockActivatedQuest(string questId) => UnlockController?.TryUnlockSingleQuest(questId);

    /// <summary>
    /// A live ReachMap quest beside a live WinBoss quest is taken to mean the boss step is over.
    /// The boss quest is then completed through the usual claim, with showRewards false; its
    /// rewards are still claimed.
    /// </summary>
    public void UnlockDistrictChangeQuestsUsers()
    {
        var live = _quests.Where(static q => q.triggeredOrActive).ToList();
        if (!live.Any(static q => q.info!.Goal.type == EEventTrackerType.ReachMap)) return;
        var boss = live.FirstOrDefault(static q => q.info!.Goal.type == EEventTrackerType.WinBoss);
        if (boss is null) return;
        Log.Info("[QuestManager]: Found both ReachMap and WinBoss active. Completing WinBoss quest " + boss.Id + ".");
        if (_districts is not null) _districts.ReadyToStartBossFight = false;
        CompleteQuest(boss, false, false);
    }

    public void WipeQuestsByMapId(int id)
    {
        var here = id.ToString(CultureInfo.InvariantCulture);
        foreach (var quest in _quests.Where(q => q.info!.MapId != MainDistrictMapId && q.info.MapId != here).ToList())
        {
            // Keeps the quest that led into the current district: with DistrictIndex 4, a ReachMap
            // quest of map "3" with goal value 4 survives, while other quests of map "3" are
            // removed from list and save.
            if (quest.info!.Goal.type == EEventTrackerType.ReachMap && quest.info.Goal.value == DistrictIndex) continue;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "QuestManager: Wiping quest: {0} with state: {1}", quest.Id, quest.state));
            quest.Deactivate();
            RemoveQuest(quest);
        }
        LinesChanged();
    }

    public void RefreshKiosksQuestsGoals()
    {
        foreach (var quest in _quests)
        {
            // Quests still waiting for their trigger or queued are not recounted.
            if (!quest.activeOrCompleted) continue;
            if (quest.info!.Goal.type is EEventTrackerType.GetKiosk or EEventTrackerType.ClaimKiosk or EEventTrackerType.GetRovuvora)
                quest.goalEvent?.RecountAfterCapture();
        }
        LinesChanged();
    }
}
