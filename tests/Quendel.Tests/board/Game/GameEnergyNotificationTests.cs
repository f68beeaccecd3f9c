/*
 * Checks the time of the energy-full reminder that is sent when the game loses focus. The test
 * builds the services, a premium state and a notifications manager over a fake backend, then calls
 * OnAppFocus(false) and reads what the backend received. A fixed clock lets the expected time be
 * compared exactly.
 */
using Notifications.Data;
using Notifications.Implementations;
using Premium.Implementations;
using Quendel.Tests.Notifications;
using RemoteConfigs.Data;
using Zorodes.Engine;

namespace Quendel.Tests.GameRoot;

/// <summary>Leaving the game asks for the energy-full reminder at the pace energy comes back, premium included.</summary>
public sealed class GameEnergyNotificationTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The echo flag is static, so its earlier value is kept here and put back in Dispose for the
    /// tests that follow.
    /// </summary>
    private readonly bool _echo = Log.EchoToConsole;
    private readonly LogCapture _logs;

    public GameEnergyNotificationTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        _logs = Log.Capture();
        TimeManager.Clock = new ManualClock(Now);
    }

    /// <summary>
    /// The wait is the missing units times the period: (30 - 10) * 60 = 1200 s. Premium halves the
    /// period to 30 s, which gives 600 s, and 30 of 30 needs no wait.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 1200)] // 20 units at 60 s
    [InlineData(true, 10, 600)]   // premium regenerates twice as fast
    [InlineData(false, 30, 0)]    // already full: asks for now
    public void Losing_focus_asks_for_the_time_energy_will_be_full(bool premium, int energy, int seconds)
    {
        var services = new BoardServices(60, BoardServices.Row(1, 0, turns: 30));
        services.Energy.SetEnergyWithoutNotify(energy);
        // The premium table has to be in place before the provider is initialised below; the 0.5
        // in it scales the 60 s period.
        services.Remote.Tables[ERemoteConfigs.Premium] = """[{ "MaxFightSpeed": 2, "MaxDicesMultiplier": 1, "DiceRegenerationMultiplier": 0.5 }]""";
        var premiumStorage = new PremiumStorage();
        premiumStorage.SetPremium(premium, Now);
        TestServices.Bind(new PremiumDataProvider(services.Remote, premiumStorage)).DataInitialize();
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        services.InstallInto(game);
        var backend = new FakeNotifications();
        var manager = TestServices.Bind(NotificationsManager.Create());
        manager.Storage = TestServices.Bind(new NotificationsStorage());
        manager._minMinutesBeforeSend = 0;
        manager.Init(backend);
        // Init is not run here, so the ready state is set by hand before the focus change.
        global::Game.loadState = LoadState.Ready;

        game.OnAppFocus(false);

        var sent = Assert.Single(backend.Sent);
        Assert.Equal(Now.AddSeconds(seconds), sent.Time);
        Assert.Equal(global::Game.NotificationTextEnergyFullKey, sent.Text);
        Assert.Equal(NotificationType.Energy, manager.Storage.NotificationsSent[0].Type);
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
    }
}
