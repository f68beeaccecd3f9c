/*
 * Forwards crash-reporting calls to a JsonLinesFile, one typed record per call, and keeps only the
 * fatal flag in memory. The flag is stored and logged but does not change how RecordException
 * writes an exception.
 */
using Newtonsoft.Json.Linq;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Cloud.Reporting;

/// <summary>Crash-report calls as JSON lines; uncaught exceptions reach it only through whoever records them.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly JsonLinesFile _file;
    private bool _fatal;

    public LocalCrashReporter(JsonLinesFile file) => _file = file;

    public bool ReportUncaughtExceptionsAsFatal
    {
        get => _fatal;
        set
        {
            _fatal = value;
            // Setting the flag appends a line even when the value is unchanged; reading it writes
            // nothing.
            _file.Append("setting", new JObject { ["reportUncaughtExceptionsAsFatal"] = value });
        }
    }

    public void Log(string message) => _file.Append("log", new JObject { ["message"] = message ?? "" });

    public void RecordException(Exception exception)
    {
        if (exception is null) return;
        // An exception that was never thrown has no stack trace, so its stack is written as empty
        // text; inner exceptions get no field of their own.
        _file.Append("exception", new JObject
        {
            ["exception"] = exception.GetType().FullName,
            ["message"] = exception.Message,
            ["stack"] = exception.StackTrace ?? "",
        });
    }

    public void SetUserId(string? userId) => _file.Append("user_id", new JObject { ["value"] = userId });

    public void SetCustomKey(string key, string? value) => _file.Append("custom_key", new JObject { ["key"] = key, ["value"] = value });
}
