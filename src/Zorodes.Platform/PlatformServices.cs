/*
 * Constructs the platform services in one place and owns their shared inputs: one fault object,
 * one clock, one set of paths and optional seeded id generators. The constructor wires them in
 * dependency order, and callers then use them through the interface-typed properties. Tick, called
 * by hand or through AttachToPlayerLoop, drives the ads and the notification check. Dispose
 * flushes analytics, then disposes storage and notifications where they support it; after that
 * Tick does nothing.
 */
using Zorodes.Engine;
using Zorodes.Platform.Ads;
using Zorodes.Platform.Analytics;
using Zorodes.Platform.Cloud;
using Zorodes.Platform.Cloud.Auth;
using Zorodes.Platform.Cloud.Config;
using Zorodes.Platform.Cloud.Functions;
using Zorodes.Platform.Cloud.Reporting;
using Zorodes.Platform.Cloud.Storage;
using Zorodes.Platform.Common;
using Zorodes.Platform.Haptics;
using Zorodes.Platform.Notifications;
using Zorodes.Platform.Stores;

namespace Zorodes.Platform;

/// <summary>Builds every stand-in for one data folder, sharing one set of fault switches, for the installers to bind.</summary>
public sealed class PlatformServices : IDisposable
{
    /// <summary>How often Tick looks for due notifications, in unscaled seconds.</summary>
    public const float NotificationCheckInterval = 1f;

    private readonly Func<DateTime> _utcNow;
    /// <summary>
    /// Starts at the full interval, so the first tick with a positive delta checks at once and
    /// notifications that came due while the game was closed aren't held back.
    /// </summary>
    private float _sinceNotificationCheck = NotificationCheckInterval;
    private bool _disposed;

    /// <summary>
    /// Order matters: Options, _utcNow and Paths are set first because the IdStream and Lines
    /// helpers read them.
    /// </summary>
    public PlatformServices(PlatformOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        Faults = options.Faults;
        _utcNow = options.UtcNow;
        Paths = new PlatformPaths(options.DataFolder, options.CloudFolder);

        CloudApp = new LocalCloudApp(options.CloudAppId, Paths.CloudFolder, Faults);
        // The numbers given to IdStream, 1 to 4 here, identify each service's generator. Keep them
        // distinct and stable: changing one changes the ids that service gets in a seeded run.
        Auth = new LocalCloudAuth(Paths.AuthFile, Faults, _utcNow, IdStream(1));
        GamesServices = new LocalGamesServices(Paths.GamesServicesFile, Faults, IdStream(2));
        RemoteConfig = new LocalRemoteConfig(CloudApp, new RemoteServerValues(Paths.RemoteConfigFile, Paths.RemoteOverridesFolder), Faults, _utcNow);
        Storage = new LocalCloudStorage(Paths.StorageFolder, Faults);
        // Takes Auth, so it must be built after it. Its log lies in the cloud folder, unlike the
        // files made by Lines, which go to the analytics folder.
        Functions = new LocalCloudFunctions(options.FunctionsRegion, Auth, Faults, new JsonLinesFile(Paths.FunctionsLog, _utcNow));
        CloudAnalytics = new LocalCloudAnalytics(Lines("cloud"));
        Crashes = new LocalCrashReporter(Lines("crashes"));

        AppMetrics = new AppMetricsSink(Lines(AppMetricsSink.Name));
        Attribution = new AttributionSink(Lines(AttributionSink.Name), Path.Combine(Paths.AnalyticsFolder, "attribution-id"), _utcNow, ids: IdStream(3));
        // Built before Social, which receives this same instance.
        Network = new StandInReachability(Faults);
        Social = new LocalSocialSdk(Faults, Network);

        Ads = new LocalAdMediation(options.Ads, Faults);
        AdNetwork = new LocalAdNetworkSdk(Faults);

        Reviews = new LocalReviewService(StoreNames.GooglePlay, Faults, _utcNow);
        Updates = new LocalAppUpdateService(Paths.StoreUpdateFile, options.AppVersion, Faults);
        Purchases = new LocalPurchaseService(StoreNames.GooglePlay, Faults, Lines("purchases"), IdStream(4));

        Notifications = new LocalNotifications(Paths.NotificationsFile, Faults);
        Haptics = new DesktopHaptics();
    }

