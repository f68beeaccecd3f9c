namespace Zorodes.Platform.Analytics;

/// <summary>The attribution SDK; it takes reports once started. The customer user id is the sink's profile id.</summary>
public interface IAttribution : IAnalyticsSink
{
    bool IsStarted { get; }

    bool IsDebug { get; }

    void SetIsDebug(bool debug);

    void Init(string developerKey, string appId);

    void SetConsent(AttributionConsent consent);

    void Start();

    /// <summary>The install's attribution id, kept in the data folder; null before the SDK is started.</summary>
    string? GetAttributionId();
}
