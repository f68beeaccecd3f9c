/*
 * Drives the game through its quests without a player and logs each step. GetOrCreate supplies the
 * single tool object, and ValidateCharacterImages does the run: it groups the quests by map
 * number, changes to each map, then starts, shows and completes its quests one at a time. The
 * short delays let the game work between steps. CheckInProgress is true while the loop runs, and
 * an exception ends the whole run before the summary line.
 */
namespace QuestValidation.Implementations;

/// <summary>
/// A tester's run through every quest from a district on: each district is loaded in turn and each of its quests is
/// started, drawn, opened and completed in fast motion, so the log shows which ones fail.
/// </summary>
public sealed class QuestResourceValidation : MonoBehaviour
{
    private const int StepMs = 10;
    private const float SettleSeconds = 0.3f;

    private static readonly ServiceForward<QuestResourceValidation> _instance = new();

    public static QuestResourceValidation? Instance => _instance.ValueOrNull;

    public bool CheckInProgress { get; private set; }

    /// <summary>The run's tool, kept on an object of its own.</summary>
    public static QuestResourceValidation GetOrCreate()
    {
        if (Instance is { } made) return made;
        var go = new GameObject(nameof(QuestResourceValidation));
        // The run changes maps, so the object has to outlive scene loads.
        DontDestroyOnLoad(go);
        var tool = go.AddComponent<QuestResourceValidation>();
        // A console tool of the current app: bound in its project context, it goes with the app.
        ProjectContext.Instance.Container.Rebind<QuestResourceValidation>().FromInstance(tool);
        return tool;
    }

    /// <summary>
    /// With startFrom 3, map ids "2", "3", "x" and "5" leave groups 3 and 5: "x" doesn't parse,
    /// becomes int.MinValue and falls below the start. Groups follow the order in which their maps
    /// first appear in the definitions, not numeric order.
    /// </summary>
    public async Task ValidateCharacterImages(int startFrom)
    {
        var definitions = QuestManager.inst?.Definitions?.QuestInfos ?? [];
        var groups = definitions
            .Select(static q => (Quest: q, Map: int.TryParse(q.MapId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var m) ? m : int.MinValue))
            .Where(g => g.Map >= startFrom)
            .GroupBy(static g => g.Map, static g => g.Quest)
            .ToList();
        CheckInProgress = true;
        var total = groups.Sum(static g => g.Count());
        int started = 0, completed = 0;
        // Stays null when the UI has no drawer container or prefab; quests are then started and
        // completed without being drawn.
        QuestDrawerView? drawer = null;
        try
        {
            var ui = GameUI.inst;
            if (ui?.questDrawerContainer is { } container && ui.questDrawerViewPrefab is { } prefab)
            {
                drawer = prefab(container);
                drawer.Setup(QuestTriggerLocalizationController.HasInstance ? QuestTriggerLocalizationController.Instance : null);
            }
            foreach (var group in groups)
            {
                if (Game.inst is { } game) await game.ChangeMapForTest(group.Key);
                await GameTask.Delay(SettleSeconds);
                // Kiosks are awaited one after another, so their mob data is generated before the
                // first quest starts; without a map the list is empty.
                foreach (var kiosk in MapBehaviour.inst?.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Neutral) ?? [])
                    await kiosk.GenerateMobData(false);
                await GameTask.Delay(StepMs);
                foreach (var info in group)
                {
                    // Looked up again for each quest rather than kept across awaits; a missing
                    // manager throws and stops the run.
                    var manager = QuestManager.inst ?? throw new InvalidOperationException("the quest manager is not running");
                    manager.ForceStartQuest(info.Id);
                    await GameTask.Delay(StepMs);
                    // The list is searched from the end, so if an id occurs twice the latest entry
                    // is drawn.
                    if (manager.Quests.LastOrDefault(q => q.Id == info.Id) is { } quest && drawer is not null)
                    {
                        drawer.Draw(quest);
                        drawer.OpenQuestWindow(quest);
                        await GameTask.Delay(StepMs);
                    }
                    (ui?.questScreenView as QuestScreenView)?.Hide();
                    Log.Info("Quest " + info.Id + " started successfully");
                    started++;
                    // Rewards and follow-up unlocks are switched off, so completing a quest here
                    // neither shows rewards nor opens locked quests.
                    manager.CompleteQuest(info.Id, showRewards: false, shouldUnlockPossibleLockedQuests: false);
                    await GameTask.Delay(StepMs);
                    Log.Info("Quest " + info.Id + " completed successfully");
                    completed++;
                }
            }
            // Reached only when every group went through; total was counted up front from the same
            // groups, so the three numbers can be compared.
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Quests started: {0}, completed: {1}, total: {2}", started, completed, total)
                .Color(new Zorodes.Engine.Rendering.Color(0f, 1f, 0f, 1f)));
        }
        finally
        {
            // Runs after a failure too, so the flag doesn't stay set and the drawer made for this
            // run is removed; IsAlive covers a drawer already destroyed.
            CheckInProgress = false;
            if (drawer is not null && drawer.IsAlive()) Destroy(drawer.gameObject);
        }
    }
}
