/*
 * Runs the start-up as one awaited chain, in which Step contains a failing stage so the next can
 * begin. Cloud save and the backend check run only after a successful sign-in; the stages after
 * them run either way. Optional services are wrapped so that an absent one reads as null and its
 * stage does nothing. At the end UserDataIsReady is set and the static signal releases those
 * awaiting WhenUserDataReady.
 */
using Zorodes.Platform.Ads;
using Zorodes.Platform.Analytics;

namespace Platform.Implementations;

/// <summary>
/// The platform start-up, once per process: consent, analytics, ads, sign-in, the cloud-save question and the backend
/// check, language, the analytics user and the social SDK. The game load waits for <see cref="UserDataIsReady"/>,
/// so a step that throws is logged and skipped rather than holding the game back for ever.
/// </summary>
public sealed class PlatformController(IUserSettingsStorage settings, IGeneralFlagsStorage flags, IStoreAuthenticationController auth,
    Lazy<ShowConsentController> consent,
    [InjectOptional] Lazy<Analytics.Interfaces.IAnalyticsSDKStateController>? analytics = null,
    [InjectOptional] Lazy<ICloudSaveController>? cloudSave = null,
    [InjectOptional] Lazy<ICloudSavePopupController>? cloudSavePopup = null,
    [InjectOptional] Lazy<IBackendController>? backend = null,
    [InjectOptional] IRemoteRewardsController? remoteRewards = null,
    [InjectOptional] ITutorialController? tutorial = null,
    [InjectOptional] IAdNetworkSdk? adNetwork = null,
    [InjectOptional] ISocialSdk? social = null,
    [InjectOptional] IPlayerDataStorageController? saves = null,
    [InjectOptional] Zorodes.Platform.Notifications.ILocalNotifications? localNotifications = null,
    [InjectOptional] Zorodes.Platform.Common.INetworkReachability? network = null) : IPlatformController
{
    private static readonly ServiceForward<PlatformController> _instance = new();

    private readonly IUserSettingsStorage _settings = settings;
    private readonly IGeneralFlagsStorage _flags = flags;
    private readonly IStoreAuthenticationController _auth = auth;
    private readonly Lazy<ShowConsentController> _consent = consent;
    private readonly Lazy<Analytics.Interfaces.IAnalyticsSDKStateController?> _analytics = Optional(analytics);
    private readonly Lazy<ICloudSaveController?> _cloudSave = Optional(cloudSave);
    private readonly Lazy<ICloudSavePopupController?> _cloudSavePopup = Optional(cloudSavePopup);
    private readonly Lazy<IBackendController?> _backend = Optional(backend);
    private readonly IRemoteRewardsController? _remoteRewards = remoteRewards;
    private readonly ITutorialController? _tutorial = tutorial;
    private readonly IAdNetworkSdk? _adNetwork = adNetwork;
    private readonly ISocialSdk? _social = social;
    private readonly Zorodes.Platform.Common.INetworkReachability? _network = network;
    private readonly IPlayerDataStorageController? _saves = saves;
    private readonly Zorodes.Platform.Notifications.ILocalNotifications? _localNotifications = localNotifications;
    /// <summary>
    /// Chosen before sign-in but initialized in the last step. The Android backend subscribes to
    /// Due in its constructor, so notifications coming due during the steps between are already
    /// handled.
    /// </summary>
    private Notifications.Interfaces.INotifications? _notifications;
    /// <summary>
    /// Stays true once set, so the sequence cannot be started twice on one instance.
    /// </summary>
    private bool _running;

    public static PlatformController? Instance => _instance.Value;
    public static PlatformController? Inst => _instance.Value;
    public static bool HasInstance => _instance.HasValue;

    public bool IsSignedIn => _auth.IsSignedIn;
    /// <summary>
    /// Never null: a missing id reads as an empty string, so callers test its length. StoreUserID
    /// keeps the null.
    /// </summary>
    public string UserID => _auth.UserID ?? "";
    public string? StoreUserID => _auth.StoreUserID;
    public bool UserDataIsReady { get; private set; }

    /// <summary>
    /// Static, so code can wait for the player's data before it has any controller instance.
    /// </summary>
    private static readonly ReadySignal<PlatformController> _userDataReady = new();

    /// <summary>The platform once the player's data is settled (<see cref="UserDataIsReady"/>): consent, sign-in, cloud save.</summary>
    public static Task<PlatformController> WhenUserDataReady(CancellationToken ct = default) => _userDataReady.WaitAsync(ct);

    public async Task Initialization()
    {
        // A second call during the first returns at once, without waiting for it; code that needs
        // the finished state should await WhenUserDataReady.
        if (UserDataIsReady || _running) return;
        _running = true;
        await Step("Consent", EnsureConsentAsync);
        await Step("Analytics start-up", async () =>
        {
            // A missing config counts as not being a tester.
            if (_analytics.Value is { } analytics) await analytics.InitializeAll(Game._config?.IAmTester ?? false);
        });
        Log.Info("[PlatformController] SetupPlatformServices");
        // Without the device service the manager gets the backend that does nothing.
        _notifications = _localNotifications is null
            ? new Notifications.Implementations.Notifications_Dummy()
            : new Notifications.Implementations.Notifications_Android(_localNotifications);
        await Step("Advertisement network", () =>
        {
            Log.Info("[PlatformController] TryInitAudienceNetwork");
            _adNetwork?.Initialize();
            return Task.CompletedTask;
        });
        await Step("Sign-in", async () =>
        {
            Log.Info("[PlatformController] await _authController.SignIn()");
            await _auth.SignIn();
        });
        // The controller logs its failures instead of throwing, so the outcome is read from the
        // property, not from whether the step succeeded.
        if (!_auth.IsSignedIn)
        {
            Log.Info("[PlatformController]: User not signed in, skipping cloud save operations");
        }
        else
        {
            await Step("Cloud save", CloudSaveSync);
            // Comes after the cloud-save step, so a save replaced on the server is applied last
            // and has the final word.
            await CheckBackendStatus();
        }
        await Step("Language", () =>
        {
            // Only an active tutorial holds this back: with no tutorial controller the comparison
            // is null != true, which is true, and the language is configured.
            if (_tutorial?.TutorialIsActive != true) Game.inst?.ConfigureLanguage();
            return Task.CompletedTask;
        });
        await Step("Analytics user", async () =>
        {
            Log.Info("[PlatformController] await _analyticsStateController.Value.SetupUserDetails(UserID)");
            // Signed in with UserID "abc" this gives "abc"; signed out, or signed in with an empty
            // id, it gives the prefix followed by the device id.
            var userId = IsSignedIn && UserID.Length > 0 ? UserID : "DeviceUniqueIdentifier:" + DeviceInfo.DeviceUniqueIdentifier;
            if (_analytics.Value is { } analytics) await analytics.SetupUserDetails(userId);
        });
        await Step("Social SDK", () =>
        {
            // Init reports through a callback, so this step ends without waiting for an SDK that
            // finishes starting later.
            if (_social is not null) new MFacebook(_social, _network).Init();
            return Task.CompletedTask;
        });
        await Step("Notifications", () =>
        {
            if (_notifications is not null) Notifications.Implementations.NotificationsManager.Create().Init(_notifications);
            return Task.CompletedTask;
        });
        // The cloud question counts as settled only when it was answered or there was nothing to ask about; a start
        // that could not look (signed out, offline) asks on the next online start.
        UserDataIsReady = true;
        // Must follow the flag: a released waiter may read UserDataIsReady straight away and has
        // to find it true.
        _userDataReady.Set(this);
        Log.Info("[PlatformController] User data is ready");
    }

    private async Task EnsureConsentAsync()
    {
        Log.Info("[PlatformController] EnsureConsentAsync");
        // The consent message waits until the game object exists.
        await Game.WhenCreated();
        Log.Info("[PlatformController] EnsureConsentAsync - IsConsentGiven");
        if (_settings.IsConsentGiven) return;
        // The lazy controller is only created when consent is still missing. Consent is saved by
        // the callback, so if it is not called the question comes again on the next start.
        await _consent.Value.ShowConsentMessage(() => _settings.SetConsentGiven(true));
    }

    private async Task CloudSaveSync()
    {
        // The other store has no cloud save at all.
        if (Game._config is { Store: EStore.RuStore } || _cloudSave.Value is not { } cloud) return;
        Log.Info("[PlatformController] CloudSaveSync");
        // Set before the early return below, so the cloud controller knows the user's id even when
        // the question was answered long ago.
        cloud.SetupSaveId(UserID);
        if (_flags.AnsweredCloudSaveDialog) return;
        // Three outcomes: a non-empty save with a popup available asks the player; a load that
        // found no file marks the question answered; a load that failed for another reason leaves
        // the flag alone, so the next start asks again.
        var bytes = await cloud.TryLoadFromCloudAsync();
        if (bytes is { Length: > 0 } && _cloudSavePopup.Value is { } popup) await popup.ShowPopupAndSyncSave(bytes);
        else if (cloud.LastLoadFoundNoFile) _flags.AnsweredCloudSaveDialog = true;
    }

    private async Task CheckBackendStatus()
    {
        if (_backend.Value is not { } backend) return;
        try
        {
            Log.Info("[PlatformController] CheckBackendStatus");
            var result = await backend.CheckAsync();
            Log.Info(string.Format("Backend Check Result - Ok: {0}, Error: {1}, ", result.Ok, result.Error)
                + string.Format("HasPendingUpdate: {0}, ", result.HasPendingUpdate)
                + string.Format("IssuedRewards Count: {0}", result.IssuedRewards?.Count ?? 0));
            // Null and empty lists are both skipped. Rewards are passed on whatever result.Ok
            // says, while the pending save below requires it.
            if (result.IssuedRewards is { Count: > 0 } rewards)
            {
                Log.Info("Backend Check - IssuedRewards: " + string.Join(", ", rewards));
                _remoteRewards?.SetIssuedRewards(rewards);
            }
            if (result.Ok && result.HasPendingUpdate)
            {
                Log.Info("Backend Check - HasPendingUpdate = true, loading save from Firebase Storage...");
                await LoadAndApplyPendingSave(backend);
            }
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Backend Check - Exception: {0}", ex));
        }
    }

    // The server replaced the cloud save: it wins over the local one without asking.
    private async Task LoadAndApplyPendingSave(IBackendController backend)
    {
        try
        {
            Log.Info("Backend - LoadAndApplyPendingSave: Loading save with backend priority (HasPendingUpdate = true)");
            if (_cloudSave.Value is not { } cloud) return;
            // Repeated because the earlier cloud-save step may have failed before setting the id.
            cloud.SetupSaveId(UserID);
            var bytes = await cloud.TryLoadFromCloudAsync();
            // Returns before SaveUpdatedAsync, so the backend is not told that a save was applied
            // when nothing was loaded. The failing paths below keep to the same rule.
            if (bytes is not { Length: > 0 })
            {
                Log.Warning("Backend - LoadAndApplyPendingSave: Failed to load save from Firebase Storage or save is empty");
                return;
            }
            Log.Info(string.Format("Backend - LoadAndApplyPendingSave: Loaded {0} bytes from Firebase Storage", bytes.Length));
            bool applied;
            try
            {
                applied = await cloud.UploadToGamedataSilent(bytes);
            }
            catch (Exception ex)
            {
                Log.Error(string.Format("Backend - LoadAndApplyPendingSave: Exception while applying save: {0}", ex));
                Log.Error("Backend - LoadAndApplyPendingSave: Save data might be corrupted or in wrong format");
                return;
            }
            if (!applied)
            {
                Log.Error("Backend - LoadAndApplyPendingSave: Failed to apply save data");
                return;
            }
            Log.Info("Backend - LoadAndApplyPendingSave: Save applied successfully");
            // Confirms to the backend only once the save has been applied.
            var updated = await backend.SaveUpdatedAsync();
            if (updated.Ok) Log.Info("Backend - LoadAndApplyPendingSave: SaveUpdatedAsync completed successfully");
            else Log.Error("Backend - LoadAndApplyPendingSave: SaveUpdatedAsync failed: " + updated.Error);
            // Set even if the confirmation failed: the server's save is already in place, so the
            // player is not asked to choose between saves later.
            _flags.AnsweredCloudSaveDialog = true;
            Log.Info("Backend - LoadAndApplyPendingSave: Game not ready yet, save will be applied on next load");
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Backend - LoadAndApplyPendingSave exception: {0}", ex));
        }
    }

    /// <summary>
    /// The delegate is called inside the try, so an exception thrown before its first await is
    /// caught just like one from the awaited task. Cancellation is also logged and swallowed.
    /// </summary>
    private static async Task Step(string name, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[PlatformController] {name} failed; the start-up goes on without it");
        }
    }

    /// <summary>
    /// Lets callers write one null check for both cases: a missing binding gives a Lazy that yields
    /// null, a present one is resolved on first use and not while the controller is constructed.
    /// Lazy also caches an exception from its factory, so a failed resolution throws again on later
    /// reads.
    /// </summary>
    private static Lazy<T?> Optional<T>(Lazy<T>? lazy) where T : class =>
        lazy is null ? new(static () => null) : new(() => lazy.Value);
}
