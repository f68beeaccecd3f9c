/*
 * Checks energy regeneration on its three paths: ticks during play, time away, and the carry kept
 * at a save. Create builds a root over fresh services with a chosen cooldown, energy and cap, and
 * a manual clock fixes the present. Tests then set the timer or LastTimeOpen and call the root
 * directly, without running frames. The seconds towards the next unit live in energyRegenTimer
 * during play and in EnergyCarrySeconds once saved.
 */
using PlayerStats.Data;
using Zorodes.Engine;

namespace Quendel.Tests.GameRoot;

/// <summary>Energy regeneration as the game root runs it: per frame, for the time away and at a save.</summary>
public sealed class GameEnergyTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly bool _echo = Log.EchoToConsole;
    private readonly LogCapture _logs;
    private readonly ManualClock _clock = new(Now);

    public GameEnergyTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        _logs = Log.Capture();
        TimeManager.Clock = _clock;
    }

    /// <summary>
    /// The cap goes in as the turns of the only hero row, and the energy is set without notifying
    /// listeners, so the setup raises no change.
    /// </summary>
    private (global::Game Game, BoardServices Services) Create(int cooldown = 60, int energy = 0, int cap = 10)
    {
        var services = new BoardServices(cooldown, BoardServices.Row(1, 0, turns: cap));
        services.Energy.SetEnergyWithoutNotify(energy);
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        services.InstallInto(game);
        return (game, services);
    }

    [Fact]
    public void A_period_of_unscaled_time_adds_one_unit_even_with_time_stopped()
    {
        var (game, services) = Create();
        // Regeneration uses the seconds passed to the tick, so a stopped time scale must not hold
        // it back.
        Time.timeScale = 0f;

        for (var i = 0; i < 59; i++) game.TickEnergyRegen(1f);
        Assert.Equal(0, services.Energy.Energy);

        game.TickEnergyRegen(1.5f);
        Assert.Equal(1, services.Energy.Energy);
        // 59 s plus 1.5 s makes 60.5 s, yet the timer restarts at 0: a tick drops the excess,
        // unlike time away, which carries it.
        Assert.Equal(0f, game.energyRegenTimer);
        Assert.Equal(1, services.Stats.GetIntStat(EPlayerStat.DicesEarnedLastSession));
    }

    [Fact]
    public void At_the_cap_the_timer_stays_at_zero_so_the_next_unit_takes_a_full_period()
    {
        var (game, services) = Create(energy: 10);

        game.TickEnergyRegen(45f);
        Assert.Equal(0f, game.energyRegenTimer);

        // Had the first 45 s been banked at the cap, the next 45 s would make 90 s and grant a
        // unit at once. Instead the unit comes after 45 + 15 = 60 s.
        services.Energy.SetEnergyWithoutNotify(9);
        game.TickEnergyRegen(45f);
        Assert.Equal(9, services.Energy.Energy);
        game.TickEnergyRegen(15f);
        Assert.Equal(10, services.Energy.Energy);
    }

    /// <summary>
    /// 1 s grants nothing and 60 s completes a period, so both outcomes are held to a single read.
    /// </summary>
    [Theory]
    [InlineData(5, 1f)]
    [InlineData(5, 60f)]
    public void Below_the_cap_a_frame_reads_the_period_once(int energy, float seconds)
    {
        var (_, services) = Create(energy: energy);
        var misc = new CountingMisc(60);
        // The controller is built without a root, so that the counting provider can take the place
        // of the real one.
        var regen = new global::PlayerEconomy.Implementations.EnergyRegenController(services.Energy, services.Stats, misc, null, null,
            new global::HUD.Implementations.BoardHud());

        regen.TickEnergyRegen(seconds);

        Assert.Equal(1, misc.Reads);
    }

    private sealed class CountingMisc(int cooldown) : global::MiscInformation.Interfaces.IMiscInfoDataProvider
    {
        public int Reads { get; private set; }

        public void DataInitialize() { }

        public T? GetValue<T>(global::MiscInformation.Data.EMiscType miscType)
        {
            Reads++;
            // The cooldown is returned only where an int matches the requested type; other types
            // get their default.
            return cooldown is T value ? value : default;
        }
    }

    [Fact]
    public void A_zero_period_grants_nothing_and_is_reported_once()
    {
        var (game, services) = Create(cooldown: 0);

        for (var i = 0; i < 5; i++) game.TickEnergyRegen(1f);
        // Ticks and time away both meet the zero period, yet together they may log just one
        // warning.
        game.CalculateEnergyRegen(force: true);

        Assert.Equal(0, services.Energy.Energy);
        Assert.Single(_logs.Warnings, w => w == "[Game] The energy regeneration period is 0 seconds; no energy regenerates");
    }

    [Fact]
    public void Time_away_adds_whole_periods_and_carries_the_rest()
    {
        var (game, services) = Create(energy: 3);
        // 150 s away is 2 units with 30 s over, which joins the 20 s already on the timer: energy
        // 3 + 2 = 5, timer 50.
        services.Stats.SetStat(EPlayerStat.LastTimeOpen, Now.AddSeconds(-150));
        game.energyRegenTimer = 20f;

        game.CalculateEnergyRegen(force: true);

        Assert.Equal(5, services.Energy.Energy);
        Assert.Equal(50f, game.energyRegenTimer, 3);
    }

    [Fact]
    public void Time_away_counts_only_once_ready_unless_forced()
    {
        var (game, services) = Create();
        // 600 s would be worth 10 units, so a result of 0 shows that the call was skipped before
        // ready.
        services.Stats.SetStat(EPlayerStat.LastTimeOpen, Now.AddSeconds(-600));

        game.CalculateEnergyRegen(force: false);

        Assert.Equal(0, services.Energy.Energy);
    }

    [Fact]
    public void A_save_keeps_the_timer_as_carry_and_stamps_the_time_only_when_ready()
    {
        var (game, services) = Create(energy: 2);
        // A stamp one day old makes it visible whether a save replaced it with the present time.
        services.Stats.SetStat(EPlayerStat.LastTimeOpen, Now.AddDays(-1));
        game.energyRegenTimer = 59.99995f;

        game.SaveLastTimeOpen();
        Assert.Equal(0f, services.Energy.EnergyCarrySeconds);
        Assert.Equal(Now.AddDays(-1), services.Stats.GetDateTimeStat(EPlayerStat.LastTimeOpen), TimeSpan.FromSeconds(1));

        global::Game.loadState = LoadState.Ready;
        game.SaveLastTimeOpen();
        // The timer of 59.99995 is cut to 59.9999, so the saved carry stays short of a whole
        // period.
        Assert.Equal(59.9999f, services.Energy.EnergyCarrySeconds, 4);
        Assert.Equal(Now, services.Stats.GetDateTimeStat(EPlayerStat.LastTimeOpen), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Focus_before_ready_changes_nothing_and_regaining_it_counts_the_time_away()
    {
        var (game, services) = Create(energy: 0);
        var lastOpen = Now.AddSeconds(-130);
        services.Stats.SetStat(EPlayerStat.LastTimeOpen, lastOpen);

        game.OnAppFocus(true);
        Assert.Equal(0, services.Energy.Energy);
        Assert.Contains("[OfflineBonus] OnAppFocus - игра не готова или открыт экран персонажа, пропускаем", _logs.Infos);

        global::Game.loadState = LoadState.Ready;
        // The full 130 s still count here, 2 units and 10 s over, so the skipped call left the
        // stamp alone. This one moves the stamp to now, which keeps the same seconds from being
        // credited twice.
        game.OnAppFocus(true);

        Assert.Equal(2, services.Energy.Energy);
        Assert.Equal(10f, services.Energy.EnergyCarrySeconds, 3);
        Assert.Equal(Now, services.Stats.GetDateTimeStat(EPlayerStat.LastTimeOpen), TimeSpan.FromSeconds(1));
        Assert.Contains("[OfflineBonus] OnAppFocus(True) вызван. loadState=Ready", _logs.Infos);
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
    }
}
