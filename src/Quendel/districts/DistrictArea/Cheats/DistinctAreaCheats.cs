/*
 * Gives testers two console commands for reaching another district, one through quests and one
 * directly by index. Constructing the class registers both; the commands are static and look up
 * the running managers at each call. A command that can't go on throws the exception Refuse
 * builds, after its message has been logged.
 */
using System.ComponentModel;

namespace DistrictArea.Cheats;

/// <summary>
/// Tester commands that move the player on to the next district. They go in under their own names
/// ("distinct_open_next", "distinct_open"), so the scan of Cmd_ methods leaves them out.
/// </summary>
public sealed class DistinctAreaCheats
{
    public const string OpenNextName = "distinct_open_next";
    public const string OpenByIdName = "distinct_open";
    public const string OpenNextHelp = "Осуществляет переход на ближайший район через битву с боссом либо на прямую";
    public const string OpenByIdHelp = "Открывает район по идентификатору";

    public DistinctAreaCheats(ConsoleCommandRegistry registry)
    {
        registry.Register(OpenNextName, (Action)Cmd_DistinctOpenNext, OpenNextHelp);
        registry.Register(OpenByIdName, (Action<int>)Cmd_DistinctOpenById, OpenByIdHelp);
    }

    /// <summary>Starts the district's boss quest, or else the quest that leads straight to the next district.</summary>
    [Browsable(false)]
    public static void Cmd_DistinctOpenNext()
    {
        var manager = QuestManager.inst ?? throw Refuse("[DistinctAreaCheats] the quest manager is not running; the board has not loaded yet");
        // Quests without info never match, as a null goal type equals no enum value.
        var boss = manager.Quests.FirstOrDefault(static q => q.info?.Goal.type == EEventTrackerType.WinBoss);
        if (boss is not null)
        {
            QuestCheats.Cmd_ActivateQuest(boss.Id);
            return;
        }
        // Without a districts storage the current index counts as 0, so the search is for map 1;
        // at index 3 it is for map 4.
        var next = (DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0) + 1;
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "[{0}] не найден квест битвы с боссом для перехода на следующий район, поэтому будет произведен поиск квеста прямого перехода на район {1}.",
            nameof(DistinctAreaCheats), next));
        var reach = manager.Quests.FirstOrDefault(q => q.info?.Goal.type == EEventTrackerType.ReachMap && q.info.Goal.value == next);
        if (reach is null) throw Refuse("[DistinctAreaCheats] не найден квест перехода на следующую локацию.");
        QuestCheats.Cmd_ActivateQuest(reach.Id);
    }

    [Browsable(false)]
    public static void Cmd_DistinctOpenById([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        // No maps provider means a count of 0, which refuses every index. With 5 maps, 0 to 4
        // pass.
        var count = MapsDataProvider.HasInstance ? MapsDataProvider.Instance!.GetMapsCount() : 0;
        if (index < 0 || index >= count) throw Refuse(string.Format(CultureInfo.InvariantCulture, "Не найден район с индексом: {0}", index));
        GlobalMapManager.UnlockDistinct(index);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw Refuse(...) even
    /// inside a ?? expression and the compiler knows the flow ends there.
    /// </summary>
    private static ConsoleRefusedException Refuse(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
