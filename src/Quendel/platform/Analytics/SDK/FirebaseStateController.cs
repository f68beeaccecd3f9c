/*
 * Connects the cloud platform's analytics, crash reports and sign-in, each of them optional. The
 * constructor switches collection off and listens to the log; InitializeSDK checks the platform
 * and sets the user properties, and SetupConsents then switches collection on. SetupCrashlytics
 * and SetAttributionId add the player's details later. Dispose stops the listening.
 */
using Zorodes.Platform.Cloud;
using Zorodes.Platform.Cloud.Auth;
using Zorodes.Platform.Cloud.Reporting;

namespace Analytics.Implementations;

/// <summary>The cloud platform's analytics and crash reports: start, consents, crash user id, attribution ids; every exception logged goes to the crash log.</summary>
public sealed class FirebaseStateController : IFirebaseStateController, IConsentsController, IAttributionIdController, ISDKInitializer,
    ICrashlyticsStateController, IDisposable
{
    private readonly ICloudApp? _app;
    private readonly ICloudAnalytics? _analytics;
    private readonly ICrashReporter? _crashes;
    private readonly ICloudAuth? _auth;

    public FirebaseStateController([InjectOptional] ICloudApp? app = null, [InjectOptional] ICloudAnalytics? analytics = null,
        [InjectOptional] ICrashReporter? crashes = null, [InjectOptional] ICloudAuth? auth = null)
    {
        _app = app;
        _analytics = analytics;
        _crashes = crashes;
        _auth = auth;
        // Nothing is collected before the player's consent; the consent step switches collection on.
        _analytics?.SetAnalyticsCollectionEnabled(false);
        // Attached here so that errors during start-up are caught too; the log would keep this
        // object referenced until Dispose detaches it.
        Log.MessageReceived += OnLogMessage;
    }

    public async Task<bool> InitializeSDK(bool isDebug)
    {
        // With no app, or dependencies in any state but Available, it answers false and sets no
        // user properties.
        if (_app is null || await _app.CheckDependenciesAsync() != DependencyStatus.Available) return false;
        _analytics?.SetUserProperty("is_tester", isDebug ? "True" : "False");
        // The invariant culture keeps the number's text the same on every device; without a config
        // the property is set to null.
        _analytics?.SetUserProperty("bundle_code", global::Game._config is { } config ? config.BundleCode.ToString(System.Globalization.CultureInfo.InvariantCulture) : null);
        return true;
    }

    public void SetupConsents()
    {
        _analytics?.SetConsent(new Dictionary<ConsentType, ConsentStatus>
        {
            [ConsentType.AnalyticsStorage] = ConsentStatus.Granted, [ConsentType.AdStorage] = ConsentStatus.Granted,
            [ConsentType.AdUserData] = ConsentStatus.Granted, [ConsentType.AdPersonalization] = ConsentStatus.Granted,
        });
        // Comes after SetConsent, so collection starts with the consent states already known.
        _analytics?.SetAnalyticsCollectionEnabled(true);
    }

    public void SetupCrashlytics(string accountID)
    {
        if (_crashes is null) return;
        // Set even when the account id is empty; only the user id depends on it.
        _crashes.ReportUncaughtExceptionsAsFatal = true;
        if (!string.IsNullOrEmpty(accountID)) _crashes.SetUserId(accountID);
    }

    public void SetAttributionId(string source, string? id)
    {
        Log.Info("FirebaseStateController: SetAttributionId " + source + " " + id);
        // The source becomes the property name, so ids from different sources are kept side by
        // side.
        _analytics?.SetUserProperty(source, id);
    }

    public bool HaveAccount() => _auth?.CurrentUser is not null;

    /// <summary>
    /// The default date means no signed-in user; CommonCachedDataProvider then falls back to the
    /// stored first-open date.
    /// </summary>
    public DateTime GetUserRegistrationDate() => _auth?.CurrentUser is { } user ? user.CreatedUtc : default;

    public void Dispose() => Log.MessageReceived -= OnLogMessage;

    // An exception is logged at the error level with its stack.
    private void OnLogMessage(LogLevel level, string message, string stackTrace)
    {
        // Lower levels and errors without a stack are left out, so only entries with a stack trace
        // reach the crash log.
        if (level != LogLevel.Error || string.IsNullOrEmpty(stackTrace)) return;
        _crashes?.Log("Exception caught: " + message + "\n" + stackTrace);
    }
}
