/*
 * Turns a games-service login into a cloud account in three awaited stages: authenticate, request
 * a server code, then sign in to the cloud with that code. The two request helpers turn exceptions
 * into a status or null, so SignIn decides in one place whether to go on. Failures are logged
 * rather than thrown, which is why callers read IsSignedIn after awaiting.
 */
using Zorodes.Platform.Cloud.Auth;

namespace Platform.Implementations;

/// <summary>
/// Signs in with the games service and trades its server code for the cloud account. A cancelled or unavailable
/// games service is not asked again in this process.
/// </summary>
public sealed class GooglePlayGamesAuthController(IGamesServices games, ICloudAuth auth) : IStoreAuthenticationController
{
    private const string Tag = "GooglePlayGamesAuthController";
    private readonly IGamesServices _games = games;
    private readonly ICloudAuth _auth = auth;
    /// <summary>
    /// Set by a final failure and not cleared again, so later SignIn calls return before touching
    /// the games service.
    /// </summary>
    private bool _playGamesDisabled;

    public event Action? OnSignedIn;
    public string? UserID { get; private set; }
    public string? StoreUserID { get; private set; }
    public bool IsSignedIn { get; private set; }

    public async Task SignIn()
    {
        if (Game._config is { Store: EStore.RuStore })
        {
            Log.Info("[GooglePlayGamesAuthController] RuStore build detected, authentication disabled");
            UserID = StoreUserID = null;
            IsSignedIn = false;
            // Raised here with IsSignedIn false, so a subscriber must check that property and not
            // take the event as proof of an account.
            OnSignedIn?.Invoke();
            return;
        }
        if (_playGamesDisabled)
        {
            Log.Info("[GooglePlayGamesAuthController]: Play Games is disabled, skipping authentication");
            return;
        }
        try
        {
            var status = await AuthenticateGpgsAsync();
            if (status != GamesSignInStatus.Success)
            {
                // Offline there is nothing to sign in to; that is the normal state, not a failure.
                if (status == GamesSignInStatus.NetworkError) Log.Info("[GooglePlayGamesAuthController] Offline: nothing to connect to for the Play Games sign-in");
                else Log.Warning(string.Format("GPGS auth failed: {0}", status));
                // These three statuses end the attempts for this process; another failing status
                // only ends this call. An exception in AuthenticateGpgsAsync arrives here as
                // InternalError, so it ends them too.
                if (status is GamesSignInStatus.InternalError or GamesSignInStatus.Canceled or GamesSignInStatus.NetworkError)
                {
                    _playGamesDisabled = true;
                    Log.Info("[GooglePlayGamesAuthController]: Play Games authentication canceled or not available. Will not retry.");
                }
                return;
            }
            var code = await RequestServerSideAccessAsync(false);
            // Null from a failed request and an empty code are treated alike: this call stops, but
            // _playGamesDisabled stays false, so a later SignIn may try again. The same holds when
            // the cloud sign-in below throws.
            if (string.IsNullOrEmpty(code))
            {
                Log.Warning("GPGS server auth code is empty.");
                return;
            }
            CloudUser? user;
            try
            {
                user = await _auth.SignInWithGamesServicesAsync(code);
            }
            catch (Exception ex)
            {
                Log.Error(string.Format("Firebase sign-in failed: {0}", ex.Message));
                return;
            }
            Log.Info("Firebase signed in: " + (user?.DisplayName ?? "") + " (" + (user?.UserId ?? "") + ")");
            // The ids and the flag are filled before OnSignedIn is raised, so handlers can read
            // them. UserID is the cloud account's id, StoreUserID the games service's player id.
            UserID = _auth.CurrentUser?.UserId;
            IsSignedIn = true;
            StoreUserID = _games.PlayerId;
            OnSignedIn?.Invoke();
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("[{0}]: SignIn exception: {1}", Tag, ex));
            _playGamesDisabled = true;
        }
    }

    public async Task<GamesSignInStatus> AuthenticateGpgsAsync()
    {
        try
        {
            return await _games.AuthenticateAsync();
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("[{0}]: AuthenticateGpgsAsync exception: {1}", Tag, ex));
            return GamesSignInStatus.InternalError;
        }
    }

    public async Task<string?> RequestServerSideAccessAsync(bool useForceRefresh)
    {
        try
        {
            return await _games.RequestServerSideAccessAsync(useForceRefresh);
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("[{0}]: RequestServerSideAccessAsync exception: {1}", Tag, ex));
            return null;
        }
    }
}
