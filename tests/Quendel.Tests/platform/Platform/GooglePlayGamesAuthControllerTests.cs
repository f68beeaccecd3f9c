using Platform.Implementations;
using Zorodes.Engine;
using Zorodes.Platform;

namespace Quendel.Tests.PlatformStartup;

/// <summary>The silent sign-in over the games-service and cloud-auth stand-ins and their failure switches.</summary>
public sealed class GooglePlayGamesAuthControllerTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quendel-auth-" + Guid.NewGuid().ToString("N"));
    private readonly PlatformServices _platform;
    private readonly LogCapture _logs = Log.Capture();
    /// <summary>
    /// The game config is static, so it is remembered here and put back in Dispose; otherwise the
    /// store chosen by one test would carry over to the next.
    /// </summary>
    private readonly GameConfigSO _config = Game._config;

    public GooglePlayGamesAuthControllerTests() => _platform = new PlatformServices(new PlatformOptions(_folder));

    public void Dispose()
    {
        Game._config = _config;
        _logs.Dispose();
        _platform.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    private (GooglePlayGamesAuthController Auth, Func<int> SignedInEvents) Create()
    {
        var auth = new GooglePlayGamesAuthController(_platform.GamesServices, _platform.Auth);
        var events = 0;
        auth.OnSignedIn += () => events++;
        // The function reads the captured counter when it is called, so a test can create it
        // before signing in and still see later events.
        return (auth, () => events);
    }

    [Theory]
    [InlineData(nameof(StandInFaults.CancelGamesSignIn), "GPGS auth failed: Canceled", true)]
    [InlineData(nameof(StandInFaults.FailGamesSignIn), "GPGS auth failed: InternalError", true)]
    [InlineData(nameof(StandInFaults.EmptyServerAuthCode), "GPGS server auth code is empty.", false)]
    [InlineData(nameof(StandInFaults.FailSignIn), "Firebase sign-in failed: ", false)]
    public async Task A_failed_sign_in_leaves_the_player_signed_out_and_only_a_refused_games_service_is_not_asked_again(
        string fault, string logged, bool disabled)
    {
        // Attribute arguments must be constants, so the theory passes the switch by name and it is
        // set through reflection.
        typeof(StandInFaults).GetProperty(fault)!.SetValue(_platform.Faults, true);
        var (auth, events) = Create();

        await auth.SignIn();

        Assert.False(auth.IsSignedIn);
        Assert.Null(auth.UserID);
        Assert.Equal(0, events());
        Assert.Contains(_logs.Warnings.Concat(_logs.Errors), m => m.StartsWith(logged));
        _platform.Faults.Reset();
        // With the faults gone, the second attempt shows what the controller remembered. A
        // cancelled or failed games service switches it off for good, while an empty code or a
        // failed cloud sign-in is tried again and succeeds.
        await auth.SignIn();
        Assert.Equal(!disabled, auth.IsSignedIn);
        Assert.Equal(disabled, _logs.Infos.Contains("[GooglePlayGamesAuthController]: Play Games is disabled, skipping authentication"));
    }

    [Fact]
    public async Task Offline_the_sign_in_says_there_is_nothing_to_connect_to_and_warns_of_nothing()
    {
        _platform.Faults.Offline = true;
        var (auth, _) = Create();

        await auth.SignIn();

        Assert.False(auth.IsSignedIn);
        Assert.Contains("[GooglePlayGamesAuthController] Offline: nothing to connect to for the Play Games sign-in", _logs.Infos);
        // Being offline is an expected state, so it is logged as information and not as a warning.
        Assert.Empty(_logs.Warnings.Concat(_logs.Errors));
    }

    [Theory]
    [InlineData(EStore.GooglePlay, true)]
    [InlineData(EStore.RuStore, false)]
    public async Task Sign_in_ties_the_cloud_account_except_on_the_second_store(EStore store, bool signedIn)
    {
        Game._config = new GameConfigSO { Store = store };
        var (auth, events) = Create();

        await auth.SignIn();

        Assert.Equal(signedIn, auth.IsSignedIn);
        // The event comes once for both stores, even where no cloud account is tied. A listener
        // must therefore check IsSignedIn and allow for null ids.
        Assert.Equal(1, events());
        Assert.Equal(signedIn ? _platform.Auth.CurrentUser!.UserId : null, auth.UserID);
        Assert.Equal(signedIn ? _platform.GamesServices.PlayerId : null, auth.StoreUserID);
    }
}
