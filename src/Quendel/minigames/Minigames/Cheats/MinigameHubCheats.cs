/*
 * Lets a tester change tickets, redraw tiles and open, close or restart minigames from the
 * console. Initialize stores the controllers and Register hands the command table to the registry;
 * the handlers look the controllers up when they run, so the two may come in either order. A
 * command whose controller is not there yet is refused with a ConsoleRefusedException. The game
 * commands all go through the hub, so its own rules on tickets and the active game still hold.
 */
using System.ComponentModel;

namespace Minigames.Cheats;

/// <summary>
/// Tester commands of the minigames under their own names ("minigames_add_tickets" ...). They are registered by name,
/// not by method, so the reset-time command never takes the name of the dailies' command of the same method name.
/// </summary>
public static class MinigameHubCheats
{
    // The controllers of the game whose console this is.
    private static readonly ContextLocal<IMinigameTicketsController?> _ticketsOfGame = new();
    private static readonly ContextLocal<IMinigameTileController?> _tilesOfGame = new();
    private static readonly ContextLocal<IMinigameHubController?> _hubOfGame = new();
    private static IMinigameTicketsController? _tickets { get => _ticketsOfGame.Value; set => _ticketsOfGame.Value = value; }
    private static IMinigameTileController? _tiles { get => _tilesOfGame.Value; set => _tilesOfGame.Value = value; }
    private static IMinigameHubController? _hub { get => _hubOfGame.Value; set => _hubOfGame.Value = value; }

    /// <summary>
    /// Replaces all three controllers together, so tickets, tiles and hub belong to the same game.
    /// </summary>
    public static void Initialize(IMinigameTicketsController ticketsController, IMinigameTileController tileController, IMinigameHubController hubController)
    {
        _tickets = ticketsController;
        _tiles = tileController;
        _hub = hubController;
    }

    /// <summary>The ten commands with their help texts.</summary>
    public static readonly (string name, Delegate handler, string help)[] Commands =
    [
        ("minigames_add_tickets", (Action<int>)Cmd_AddTickets, "Добавляет всех видов билетов по n"),
        ("minigames_remove_tickets", (Action)Cmd_removeTickets, "Удаляет все виды билетов"),
        ("minigames_shuffle_tiles", (Action)Cmd_shuffle_tiles, "Заменяет некоторые тайлы с шансом миниигры"),
        ("minigames_reset_time", (Action<int, int, int>)Cmd_DailiesResetTime, "Сбрасывает таймер выдачи билетов на указанное время"),
        ("thimbles_start_no_bid", (Action)StartNoBidGame, "Запускает мини-игру 'Напёрстки' без ставки"),
        ("thimbles_start_bid", (Action)StartBidGame, "Запускает мини-игру 'Напёрстки' со ставкой"),
        ("lottery_open", (Action)StartLottery, "Запускает мини-игру 'Лотерея'"),
        ("fw_open", (Action)StartFW, "Запускает мини-игру 'Колесо Фортуны'"),
        ("minigames_close", (Action)CloseMinigame, "Закрывает активную мини-игру"),
        ("minigames_restart", (Action)RestartMinigame, "Перезапускает текущую мини-игру"),
    ];

    public static void Register(ConsoleCommandRegistry registry)
    {
        foreach (var (name, handler, help) in Commands) registry.Register(name, handler, help);
    }

    [Browsable(false)]
    public static void Cmd_AddTickets([ConsoleRange(1, CheatLimits.MaxCount)] int amount)
    {
        // Checked here as well as by the range attribute, so a direct call with 0 or a negative
        // amount cannot reach the tickets.
        if (amount < 1) throw new ConsoleRefusedException($"the amount must be above 0, not {amount}");
        Tickets().AddTicket(amount);
    }

    [Browsable(false)]
    public static void Cmd_removeTickets()
    {
        var tickets = Tickets();
        var balance = tickets.GetTickets();
        // Removes exactly the balance just read; with no tickets the command does nothing.
        if (balance > 0) tickets.RemoveTicket(balance);
    }

    [Browsable(false)]
    public static void Cmd_shuffle_tiles()
    {
        if (_tiles is null) throw new ConsoleRefusedException("the minigame tiles have not started");
        _tiles.CreateTiles();
    }

    [Browsable(false)]
    public static void Cmd_DailiesResetTime([ConsoleRange(0, CheatLimits.MaxHours)] int hours, [ConsoleRange(0, CheatLimits.MaxMinutes)] int minutes,
        [ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds)
    {
        var span = new TimeSpan(hours, minutes, seconds);
        // The span is wrapped to less than a day first, so 24 hours becomes 0 and 25:30:00 becomes
        // 01:30:00. The new time is set before the timer is started.
        Tickets().SetTimeBeforeNextTicket(TimeOfDay(span));
        Tickets().StartTimer();
    }

    /// <summary>The span as a time of day: 25 hours wraps to 1.</summary>
    public static TimeSpan TimeOfDay(TimeSpan span) => (DateTime.Today + span).TimeOfDay;

    public static void StartNoBidGame() => Open(EMinigameType.ThimblesNoBid);

    public static void StartBidGame() => Open(EMinigameType.ThimblesBid);

    public static void StartLottery() => Open(EMinigameType.Lottery);

    public static void StartFW() => Open(EMinigameType.FortuneWheel);

    /// <summary>
    /// With no game open the hub only logs a warning, and the tester sees no refusal.
    /// </summary>
    public static void CloseMinigame() => Hub().Close();

    /// <summary>
    /// Unlike the start commands this grants no ticket: with a balance of 0 the hub logs an error
    /// and the game is not restarted.
    /// </summary>
    public static void RestartMinigame() => Hub().Retry();

    private static void Open(EMinigameType type)
    {
        var hub = Hub();
        // The hub would only log an unknown type, so it is checked here to give the tester an
        // answer.
        if (!hub.ConnectedMinigames.Contains(type)) throw new ConsoleRefusedException($"{type} is not part of this build");
        // The open is free, so the hub adds one ticket before it checks the balance, and a tester
        // with none can still play.
        hub.Open(type, "Cheat", true);
    }

    private static IMinigameTicketsController Tickets() => _tickets ?? throw new ConsoleRefusedException("the minigame tickets have not started");

    private static IMinigameHubController Hub() => _hub ?? throw new ConsoleRefusedException("the minigame hub has not started");
}
