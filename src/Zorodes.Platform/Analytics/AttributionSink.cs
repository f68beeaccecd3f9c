/*
 * Records the attribution SDK's set-up calls and reports, and keeps an id for the install. Init
 * must succeed before Start, and Start sets IsStarted, which the base sink reads through IsActive
 * before it accepts events and revenue. The debug, init, consent and start records skip the buffer
 * through WriteNow, so the first three can be written before the SDK starts.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Analytics;

/// <summary>The attribution SDK as the "attribution" JSON-lines sink.</summary>
public sealed class AttributionSink : AnalyticsSink, IAttribution
{
    public const string Name = "attribution";

    private readonly string _idFile;
    private readonly Func<DateTime> _utcNow;
    private readonly Random? _ids;
    private bool _initialized;
    private string? _attributionId;

    /// <param name="ids">Seeded for a run that must repeat; by default the install's id is unpredictable.</param>
    public AttributionSink(JsonLinesFile file, string idFile, Func<DateTime> utcNow, int bufferLimit = DefaultBufferLimit, Random? ids = null)
        : base(Name, file, bufferLimit)
    {
        _idFile = idFile;
        _utcNow = utcNow;
        _ids = ids;
    }

    public bool IsStarted { get; private set; }

    public bool IsDebug { get; private set; }

    protected override bool IsActive => IsStarted;

    public void SetIsDebug(bool debug)
    {
        IsDebug = debug;
        WriteNow("debug", new JObject { ["enabled"] = debug });
    }

    public void Init(string developerKey, string appId)
    {
        // A refused call leaves _initialized as it was, so an earlier successful Init still
        // counts.
        if (string.IsNullOrWhiteSpace(developerKey))
        {
            Log.Error("[AttributionSink] Init without a developer key is refused");
            return;
        }
        _initialized = true;
        // The key is a secret of the real service; only its length is worth keeping here.
        WriteNow("init", new JObject { ["developerKeyLength"] = developerKey.Length, ["appId"] = appId ?? "" });
    }

    public void SetConsent(AttributionConsent consent)
    {
        ArgumentNullException.ThrowIfNull(consent);
        WriteNow("consent", JObject.FromObject(consent, PlatformJson.Serializer));
    }

    public void Start()
    {
        if (!_initialized)
        {
            Log.Error("[AttributionSink] Start before Init; the SDK stays stopped");
            return;
        }
        // A repeated Start writes no second record and keeps the id already loaded.
        if (IsStarted) return;
        // Loaded before IsStarted is set, because GetAttributionId hands out this field once the
        // flag is true.
        _attributionId = LoadOrCreateId();
        IsStarted = true;
        WriteNow("start", new JObject { ["attributionId"] = _attributionId });
    }

    public string? GetAttributionId() => IsStarted ? _attributionId : null;

    /// <summary>
    /// Returns the trimmed text of the id file if there is any. A missing, empty or unreadable file
    /// leads to a new id, which is then saved for later runs.
    /// </summary>
    private string LoadOrCreateId()
    {
        try
        {
            if (RegularFile.CanRead(_idFile, nameof(AttributionSink)))
            {
                var stored = File.ReadAllText(_idFile).Trim();
                if (stored.Length > 0) return stored;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AttributionSink] Could not read {_idFile}: {ex.Message}");
        }

        // The id starts with the clock in Unix milliseconds: one second past the epoch gives 1000,
        // then a hyphen and random digits. ToUniversalTime leaves a UTC value unchanged but treats
        // one of unspecified kind as local time.
        var millis = new DateTimeOffset(_utcNow().ToUniversalTime()).ToUnixTimeMilliseconds();
        var id = millis.ToString(CultureInfo.InvariantCulture) + "-" + RandomIds.Text("0123456789", 19, _ids);
        // A failed save does not stop the start: this run uses the new id, and a later run creates
        // another if it still finds none stored.
        try { AtomicFile.WriteAllText(_idFile, id); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[AttributionSink] Could not keep the attribution id in {_idFile}: {ex.Message}");
        }
        return id;
    }
}
