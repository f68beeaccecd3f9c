namespace Zorodes.Platform.Cloud.Reporting;

/// <summary>The cloud platform's crash reports; lines go to &lt;data&gt;/analytics/crashes.jsonl.</summary>
public interface ICrashReporter
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    void Log(string message);

    void RecordException(Exception exception);

    void SetUserId(string? userId);

    void SetCustomKey(string key, string? value);
}