    public PlatformOptions Options { get; }

    /// <summary>The switches every stand-in reads; flip them at any time.</summary>
    public StandInFaults Faults { get; }

    public PlatformPaths Paths { get; }

    public string StoreName => StoreNames.GooglePlay;

    public ICloudApp CloudApp { get; }
    public ICloudAuth Auth { get; }
    public IGamesServices GamesServices { get; }
    public IRemoteConfig RemoteConfig { get; }
    public ICloudStorage Storage { get; }
    public ICloudFunctions Functions { get; }
    public ICloudAnalytics CloudAnalytics { get; }
    public ICrashReporter Crashes { get; }

    public IAppMetrics AppMetrics { get; }
    public IAttribution Attribution { get; }
    public INetworkReachability Network { get; }
    public ISocialSdk Social { get; }

    public IAdMediation Ads { get; }
    public IAdNetworkSdk AdNetwork { get; }

    public IReviewService Reviews { get; }
    public IAppUpdateService Updates { get; }
    public IPurchaseService Purchases { get; }

    public ILocalNotifications Notifications { get; }
    public IHapticsService Haptics { get; }

    /// <summary>The stand-ins for the game's data folder (Paths.PersistentDataPath).</summary>
    public static PlatformServices CreateDefault(StandInFaults? faults = null, Func<DateTime>? utcNow = null, Func<int, Random>? idStreams = null) =>
        new(new PlatformOptions(Zorodes.Engine.Paths.PersistentDataPath)
        {
            Faults = faults ?? new StandInFaults(),
            UtcNow = utcNow ?? (static () => DateTime.UtcNow),
            IdStreams = idStreams,
        });

    /// <summary>Once per frame: advances the ad on screen and, once a second, delivers due notifications.</summary>
    public void Tick(float unscaledDelta)
    {
        if (_disposed) return;
        // Ads get each delta, even zero or negative; the filter below applies only to the
        // notification timer.
        Ads.Tick(unscaledDelta);
        // Written as a negated test so that NaN is turned away too; with "unscaledDelta <= 0f" it
        // would pass.
        if (!(unscaledDelta > 0f)) return;
        _sinceNotificationCheck += unscaledDelta;
        if (_sinceNotificationCheck < NotificationCheckInterval) return;
        // Reset to zero rather than reduced by the interval: a 3.5-second stall leads to one
        // check, not three. One is enough, because CheckDue delivers everything due by now.
        _sinceNotificationCheck = 0f;
        Notifications.CheckDue(_utcNow());
    }

    /// <summary>Ticks from the engine's frame loop until the returned handle is disposed.</summary>
    public IDisposable AttachToPlayerLoop() => PlayerLoop.Register(PlayerLoopTiming.Update, () => Tick(Time.unscaledDeltaTime));

    /// <summary>Writes what the analytics SDKs still buffer and the uploads still queued.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        // Set before the flushing, so a second Dispose returns at once and a Tick from a handle
        // still attached to the player loop has no effect.
        _disposed = true;
        AppMetrics.SendEventsBuffer();
        Attribution.SendEventsBuffer();
        (Storage as IDisposable)?.Dispose();
        (Notifications as IDisposable)?.Dispose();
    }

    // Each service draws from its own generator: the order in which their first ids are needed never matters.
    private Random? IdStream(int service) => Options.IdStreams?.Invoke(service);

    /// <summary>
    /// Makes a new JsonLinesFile on each call, so give each service its own sink name to keep their
    /// lines in separate files.
    /// </summary>
    private JsonLinesFile Lines(string sinkName) => new(Paths.AnalyticsFile(sinkName), _utcNow);
}
