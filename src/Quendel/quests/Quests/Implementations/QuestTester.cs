/*
 * Reads a play event description and an optional quest row from a JSON config, then acts on them
 * when a button handler is called. Load fills the two public fields, PlayEventButton turns the
 * event description into a typed event and triggers it, and QuestButton starts a live quest from
 * the quest description. Both handlers work on copies, so the same description can be used again.
 * QuestButton needs a described quest and a running QuestManager, otherwise it only logs a
 * warning.
 */
using Newtonsoft.Json.Converters;

namespace Quests.Implementations;

/// <summary>
/// A developer panel's helper for trying trackers and quests by hand: it raises a described play event, or starts
/// the described quest as a new live quest.
/// </summary>
public sealed class QuestTester : MonoBehaviour
{
    public const string FileName = "QuestTester.json";
    private const string Tag = "[" + nameof(QuestTester) + "]";

    public PlayEventInfo playEventInfo = new();
    public QuestInfoData? questInfo;

    /// <summary>The quest the last press started.</summary>
    public Quest? quest;

    /// <summary>Reads the authored event and quest; the quest needs the definitions to turn its row into a quest.</summary>
    public void Load(string? path = null)
    {
        // Null when the provider is absent or is another implementation; the event still loads
        // then, but a quest row in the file sets questInfo to null.
        var definitions = QuestDataProvider.Instance as QuestDataProvider;
        path ??= Path.Combine(Paths.ContentPath, "config", FileName);
        try
        {
            var config = JsonConvert.DeserializeObject<QuestTesterConfig>(File.ReadAllText(path), new StringEnumConverter());
            // An empty file or a bare JSON null deserializes to null, and both fields keep their
            // earlier values.
            if (config is null) return;
            // A missing event resets the field to a blank description, while a missing quest row
            // leaves the earlier questInfo in place.
            playEventInfo = config.playEventInfo ?? new PlayEventInfo();
            if (config.questInfo is { } row) questInfo = definitions?.ToQuestInfo(row);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            // A file that cannot be read or parsed leaves both fields as they were, since they are
            // assigned only after deserialization.
            Log.Error($"{Tag} Could not read {path}: {ex.Message}");
        }
    }

    public void PlayEventButton()
    {
        if (playEventInfo.DeepClone() is not { } info) return;
        if (CreatePlayEvent(info) is { } playEvent) MEvent.Trigger(playEvent);
    }

    public void QuestButton()
    {
        var manager = QuestManager.inst;
        if (questInfo is null || manager is null)
        {
            Log.Warning($"{Tag} No quest described or no quest manager running; nothing is started");
            return;
        }
        quest = new Quest(manager);
        // Init must accept the copied description before the manager learns of the quest; Start
        // comes last, so the quest is already registered when it begins.
        if (!quest.Init(Copy(questInfo))) return;
        manager.AddQuest(quest);
        quest.Start();
    }

    /// <summary>The event a record describes; null, with an error for a bad item, when its type has no event here.</summary>
    public static PlayEvent? CreatePlayEvent(PlayEventInfo info)
    {
        // A null item becomes empty text: events with text ids take it as it is, while enum names
        // and numeric ids reject it through Bad.
        var item = info.item ?? "";
        switch (info.type)
        {
            case PlayEventType.ReachLevel: return new PlayEvent_ReachLevel();
            case PlayEventType.QuestComplete: return new PlayEvent_QuestComplete { questID = item };
            case PlayEventType.Collect:
                return TryName<Collectable>(item, true, out var entity) ? new PlayEvent_Collect { entity = entity, amount = info.value } : Bad(info);
            case PlayEventType.ReachMap: return new PlayEvent_ReachMap { mapIndex = info.value };
            case PlayEventType.ReachTile: return new PlayEvent_ReachTile { tileID = item };
            case PlayEventType.PassTile: return new PlayEvent_PassTile { tileID = item };
            case PlayEventType.BuyTile: return new PlayEvent_BuyTile { tileID = item };
            case PlayEventType.UpgradeTile: return new PlayEvent_UpgradeTile { tileID = item, level = info.value };
            case PlayEventType.ClaimKiosk: return new PlayEvent_ClaimKiosk { kioskID = item };
            case PlayEventType.ReclaimKiosk: return new PlayEvent_ReclaimKiosk { kioskID = item };
            case PlayEventType.RecieveZorode:
                return TryId(item, out var received) ? new PlayEvent_RecieveZorode { zorodeID = received, count = info.value } : Bad(info);
            case PlayEventType.UpgradeZorode:
                return TryId(item, out var upgraded) ? new PlayEvent_UpgradeZorode { zorodeID = upgraded, level = info.value } : Bad(info);
            case PlayEventType.MergeZorode:
                return TryId(item, out var merged) ? new PlayEvent_MergeZorode { zorodeID = merged, rank = info.value } : Bad(info);
            case PlayEventType.Fight:
                // Fight names must match in case, unlike Collect names; the result is fixed to
                // Victory and info.value is not used.
                return TryName<EFightType>(item, false, out var fight) ? new PlayEvent_Fight { battleType = fight, result = EFightResult.Victory } : Bad(info);
            case PlayEventType.BuyGoods: return new PlayEvent_BuyGoods { goodID = item, amount = info.value };
            case PlayEventType.SellGoods: return new PlayEvent_SellGoods { goodID = item, amount = info.value };
            case PlayEventType.WinBoss: return new PlayEvent_WinBoss { bossId = info.value };
            // Types without a case return null silently; only an item that does not fit is logged.
            default: return null;
        }
    }

    private static PlayEvent? Bad(PlayEventInfo info)
    {
        Log.Error($"{Tag} The item '{info.item}' does not fit a {info.type} event; nothing is published");
        return null;
    }

    // Enum parsing takes numbers too; the tester names kinds only.
    private static bool TryName<T>(string text, bool ignoreCase, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase, out value) && text.Length > 0 && char.IsLetter(text[0]);

    /// <summary>
    /// Surrounding spaces and a leading sign are accepted, so " 12 " gives 12, while "1.5", "12a"
    /// and empty text fail.
    /// </summary>
    private static bool TryId(string text, out int id) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out id);

    /// <summary>
    /// Trigger, goal and the reward list are new objects, but the list copy is shallow: its
    /// elements are not cloned.
    /// </summary>
    private static QuestInfoData Copy(QuestInfoData info) =>
        new(info.Id, info.MapId, Copy(info.Trigger), Copy(info.Goal), info.QuestDescShort, info.QuestDescFull, info.QuestShortDescType, info.DialogueStart,
            info.DialogueEnd, info.Rewards.ToList(), info.Image);

    /// <summary>
    /// Copies member by member, so a member added to EventTrackerInfo must be added here too or the
    /// started quest loses it.
    /// </summary>
    private static EventTrackerInfo Copy(EventTrackerInfo info) =>
        new() { type = info.type, progressCheck = info.progressCheck, Id = info.Id, item = info.item, value = info.value };
}
