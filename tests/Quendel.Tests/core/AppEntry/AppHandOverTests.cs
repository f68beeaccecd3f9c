/*
 * Drives the entry object directly, without a full boot: Create wires it to a Game and to
 * neighbours that record calls, and the tests hand it a fetch result or a retry. They then compare
 * the published triggers, the reward count, the log and the static load state. That state is
 * shared by the whole process, so the constructor resets it and Dispose resets it again.
 */
using AppEntry.Implementations;
using EventTriggers.Data;
using Initializable.Implementations;
using Initializable.Interfaces;
using MiscInformation.Implementations;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;
using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>The entry object alone, with recording neighbours: what it publishes and when it hands over to Game.</summary>
public sealed class AppHandOverTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so this holds the setting from before
    /// the test switched it off.
    /// </summary>
    private readonly bool _echo = Log.EchoToConsole;
    private readonly LogCapture _logs;
    private readonly RecordingTriggers _triggers = new();
    private readonly CountingWipeReward _wipe = new();

    public AppHandOverTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        _logs = Log.Capture();
    }

    /// <summary>
    /// Gives the one fact these tests vary, whether a wipe happened in this process; TryWipeData
    /// refuses, so no test wipes anything.
    /// </summary>
    private sealed class Wipe(bool wiped) : global::WipeData.Interfaces.IWipeBehaviour
    {
        public bool WipedThisProcess => wiped;
        public bool TryWipeData() => false;
        public bool IsAnyDataSaved() => wiped;
    }

    private (App App, Game Game) Create(bool canAddWipeRewards, IInitializableManager? manager = null, bool wiped = true)
    {
        var game = TestServices.Bind(new GameObject("Game").AddComponent<Game>());
        var appObject = new GameObject("App");
        // Inactive until Configure and Install are done, so that the entry object first becomes
        // active with its settings and neighbours in place. Activating it earlier would start it
        // without them.
        appObject.SetActive(false);
        var app = appObject.AddComponent<App>();
        app.Configure(game, new RemoteConfigsSettings(), new GameConfigSO(), null, canAddWipeRewards);
        app.Install(_triggers, TestServices.Bind(new MiscInfoDataProvider(new FakeRemoteConfigs())), _wipe, manager, new Wipe(wiped));
        appObject.SetActive(true);
        return (app, game);
    }

    [Fact]
    public void Install_publishes_game_enter()
    {
        Create(canAddWipeRewards: false);
        Assert.Equal([ETriggerType.GameEnter], _triggers.Published);
    }

    [Theory]
    // A bare root has no board scene: the boot starts and stops at the board with its error.
    [InlineData(true, false, true, LoadState.PreLoad, 0)]
    [InlineData(true, true, true, LoadState.PreLoad, 1)]
    // The compensation is owed only after a wipe that happened.
    [InlineData(true, true, false, LoadState.PreLoad, 0)]
    [InlineData(false, true, true, LoadState.None, 0)]
    public void Fetch_result_decides_the_hand_over_and_the_compensation(bool result, bool canAddWipeRewards, bool wiped, LoadState state, int rewards)
    {
        // The reward takes all three: a successful fetch, permission to add rewards and a wipe
        // that happened. The running flag follows the fetch result alone, even when the boot then
        // stops for want of a board.
        var (app, _) = Create(canAddWipeRewards, wiped: wiped);

        app.RemoteConfigsFetched(result);

        Assert.Equal(state, Game.loadState);
        Assert.Equal(result, App.IsRunning);
        Assert.Equal(rewards, _wipe.Calls);
        Assert.Equal(result ? ["Game: map is null!"] : ["RemoteConfigsProvider OnFetchDone failed"], _logs.Errors);
    }

    /// <summary>
    /// One case throws in the data phase and the other in the initialise phase, as the prefixes of
    /// the recorded calls tell, so a resume is checked from both.
    /// </summary>
    [Theory]
    [InlineData("data:both")]
    [InlineData("init:first")]
    public void A_step_that_throws_stops_the_hand_over_and_retry_resumes_it_once(string throwOn)
    {
        var remote = new FakeRemoteConfigs();
        var recorder = new InitRecorder { ThrowOn = throwOn };
        var manager = new InitializableManager(remote,
            [new FirstProvider(recorder), new ProviderAndService(recorder), new SecondProvider(recorder)],
            [new FirstService(recorder)]);
        var (app, _) = Create(canAddWipeRewards: true, manager);

        // The manager's remote source has to be finished as well as the entry object told, since
        // the steps read from it.
        remote.Finish(true);
        app.RemoteConfigsFetched(true);

        Assert.True(app.StartFailed);
        Assert.False(App.IsRunning);
        Assert.Equal(LoadState.None, Game.loadState);
        // A failed start owes nothing yet; the reward waits for the hand-over, so a retry cannot
        // pay it twice.
        Assert.Equal(0, _wipe.Calls);

        recorder.ThrowOn = null;
        app.Retry();
        // A second retry after success must change nothing: one reward, and no step run again.
        app.Retry();

        Assert.False(app.StartFailed);
        Assert.True(App.IsRunning);
        Assert.Equal(LoadState.PreLoad, Game.loadState);
        Assert.Equal(1, _wipe.Calls);
        // The step that threw ran twice; every other step once.
        Assert.Equal(recorder.Calls.Count - 1, recorder.Calls.Distinct().Count());
        // If n different steps ran, the recorder holds n + 1 calls, and the extra one has to be
        // the step that threw.
        Assert.Equal(2, recorder.Calls.Count(c => c == throwOn));
    }

    /// <summary>
    /// Stops the log capture and clears the loop first, then puts the console setting back for
    /// whatever test runs next.
    /// </summary>
    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
    }
}
