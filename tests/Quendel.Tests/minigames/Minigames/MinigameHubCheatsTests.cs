/*
 * Scans the assembly that holds the minigame cheats into a fresh registry, then looks commands up
 * by name. The checks cover each command's help text and which class owns the reset-time names, so
 * a renamed or clashing command shows up here.
 */
using Minigames.Cheats;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.Minigames;

public sealed class MinigameHubCheatsTests
{
    /// <summary>
    /// Builds a new registry per call, so tests share no registered commands. Console echo is off
    /// and the log captured while scanning, and the earlier echo setting is put back before
    /// returning.
    /// </summary>
    private static ConsoleCommandRegistry Scanned()
    {
        var registry = new ConsoleCommandRegistry();
        var echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        // The factory supplies an instance for MinigameConsoleCheats alone, built on the same
        // registry being filled; for other types it returns null.
        using (Log.Capture())
            registry.ScanAssembly(typeof(MinigameHubCheats).Assembly, type => type == typeof(MinigameConsoleCheats) ? new MinigameConsoleCheats(registry) : null);
        Log.EchoToConsole = echo;
        return registry;
    }

    /// <summary>
    /// Find is followed by a null-conditional read, so an unregistered name gives null and fails
    /// against the expected help.
    /// </summary>
    [Theory]
    [InlineData("minigames_add_tickets", "Добавляет всех видов билетов по n")]
    [InlineData("minigames_remove_tickets", "Удаляет все виды билетов")]
    [InlineData("minigames_shuffle_tiles", "Заменяет некоторые тайлы с шансом миниигры")]
    [InlineData("minigames_reset_time", "Сбрасывает таймер выдачи билетов на указанное время")]
    [InlineData("thimbles_start_no_bid", "Запускает мини-игру 'Напёрстки' без ставки")]
    [InlineData("thimbles_start_bid", "Запускает мини-игру 'Напёрстки' со ставкой")]
    [InlineData("lottery_open", "Запускает мини-игру 'Лотерея'")]
    [InlineData("fw_open", "Запускает мини-игру 'Колесо Фортуны'")]
    [InlineData("minigames_close", "Закрывает активную мини-игру")]
    [InlineData("minigames_restart", "Перезапускает текущую мини-игру")]
    public void Every_minigame_command_answers_to_its_own_name_with_its_help(string name, string help) =>
        Assert.Equal(help, Scanned().Find(name)?.Help);

    /// <summary>
    /// Both spellings must resolve to a source in DailiesCheats, and the bare name AddTickets must
    /// resolve to nothing; the ticket command answers to minigames_add_tickets.
    /// </summary>
    [Fact]
    public void The_ticket_reset_never_takes_the_name_of_the_dailies_reset()
    {
        var registry = Scanned();

        Assert.StartsWith("DailiesCheats.", registry.Find("DailiesResetTime")!.Source);
        Assert.StartsWith("DailiesCheats.", registry.Find("Cmd_DailiesResetTime")!.Source);
        Assert.Null(registry.Find("AddTickets"));
    }
}
