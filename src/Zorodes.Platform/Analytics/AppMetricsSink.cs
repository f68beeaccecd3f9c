/*
 * Records the app-metrics SDK's set-up calls and events through the base sink. Activate sets
 * IsActivated, which the base reads through IsActive before it accepts the SDK's own events and
 * revenue. Set-up records are written at once by WriteNow, while events wait in the buffer.
 * Reporters send their events back through ReportReporterEvent, so they share that buffer, but
 * their key exempts them from the activation check.
 */
using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Analytics;

/// <summary>The app-metrics SDK as the "appmetrics" JSON-lines sink.</summary>
public sealed class AppMetricsSink : AnalyticsSink, IAppMetrics
{
    public const string Name = "appmetrics";

    /// <summary>
    /// Guards only the reporter table; the base class locks its buffer with a separate object.
    /// </summary>
    private readonly object _gate = new();
    private readonly Dictionary<string, AppMetricsReporter> _reporters = new(StringComparer.Ordinal);

    public AppMetricsSink(JsonLinesFile file, int bufferLimit = DefaultBufferLimit) : base(Name, file, bufferLimit) { }

    public bool IsActivated { get; private set; }

    protected override bool IsActive => IsActivated;

    public void Activate(AppMetricsConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        if (string.IsNullOrWhiteSpace(config.ApiKey))
        {
            Log.Error("[AppMetricsSink] Activation without an API key is refused");
            return;
        }
        IsActivated = true;
        WriteNow("activate", Masked(JObject.FromObject(config, PlatformJson.Serializer)));
        // Follows the activate record and goes through the buffer, so it may reach the file later.
        if (config.UserProfileId is not null) SetUserProfileId(config.UserProfileId);
    }

    public void ActivateReporter(ReporterConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        // Creates the reporter now, so later GetReporter calls with this key return the same
        // instance.
        GetReporter(config.ApiKey);
        WriteNow("activate_reporter", Masked(JObject.FromObject(config, PlatformJson.Serializer)));
    }

    // The record names the key by its last four characters only; the key itself stays in the settings.
    private static JObject Masked(JObject record)
    {
        // A key ending in 1234 is recorded as an ellipsis and 1234; Math.Max keeps the range start
        // from going negative for keys under four characters. The lookup is by exact name, so it
        // relies on the serializer writing the property as ApiKey.
        if (record["ApiKey"]?.ToString() is { Length: > 0 } key) record["ApiKey"] = "…" + key[Math.Max(0, key.Length - 4)..];
        return record;
    }

    public IAnalyticsReporter GetReporter(string apiKey)
    {
        apiKey ??= "";
        lock (_gate)
        {
            if (!_reporters.TryGetValue(apiKey, out var reporter))
                _reporters[apiKey] = reporter = new AppMetricsReporter(this, apiKey);
            return reporter;
        }
    }

    public void ReportExternalAttribution(IDictionary<string, string> attribution)
    {
        ArgumentNullException.ThrowIfNull(attribution);
        WriteNow("external_attribution", new JObject { ["values"] = PlatformJson.ToObject(attribution) });
    }

    internal void ReportReporterEvent(string apiKey, string name, string? json)
    {
        var parsed = PlatformJson.TryParse(json);
        // A null parse result covers two cases: blank input, which is recorded without parameters,
        // and malformed text, which is logged and kept as text.
        if (parsed is null && !string.IsNullOrWhiteSpace(json))
            Log.Warning($"[AppMetricsSink] Parameters of {name} are not JSON; kept as text");
        ReportEventCore(name, parsed, parsed is null && !string.IsNullOrWhiteSpace(json) ? json : null, apiKey);
    }
}
