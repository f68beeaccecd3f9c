using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Analytics;

/// <summary>
/// The buffered JSON-lines sink behind each analytics SDK. Until the SDK is started, reports are dropped
/// with a warning, as the vendor would not send them either.
/// </summary>
public abstract class AnalyticsSink : IAnalyticsSink, IDisposable
{
    public const int DefaultBufferLimit = 20;

    private readonly object _gate = new();
    private readonly JsonLinesFile _file;
    private readonly int _bufferLimit;
    private readonly List<JObject> _buffer = new();

    protected AnalyticsSink(string sinkName, JsonLinesFile file, int bufferLimit = DefaultBufferLimit)
    {
        SinkName = sinkName;
        _file = file;
        _bufferLimit = Math.Max(1, bufferLimit);
    }

    public string SinkName { get; }

    public string? UserProfileId { get; private set; }

    public int BufferedCount
    {
        get { lock (_gate) return _buffer.Count; }
    }

    /// <summary>Whether the SDK has been started and takes reports.</summary>
    protected abstract bool IsActive { get; }

    public void ReportEvent(string name) => ReportEventCore(name, null, null);

    public void ReportEvent(string name, string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            ReportEventCore(name, null, null);
            return;
        }
        var parsed = PlatformJson.TryParse(json);
        if (parsed is null) Log.Warning($"[{GetType().Name}] Parameters of {name} are not JSON; kept as text");
        ReportEventCore(name, parsed, parsed is null ? json : null);
    }

    public void ReportEvent(string name, IDictionary<string, string>? values)
    {
        ReportEventCore(name, values is { Count: > 0 } ? PlatformJson.ToObject(values) : null, null);
    }

    public void SetUserProfileId(string? userProfileId)
    {
        UserProfileId = userProfileId;
        Enqueue(_file.NewRecord("user_profile_id"), "value", userProfileId);
    }

    public void ReportRevenue(RevenueRecord revenue)
    {
        ArgumentNullException.ThrowIfNull(revenue);
        if (!Accepts("revenue")) return;
        var record = _file.NewRecord("revenue");
        record["source"] = revenue.Source;
        record["mediation"] = revenue.MediationNetwork;
        record["currency"] = revenue.Currency;
        record["amount"] = double.IsFinite(revenue.Amount) ? revenue.Amount : 0d;
        record["precision"] = revenue.Precision;
        if (revenue.Extra is { Count: > 0 } extra) record["extra"] = PlatformJson.ToObject(extra);
        Enqueue(record);
    }

    public void SendEventsBuffer()
    {
        JObject[] pending;
        lock (_gate)
        {
            if (_buffer.Count == 0) return;
            pending = _buffer.ToArray();
            _buffer.Clear();
        }
        _file.AppendLines(pending);
    }

    public void Dispose() => SendEventsBuffer();

    /// <summary>Adds an event from this SDK or one of its reporters; extra fields go in before the parameters.</summary>
    protected void ReportEventCore(string name, JToken? parameters, string? parametersText, string? reporter = null)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warning($"[{GetType().Name}] An event without a name is dropped");
            return;
        }
        if (reporter is null && !Accepts(name)) return;
        var record = _file.NewRecord("event");
        if (reporter is not null) record["reporter"] = reporter;
        record["name"] = name;
        if (parameters is not null) record["params"] = parameters;
        if (parametersText is not null) record["paramsText"] = parametersText;
        Enqueue(record);
    }

    /// <summary>Set-up calls go straight to the file, after what is buffered, so the order stays true.</summary>
    protected void WriteNow(string type, JObject fields)
    {
        SendEventsBuffer();
        _file.Append(type, fields);
    }

    private bool Accepts(string what)
    {
        if (IsActive) return true;
        // Until the player consents the SDK is not started, and dropping its events is the point.
        Log.Info($"[{GetType().Name}] {what} dropped: the SDK is not started");
        return false;
    }

    private void Enqueue(JObject record, string key, string? value)
    {
        record[key] = value;
        Enqueue(record);
    }

    private void Enqueue(JObject record)
    {
        bool full;
        lock (_gate)
        {
            _buffer.Add(record);
            full = _buffer.Count >= _bufferLimit;
        }
        if (full) SendEventsBuffer();
    }
}
