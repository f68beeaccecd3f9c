/*
 * Builds a tickets controller over in-memory balances, fixed settings and a manual clock. The
 * constructor replaces engine-wide statics (clock, services, logging), so fixtures must not
 * overlap, and Dispose puts the echo setting back and resets the rest.
 */
using Minigames.Data;
using Minigames.Implementations;
using Quendel.Tests.Economy;
using Zorodes.Engine;

namespace Quendel.Tests.Minigames;

/// <summary>Tickets on a manual UTC clock with an in-memory economy and settings of our choosing.</summary>
internal sealed class TicketsFixture : IDisposable
{
    /// <summary>
    /// Ten in the morning leaves 14 hours to UTC midnight, which tests of the daily limit count on.
    /// </summary>
    public static readonly DateTime Start = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the setting from before
    /// echo is switched off.
    /// </summary>
    private readonly bool _echo = Log.EchoToConsole;

    public TicketsFixture(int maxTickets = 5, int dailyTickets = 6, int adGames = 3, int balance = 0)
    {
        // The reset comes first; run later, it could undo the clock and services set below.
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        Logs = Log.Capture();
        TimeManager.Clock = Clock;
        TestServices.Bind(new global::EconomyService(Balances, null, null, null));
        TestServices.Bind(new GameObject("Economy").AddComponent<global::Economy>()).Init();
        Data.SetData(new MiniGamesData { MaxTickets = maxTickets, DailyTickets = dailyTickets, DailyAdvertismentGames = adGames, MinimapTileReplaceChance = 30 }, new());
        // Claim time and reset date match the clock, so a new fixture has no refill due and no ad
        // limit to renew.
        Storage.SetLastTicketClaimTime(Start);
        Storage.SetLastAdWatchResetDate(Start.Date);
        Controller = new MinigameTicketsController(Data, Storage);
        // Goes through the controller, which does not apply the cap here: a balance of 7 stands
        // with a maximum of 5.
        if (balance > 0) Controller.AddTicket(balance);
    }

    public ManualClock Clock { get; } = new(Start);
    public FakeEconomyStorage Balances { get; } = new(new List<string>());
    public MinigameDataProvider Data { get; } = new();
    public MinigameTicketsStorage Storage { get; } = new();
    public MinigameTicketsController Controller { get; }
    public LogCapture Logs { get; }

    public int Tickets => Controller.GetTickets();

    public void Dispose()
    {
        Logs.Dispose();
        Log.EchoToConsole = _echo;
        PlayerLoop.ResetAll();
    }
}
