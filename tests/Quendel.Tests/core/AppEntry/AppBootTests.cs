/*
 * Runs whole boots through BootedGame, which owns the data folder, the captured log and the
 * current launcher. A test launches, drives frames with RunUntilReady, and then reads the outcome
 * from the static Game and App state, the launcher's screen and services resolved from its
 * container. Faults, remote overrides, the tester flag and the headless switch are set before
 * launch to steer the boot. The data folder outlives a single launch, which is how a second launch
 * can start from cached data.
 */
using Zorodes.Engine.Tasks;
using AppEntry.Implementations;
using MiscInformation.Data;
using MiscInformation.Implementations;
using PlayerData.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>Boots the real entry object headless in a fresh data folder and drives frames until the game is ready.</summary>
public sealed class AppBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// This and the two properties below read through to the harness on each use, so after a second
    /// launch they show the current game and not the first.
    /// </summary>
    private string _dataFolder => _boot.DataFolder;
    private LogCapture _logs => _boot.Logs;
    private GameLauncher? _launcher => _boot.Launcher;

    /// <summary>
    /// Headless is the default because a boot with a player present stops at the consent popup on a
    /// first run; tests about that wait pass false.
    /// </summary>
    private GameLauncher Launch(StandInFaults? faults = null, bool tester = false, GameObject? console = null, GameConfigSO? config = null,
        bool headless = true) => _boot.Launch(faults, tester, console, config, headless);

    private const int MaxFrames = BootedGame.MaxFrames;

    /// <summary>
    /// Gives the number of frames the boot took, or -1 when the game did not become ready. A test
    /// that expects a stalled boot asserts -1 and then checks where it stopped.
    /// </summary>
    private int RunUntilReady() => _boot.RunUntilReady();

    private void Frame() => _boot.Frame();

    [Fact]
    public void First_run_reaches_ready_and_writes_one_save_per_storage()
    {
        var launcher = Launch();

        // Launching alone drives no boot stage; the load state moves only once frames run.
        Assert.Equal(LoadState.None, Game.loadState);
        var frames = RunUntilReady();

        // A first run downloads its groups, four at a time, a frame each.
        Assert.InRange(frames, 1, 12);
        // The download's last step ends after the screens' update; they show Ready on the next frame.
        Frame();
        Assert.Equal("Ready", launcher.Screen!.StateText);
        Assert.False(launcher.Screen.IsShown);
        var saves = launcher.Context.Container.Resolve<IPlayerDataStorageController>();
        // Guards the loop below, which would pass without checking a single file if no storage
        // were registered.
        Assert.NotEmpty(saves.GetPlayerDataStorages());
        foreach (var storage in saves.GetPlayerDataStorages())
            Assert.True(File.Exists(Path.Combine(saves.SaveDirectoryPath, storage.DataType.Name + ".save")), storage.DataType.Name);
        Assert.True(MiscInfoDataProvider.Instance!.GetValue<int>(EMiscType.TurnCooldownTime) > 0);
        // The downloaded settings group is also kept in the data folder.
        Assert.True(File.Exists(Path.Combine(_dataFolder, "Android_dev_1380_misc")));
        Assert.NotNull(global::Effects.Views.FX.inst);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
        Assert.Equal([], _logs.Errors);
    }

    [Fact]
    public void First_run_asks_for_consent_and_the_board_waits_for_the_answer()
    {
        var launcher = Launch(headless: false);
        // With someone there to answer, the boot waits in PreLoad until the frames run out. The
        // user data counts as not ready while the popup is open.
        Assert.Equal(-1, RunUntilReady());

        var popups = launcher.Context.Container.Resolve<global::ModalPopup.Implementations.ModalPopupController>();
        var platform = launcher.Context.Container.Resolve<global::Platform.Interfaces.IPlatformController>();
        Assert.True(popups.IsShowing);
        Assert.False(platform.UserDataIsReady);
        Assert.Equal(LoadState.PreLoad, Game.loadState);

        // Closing the popup without a choice is enough to settle the consent and release the boot.
        popups.ForceClose();
        // The popup plays its hide clip before the platform sequence goes on.
        Assert.NotEqual(-1, RunUntilReady());
        Assert.True(platform.UserDataIsReady);
    }

    [Fact]
    public void Headless_first_run_shows_the_consent_but_does_not_wait_for_it()
    {
        var launcher = Launch();
        // The same range of frames as a plain first run: the popup is opened but adds no wait, and
        // it is still showing once the game is ready.
        Assert.InRange(RunUntilReady(), 1, 12);

        var popups = launcher.Context.Container.Resolve<global::ModalPopup.Implementations.ModalPopupController>();
        Assert.True(popups.IsShowing);
        Assert.Contains("[Game] Nobody can answer the player's consent here; the boot goes on without waiting for it", _logs.Infos);
    }

    [Fact]
    public void First_run_offline_never_starts_the_game()
    {
        // The data folder is fresh, so with no connection there is no cached data to fall back on
        // and the fetch fails.
        Launch(new StandInFaults { Offline = true });

        Assert.Equal(-1, RunUntilReady());
        Assert.Equal(LoadState.None, Game.loadState);
        Assert.False(App.IsRunning);
        // Exactly one such entry: a failed attempt reports itself once and is not repeated without
        // a retry.
        Assert.Single(_logs.Errors, e => e == "RemoteConfigsProvider OnFetchDone failed");
        Assert.True(_launcher!.Screen!.IsFailureShown);
        // Callbacks before a successful fetch are dropped without error.
        App.OnAppPause(true);
        App.OnAppFocus(false);
        App.OnAppExit();
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
        // The data phase never ran: no Misc value was parsed.
        Assert.Equal(0, MiscInfoDataProvider.Instance!.GetValue<int>(EMiscType.TurnCooldownTime));
    }

    [Fact]
    public void Later_run_offline_starts_from_the_cache()
    {
        Launch();
        Assert.NotEqual(-1, RunUntilReady());
        // Ends the first game and clears the engine's loop but keeps the data folder, so the next
        // launch finds the groups the first one cached. The log is cleared too, so that the checks
        // below see only the second run.
        _launcher!.Dispose();
        PlayerLoop.ResetAll();
        _logs.Clear();

        var screen = Launch(new StandInFaults { Offline = true }).Screen!;

        Assert.NotEqual(-1, RunUntilReady());
        // Being offline with a cache is no failure: neither the message on the screen nor the
        // error in the log may appear.
        Assert.False(screen.IsFailureShown);
        Assert.DoesNotContain("RemoteConfigsProvider OnFetchDone failed", _logs.Errors);
        Assert.True(MiscInfoDataProvider.Instance!.GetValue<int>(EMiscType.TurnCooldownTime) > 0);
    }

    [Fact]
    public void Retired_bundle_code_stops_the_boot_in_preload_with_the_update_message()
    {
        var overrides = Path.Combine(_dataFolder, "cloud", "remote-overrides");
        Directory.CreateDirectory(overrides);
        // Written before the launch so that the first fetch already delivers it. The value is a
        // comma-separated list of bundle codes, and the 102 set below is one of them, so this
        // build must stop.
        File.WriteAllText(Path.Combine(overrides, "Android_dev_1380_misc.json"), "[{\"Name\":\"HardUpdateEnabled\",\"Value\":\"101,102\"}]");
        var config = GameConfigSOLoader.Load();
        config.BundleCode = 102;
        var launcher = Launch(config: config);

        Assert.Equal(-1, RunUntilReady());
        Assert.Equal(LoadState.PreLoad, Game.loadState);
        // The fetch itself succeeded and the entry object handed over, so the app counts as
        // running; it is the PreLoad stage that goes no further.
        Assert.True(App.IsRunning);
        var overlay = launcher.Context.Container.Resolve<OverlayUI>();
        Assert.True(overlay.QuickMessage.gameObject.activeSelf);
        var text = launcher.Context.Container.Resolve<global::Localization.Interfaces.ILocalization>().Get(global::HardUpdate.Data.HardUpdateLinks.UpdateTextKey);
        Assert.DoesNotContain("#", text);
        Assert.Equal(text, overlay.QuickMessage.Current!.text);
        // The update message is shown on the overlay and must not be mistaken for the failed
        // download's message, which offers a retry.
        Assert.False(launcher.Screen!.IsFailureShown);
    }

    [Fact]
    public void First_run_offline_shows_the_failure_message_and_retry_starts_once_online()
    {
        // The test keeps this instance because the running game reads it: flipping Offline later
        // brings the connection back without a new launch.
        var faults = new StandInFaults { Offline = true };
        var screen = Launch(faults).Screen!;

        Assert.Equal(-1, RunUntilReady());
        Assert.True(screen.IsFailureShown);
        Assert.Equal("Couldn't load the game data. Check your connection and try again.", screen.FailureText);

        // Still offline: the retry is a new attempt that fails the same way.
        screen.RetryButton!.onClick.Invoke();
        Assert.Equal(-1, RunUntilReady());
        Assert.True(screen.IsFailureShown);
        // One error for each attempt, the launch and the first retry, which proves that the button
        // really started a new fetch.
        Assert.Equal(2, _logs.Errors.Count(e => e == "RemoteConfigsProvider OnFetchDone failed"));

        faults.Offline = false;
        screen.RetryButton.onClick.Invoke();

        Assert.InRange(RunUntilReady(), 1, 12);
        // The screen's text follows the load state one frame late.
        Frame();
        Assert.False(screen.IsFailureShown);
        Assert.Equal("Ready", screen.StateText);
        Assert.True(MiscInfoDataProvider.Instance!.GetValue<int>(EMiscType.TurnCooldownTime) > 0);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    [Fact]
    public void Second_entry_object_destroys_itself_and_the_first_keeps_forwarding()
    {
        var launcher = Launch();
        var second = new GameObject("App");
        // Added while the first entry object is alive; the duplicate must remove itself and leave
        // App.Instance pointing at the first.
        second.AddComponent<App>();

        Assert.NotEqual(-1, RunUntilReady());
        Assert.True(second.IsDestroyed);
        Assert.Same(launcher.App, App.Instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_console_object_follows_the_tester_flag(bool tester)
    {
        // The object starts active, so the false case proves that the launch switches it off and
        // the true case that it is left on.
        var console = new GameObject("DevConsole");
        var launcher = Launch(tester: tester, console: console);

        Assert.Equal(tester, console.activeSelf);
        Assert.Equal(tester, launcher.App.GameConfigSO.IAmTester);
    }

    /// <summary>
    /// The cast 5 is no defined environment: its text falls back to the number and one error is
    /// logged, while the three defined values log nothing.
    /// </summary>
    [Theory]
    [InlineData(EBuildEnvironment.Dev, "dev")]
    [InlineData(EBuildEnvironment.Stage, "stage")]
    [InlineData(EBuildEnvironment.Prod, "prod")]
    [InlineData((EBuildEnvironment)5, "5")]
    public void Environment_text(EBuildEnvironment environment, string expected)
    {
        Assert.Equal(expected, environment.ToEnvironmentString());
        Assert.Equal((int)environment > 2 ? ["ArgumentOutOfRangeException: eBuildStage"] : [], _logs.Errors);
    }

    [Fact]
    public void Every_sprite_the_code_and_content_name_is_drawn_once_the_game_is_ready()
    {
        Launch();
        Assert.InRange(RunUntilReady(), 1, MaxFrames);
        var sprites = Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites;
        // A function and not a stored list, because the registry fills up while frames run and
        // each call must look again.
        List<string> MissingTags() => SpriteKeys.TextTags().Where(k => !Zorodes.Engine.UI.SpriteAssetRegistry.TryGet(k.Name, out _))
            .Select(k => k.Name + " (" + k.Where + ")").Distinct().ToList();
        // The text icons are painted on the thread pool and registered at the main thread's pump after that work
        // ends, however long a busy machine takes to run it.
        for (var i = 0; i < 100 && MissingTags().Count > 0; i++)
        {
            // The wait comes before the frame because the frame's pump registers only work that
            // has already ended. A failure here means stuck work, not a missing icon.
            Assert.True(BackgroundWork.WaitForAll(TimeSpan.FromSeconds(30)), "the pool work never ended");
            Frame();
        }

        // An id that is known but has no sprite counts as missing too. Each entry carries the
        // place that names it, so a failure tells where to look.
        var missingIds = SpriteKeys.CatalogueIds().Where(k => !sprites.TryGet(k.Id, out var s) || s is null)
            .Select(k => k.Id + " (" + k.Where + ")").Distinct().ToList();
        var missingTags = MissingTags();

        Assert.Empty(missingIds);
        Assert.Empty(missingTags);
    }

    // Whatever the last game left in a static (a popup holder, the pointer's last hits) must not keep it alive once a
    // fresh boot has started: tests and the bench boot many games in one process. Nor may pool work of the first game
    // that ends late, as on a busy machine: what it resumes is dropped, not run in the next game.
    [Fact]
    public void A_relaunch_lets_the_previous_game_go()
    {
        // Stands for a load of the first game that is still pending when the second one starts;
        // the test decides when it ends.
        var late = new TaskCompletionSource();
        var resumed = false;
        var first = LaunchUntilReady(late, () => resumed = true);
        // Taken before the relaunch, since the new game has its own main-thread context and the
        // dropped work is counted on the old one.
        var ended = MainThread.Context!;
        _boot.Relaunch();
        Launch();
        RunUntilReady();
        // Completed off the main thread, as a late load would be; its continuation posts before the completion returns.
        var completer = new Thread(late.SetResult);
        completer.Start();
        // Joining ensures that the continuation has been posted to the ended context, and dropped
        // there, before the count is read.
        completer.Join();
        Assert.InRange(ended.DroppedCount, 1, int.MaxValue);

        // The second collection frees what was only released once the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.IsAlive, "the first game's container is still reachable");
        // Gives the second game a pump in which a continuation posted to it by mistake would run
        // and set the flag.
        Frame();
        Assert.False(resumed, "the first game's late work resumed in the second game");
    }

    /// <summary>
    /// Kept out of line so that the launcher and container locals die with this method's frame;
    /// inlined into the test, they could keep the first game reachable and fail the check for the
    /// wrong reason.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference LaunchUntilReady(TaskCompletionSource late, Action resumed)
    {
        var launcher = Launch();
        RunUntilReady();
        var container = launcher.Context.Container;
        // Captures the container, so the pending await holds the first game alive through the
        // completion source. Only when the continuation is dropped does that hold end.
        async Task LateWork()
        {
            await late.Task;
            GC.KeepAlive(container);
            resumed();
        }
        // Runs at once up to the await on the calling thread, which ties the continuation to the
        // first game's context.
        _ = LateWork();
        return new WeakReference(container);
    }

    public void Dispose() => _boot.Dispose();
}
