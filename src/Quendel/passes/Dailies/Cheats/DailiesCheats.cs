namespace Dailies.Cheats;

/// <summary>Tester commands of the daily and weekly tasks.</summary>
public static class DailiesCheats
{
    public static void Cmd_DailiesAdd(string id)
    {
        var manager = Manager();
        var info = DailysDataProvider.HasInstance ? DailysDataProvider.Instance!.All.FirstOrDefault(i => i.DailyID == id) : null;
        if (info is null) throw new ConsoleRefusedException("Can't find daily with id: " + id);
        var daily = new Daily();
        daily.Init(info);
        daily.Activate();
        if (info.QuestType == EQuestType.Weekly) manager.AddWeekly(daily);
        else manager.AddDaily(daily);
    }

    public static void Cmd_DailiesRemove(string id)
    {
        var manager = Manager();
        var daily = Find(manager, id);
        daily.Deactivate();
        if (manager.Dailies.Contains(daily)) manager.RemoveDaily(daily);
        else manager.RemoveWeekly(daily);
    }

    public static void Cmd_DailiesComplete(string id)
    {
        var manager = Manager();
        var daily = Find(manager, id);
        daily.IsCompletedByCheat = true;
        if (daily.IsWeekly) manager.UpdateWeekly(daily);
        else manager.UpdateDaily(daily);
    }

    public static void Cmd_DailiesReset() => Manager().ForceResetNow();

    public static void Cmd_DailiesResetWeekly() => Manager().ForceResetWeeklyNow();

    public static void Cmd_DailiesResetTime([ConsoleRange(0, CheatLimits.MaxHours)] int hours, [ConsoleRange(0, CheatLimits.MaxMinutes)] int minutes,
        [ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds) => Manager().ForceResetTimeIn(Span(hours, minutes, seconds));

    public static void Cmd_DailiesResetWeeklyTime([ConsoleRange(0, CheatLimits.MaxHours)] int hours, [ConsoleRange(0, CheatLimits.MaxMinutes)] int minutes,
        [ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds) => Manager().ForceResetWeeklyTimeIn(Span(hours, minutes, seconds));

    public static void Cmd_OpenDailies()
    {
        if (GameUI.inst?.dailiesScreenView is not { } screen) throw new ConsoleRefusedException("the HUD is not built yet");
        Manager();
        screen.Open();
    }

    public static void Cmd_OpenPassQuests()
    {
        Manager();
        if (Find<ZorodePass.Interfaces.IZorodePassScreenController>() is not ZorodePass.Implementations.ZorodePassScreenController { IsPassStarted: true } pass)
            throw new ConsoleRefusedException("the season pass has not started yet");
        pass.OpenZorodePassQuests();
    }

    private static TimeSpan Span(int hours, int minutes, int seconds)
    {
        if (hours < 0 || minutes < 0 || seconds < 0) throw new ConsoleRefusedException("the hours, minutes and seconds must not be negative");
        return new TimeSpan(hours, minutes, seconds);
    }

    private static Daily Find(DailyManager manager, string id) =>
        manager.Dailies.FirstOrDefault(d => d.DailyID == id) ?? manager.Weeklies.FirstOrDefault(d => d.DailyID == id)
        ?? throw new ConsoleRefusedException("Can't find active daily or weekly quest with id: " + id);

    private static DailyManager Manager()
    {
        var manager = DailyManager.Inst ?? throw new ConsoleRefusedException("the daily tasks are not running; the board has not loaded yet");
        // Until the table is read the sets are empty, and "not found" would be the wrong reason.
        if (!manager.IsInitialized) throw new ConsoleRefusedException("the daily tasks are still loading; their table has not been read yet");
        return manager;
    }

    // Commands run outside the container's graph, so they ask the game's container at the moment they run.
    private static T? Find<T>() where T : class => ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<T>() : null;
}
