/*
 * Turns analytics calls into typed records and hands them to a JsonLinesFile, which adds the time
 * and does the writing. Events, user properties and user ids pass the CollectionEnabled switch
 * first, and event, parameter and property names must also pass IsValidName. Consent and switch
 * changes are written whatever the switch says.
 */
using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Cloud.Reporting;

/// <summary>Writes each analytics call as a JSON line; names the vendor would reject are dropped with a warning.</summary>
public sealed class LocalCloudAnalytics : ICloudAnalytics
{
    public const int MaxNameLength = 40;

    private readonly JsonLinesFile _file;

    public LocalCloudAnalytics(JsonLinesFile file) => _file = file;

    public bool CollectionEnabled { get; private set; } = true;

    /// <summary>
    /// The explicit empty array selects the params overload; without it this method would call
    /// itself without end.
    /// </summary>
    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        // Checked before the name, so a bad name logs no warning while collection is off.
        if (!CollectionEnabled) return;
        if (!IsValidName(name))
        {
            Log.Warning($"[LocalCloudAnalytics] Event name \"{name}\" is not valid; the event is dropped");
            return;
        }
        var values = new JObject();
        foreach (var p in parameters ?? [])
        {
            if (!IsValidName(p.Name))
            {
                Log.Warning($"[LocalCloudAnalytics] Parameter name \"{p.Name}\" of {name} is not valid; the parameter is dropped");
                continue;
            }
            // Assigning by name means a repeated parameter keeps its last value: level=1 then
            // level=2 writes level 2.
            values[p.Name] = p.ToToken();
        }
        _file.Append("event", new JObject { ["name"] = name, ["params"] = values });
    }

    public void SetUserProperty(string name, string? value)
    {
        if (!CollectionEnabled) return;
        if (!IsValidName(name))
        {
            Log.Warning($"[LocalCloudAnalytics] User property name \"{name}\" is not valid; it is dropped");
            return;
        }
        _file.Append("user_property", new JObject { ["name"] = name, ["value"] = value });
    }

    public void SetUserId(string? userId)
    {
        if (!CollectionEnabled) return;
        _file.Append("user_id", new JObject { ["value"] = userId });
    }

    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent)
    {
        // A null map throws before anything is written; an empty one still writes a record with no
        // values.
        ArgumentNullException.ThrowIfNull(consent);
        var values = new JObject();
        foreach (var (type, status) in consent) values[type.ToString()] = status.ToString();
        _file.Append("consent", new JObject { ["values"] = values });
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        // Written for off as well as on, so the log shows where a gap in the events begins and
        // ends.
        _file.Append("collection", new JObject { ["enabled"] = enabled });
    }

    /// <summary>The vendor's rule: a letter, then letters, digits or underscores, at most 40 in all.</summary>
    public static bool IsValidName(string? name)
    {
        // "level_up" passes, while "_level" and "2nd" fail on the first character; 40 characters
        // pass and 41 do not.
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength || !char.IsAsciiLetter(name[0])) return false;
        foreach (var c in name)
            if (!char.IsAsciiLetterOrDigit(c) && c != '_') return false;
        return true;
    }
}
