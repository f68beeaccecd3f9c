/*
 * Checks how the game root boots: the order of its steps, the session it hands over, and the cases
 * that stop it. CreateGame builds a root over BoardServices, Init starts the boot, and the boot
 * then advances only as the tests run frames by hand. RunUntilReady steps until the game reports
 * ready, while the tests of a stopped boot run a few frames and check that the state is still
 * PreLoad. Captured log lines serve as the record of which steps ran.
 */
using AppEntry.Implementations;
using HardUpdate.Interfaces;
using Localization.Implementations;
using PlayerStats.Data;
using Settings.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.GameRoot;

/// <summary>The two boot stages of the game root over the code-built board scene.</summary>
public sealed class GameLoadTests : IDisposable
{
    private const int MaxFrames = 60;
    private readonly bool _echo = Log.EchoToConsole;
    private readonly LogCapture _logs;
    /// <summary>
    /// The running time outlives each Frames call, so a later call goes on from where the last one
    /// ended instead of moving the clock back.
    /// </summary>
    private double _now;

    public GameLoadTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        _logs = Log.Capture();
        MainThread.Install();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _now += GameHost.HeadlessFrameSeconds;
            PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
        }
    }

    /// <summary>
    /// Returns the number of frames taken, counted from 1, or -1 when MaxFrames were not enough; it
    /// does not fail by itself, so the caller has to check the result.
    /// </summary>
    private int RunUntilReady()
    {
        for (var frame = 1; frame <= MaxFrames; frame++)
        {
            Frames(1);
            if (global::Game.GameIsReady) return frame;
        }
        return -1;
    }

    private global::Game CreateGame(BoardServices services, IHardUpdateChecker? checker = null, IHardUpdateController? controller = null,
        global::SceneManagement.Implementations.BoardScene? scene = null)
    {
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        services.InstallInto(game, checker, controller, scene);
        return game;
    }

    [Fact]
    public void Boot_runs_its_steps_in_order_and_hands_over_the_session()
    {
        var scene = BoardServices.SceneObjects(GameLauncher.LoadBoardScene());
        var services = new BoardServices(60, BoardServices.Row(1, 0, turns: 12));
        var game = CreateGame(services, scene: scene);

        game.Init();

        Assert.NotEqual(-1, RunUntilReady());
        // The whole list is compared, so a step that is added, dropped or moved shows up here.
        // Other log lines are filtered out by their prefix.
        Assert.Equal(
        [
            "[Game] PreLoad",
            "[Game] Start assets and store ready",
            "[Game] PostLoad: player data ready",
            "[Game] PostLoad: board prepared",
            "[Game] PostLoad: hero and economy initialised",
            "[Game] PostLoad: UI initialised",
            "[Game] PostLoad: board scene initialised",
            "[Game] PostLoad: district world ready",
            "[Game] Ready",
        ], _logs.Infos.Where(line => line.StartsWith("[Game]", StringComparison.Ordinal)));
        Assert.Equal(GameMode.Rovuvora, global::Game.gameMode);
        Assert.Equal(1, services.Stats.GetIntStat(EPlayerStat.GameEntersCount));
        // The first entry starts with full energy, 12 from the hero row's turns, and the same
        // number is stored as the session's starting dice.
        Assert.Equal(12, services.Energy.Energy);
        Assert.Equal(12, services.Stats.GetIntStat(EPlayerStat.LastSessionDices));
        Frames(1);
        Assert.True(game.IsReady);
    }

    [Fact]
    public void Session_reports_follow_the_frame_after_ready()
    {
        var scene = BoardServices.SceneObjects(GameLauncher.LoadBoardScene());
        var services = new BoardServices();
        // These stand for a session that ended with 4 units earned and 6 spent; the boot reports
        // them as 4 and -6 and then sets both back to 0.
        services.Stats.SetStat(EPlayerStat.DicesEarnedLastSession, 4);
        services.Stats.SetStat(EPlayerStat.DicesSpendLastSession, 6);
        var journal = new List<string>();
        // Set when the "[Game] Ready" line is logged. Journal entries subtract it, so "1:" means
        // the first frame after ready.
        var readyFrame = -1;
        // The session signals are the root's energy controller's, so listen once the root exists.
        var game = CreateGame(services, scene: scene);
        global::Game.OnNewSessionStartedEvent += d =>
            journal.Add($"{Time.frameCount - readyFrame}: {d.GetSpent} {d.MechanicName} {d.MechanicDetail} {d.EnergyCurrent}");
        global::Game.OnNewSessionStarted += () => journal.Add($"{Time.frameCount - readyFrame}: started");
        LogMessageHandler onLog = (_, message, _) => { if (message == "[Game] Ready") readyFrame = Time.frameCount; };
        Log.MessageReceived += onLog;
        // Init comes after the subscriptions, so no signal of the boot can be missed.
        game.Init();

        RunUntilReady();
        // The reports come one and two frames after ready, so the loop has to go on past that
        // point; the third frame would show a stray extra one.
        Frames(3);

        Log.MessageReceived -= onLog;

        Assert.Equal(["1: Get Regeneration BySession 4", "1: Spent Roll Roll -6", "2: started"], journal);
        Assert.Equal(0, services.Stats.GetIntStat(EPlayerStat.DicesEarnedLastSession));
        Assert.Equal(0, services.Stats.GetIntStat(EPlayerStat.DicesSpendLastSession));
    }

    [Fact]
    public void A_missing_board_stops_the_boot_with_its_error()
    {
        // No scene is passed, so the root has no map and the boot ends with one error.
        var game = CreateGame(new BoardServices());

        game.Init();
        Frames(5);

        Assert.Equal(LoadState.PreLoad, global::Game.loadState);
        Assert.Equal(["Game: map is null!"], _logs.Errors);
    }

    [Fact]
    public void A_forced_update_leaves_the_boot_in_preload_and_the_frame_loop_idle()
    {
        var scene = BoardServices.SceneObjects(GameLauncher.LoadBoardScene());
        var services = new BoardServices(60, BoardServices.Row(1, 0, turns: 10));
        var controller = new RecordingUpdate();
        // Two separate instances are used: the first only answers that an update is required, the
        // second counts the calls to TryUpdate.
        var game = CreateGame(services, new RecordingUpdate { Required = true }, controller, scene);

        game.Init();
        Frames(10);
        // A direct tick must do nothing while the boot is held in preload, which the regeneration
        // timer staying at 0 confirms.
        game.Tick();

        Assert.Equal(LoadState.PreLoad, global::Game.loadState);
        Assert.Equal(1, controller.Updates);
        Assert.Equal(0f, game.energyRegenTimer);
        Assert.DoesNotContain("[Game] PostLoad: player data ready", _logs.Infos);
    }

    [Fact]
    public void A_step_after_one_nobody_binds_stops_the_boot_by_name_before_any_step_runs()
    {
        var hud = new global::HUD.Implementations.BoardHud();
        var ran = new Step("sound");
        // The step 'music' names 'sound card' as its predecessor, but the list holds only 'sound'
        // and 'music', so no order can be worked out.
        var boot = new GameBootSequence([ran, new Step("music", "sound card")], new global::SceneManagement.Implementations.BoardSceneSwitch(hud, null, null, null, null),
            hud, new global::PlayerEconomy.Implementations.EnergyRegenController(null, null, null, null, null, hud), null, null, null, null, null, null, null);
        boot.Attach(TestServices.Bind(new GameObject("Game").AddComponent<global::Game>()));

        boot.PreLoad().Forget();
        Frames(2);

        Assert.Equal(LoadState.PreLoad, global::Game.loadState);
        Assert.Equal(["[GameBootSequence] The boot cannot start: The boot step 'music' comes after 'sound card', which no feature binds"], _logs.Errors);
        // The step 'sound' has no unmet condition of its own, so 0 runs shows that the whole order
        // is checked before the first step starts.
        Assert.Equal(0, ran.Runs);
    }

    /// <summary>
    /// Counts its runs and does nothing else; the names in after are the steps that must come
    /// before it.
    /// </summary>
    private sealed class Step(string name, params string[] after) : SyncBootStep(name, BootStage.PreLoad, after)
    {
        public int Runs { get; private set; }

        protected override void Run(global::Game board) => Runs++;
    }

    [Fact]
    public void A_second_root_destroys_itself_and_the_first_stays_in_charge()
    {
        var first = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        var second = new GameObject("Game (reloaded)").AddComponent<global::Game>();
        // Nothing is called on the second root: creating it and running one frame is enough for it
        // to remove itself.
        Frames(1);

        Assert.True(second.gameObject.IsDestroyed);
        Assert.Same(first, global::Game.inst);
        Assert.False(first.gameObject.IsDestroyed);
    }

    /// <summary>
    /// A saved -1 means that no locale was chosen, so 0 is set and one change is raised. A saved 0
    /// is a real choice and must be left alone, with no change raised.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void Language_is_chosen_only_when_no_locale_is_saved(int saved, int expected)
    {
        var settings = TestServices.Bind(new UserSettingsStorage());
        settings.SetLocale(saved);
        var localization = TestServices.Bind(new LocalizationProvider());
        var changes = 0;
        // The subscription follows SetLocale, so the setup itself is not counted as a change.
        settings.OnLocaleChanged.Subscribe(_ => changes++);
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        GameRootParts.Install(game, settings: settings, localization: localization);

        game.ConfigureLanguage();

        Assert.Equal(expected, settings.Locale);
        Assert.Equal(saved == -1 ? 1 : 0, changes);
    }

    /// <summary>
    /// The capture ends and the loop is reset before the static echo flag gets its earlier value
    /// back.
    /// </summary>
    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
    }

    /// <summary>
    /// Plays both update roles, so a test can use one instance to demand the update and another to
    /// record it.
    /// </summary>
    private sealed class RecordingUpdate : IHardUpdateChecker, IHardUpdateController
    {
        public bool Required { get; init; }
        public int Updates { get; private set; }
        public bool CheckHardUpdateEnabled() => Required;
        public void TryUpdate() => Updates++;
    }
}
