using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine;

/// <summary>Info, warnings and errors to the console and &lt;data&gt;/logs/game.log; safe from any thread.</summary>
public static class Log
{
    private const int MaxPendingLines = 2000;
    // Distinct warnings and errors remembered for repeat counting; past this the memory starts over.
    private const int MaxRepeatKeys = 1024;

    private static readonly object Gate = new();
    [ThreadStatic] private static bool _dispatching;

    static Log()
    {
        // Counts of repeats not yet written go out with the process.
        AppDomain.CurrentDomain.ProcessExit += static (_, _) =>
        {
            lock (Gate) WriteRepeatTotals();
        };
    }

    // Listeners, captures and the echo belong to one game, and so do the file (in its data folder) and the repeat
    // counts: a game booted beside it (a test's) writes its own log.
    private static Listeners L => ContextState<Listeners>.Current;
    private static FileState F => ContextState<FileState>.Current;

    /// <summary>Off for headless tests so their output stays readable; the file still gets every line.</summary>
    public static bool EchoToConsole
    {
        get => L.EchoToConsole;
        set => L.EchoToConsole = value;
    }

    /// <summary>Raised after a line is written, on the thread that logged it.</summary>
    public static event LogMessageHandler? MessageReceived
    {
        add
        {
            lock (Gate) L.MessageReceived += value;
        }
        remove
        {
            lock (Gate) L.MessageReceived -= value;
        }
    }

    /// <summary>The open log file, or null while the data folder is not known yet.</summary>
    public static string? FilePath
    {
        get { lock (Gate) return F.Sink?.FilePath; }
    }

    public static void Info(string message) => Write(LogLevel.Info, message, null, true);

    /// <summary>Set from ZORODES_LOG_DEBUG=1 at start: the debug lines are written too, as info.</summary>
    public static bool DebugEnabled { get; set; } = Environment.GetEnvironmentVariable(DebugVariable) == "1";

    public const string DebugVariable = "ZORODES_LOG_DEBUG";

    /// <summary>A line that comes with every step of play (a storage saved, an upload done): kept out of the log unless <see cref="DebugEnabled"/>.</summary>
    public static void Debug(string message)
    {
        if (DebugEnabled) Write(LogLevel.Info, message, null, true);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message, null, true);

    public static void Error(string message) => Write(LogLevel.Error, message, null, true);

    public static void Exception(Exception exception, string? context = null) => WriteException(exception, context, true);

    /// <summary>
    /// A line written every time, even word for word again: the console answers each command it is given, so its
    /// refusals and failures are not folded into a repeat count.
    /// </summary>
    internal static void Answer(LogLevel level, string message) => Write(level, message, null, false);

    /// <summary>An exception the console answers with, written every time (see <see cref="Answer"/>).</summary>
    internal static void AnswerException(Exception exception, string context) => WriteException(exception, context, false);

    private static void WriteException(Exception exception, string? context, bool fold)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var summary = $"{exception.GetType().Name}: {exception.Message}";
        Write(LogLevel.Error, context is null ? summary : $"{context}: {summary}", exception.ToString(), fold);
    }

    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        var l = L;
        lock (Gate) l.Captures = [.. l.Captures, capture];
        return capture;
    }

    /// <summary>The size past which the running log moves to game.log.1 and starts afresh.</summary>
    internal static long RotateAboveBytes
    {
        get { lock (Gate) return F.RotateAboveBytes; }
        set { lock (Gate) F.RotateAboveBytes = value; }
    }

    /// <summary>Closes the file and forgets listeners, captures and early lines.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            WriteRepeatTotals();
            var f = F;
            f.Repeats.Clear();
            f.RotateAboveBytes = LogFileSink.RotateAboveBytes;
            f.Sink?.Dispose();
            f.Sink = null;
            f.SinkDirectory = null;
            f.Pending.Clear();
            f.DroppedPending = 0;
            f.Notice = null;
            var l = L;
            l.Captures = [];
            l.MessageReceived = null;
            l.EchoToConsole = true;
        }
    }

    internal static void RemoveCapture(LogCapture capture)
    {
        var l = L;
        lock (Gate) l.Captures = Array.FindAll(l.Captures, c => !ReferenceEquals(c, capture));
    }

    /// <summary>Called by Paths once the data folder is decided: opens the file and writes what came before.</summary>
    internal static void OnDataPathResolved(string dataDirectory)
    {
        lock (Gate)
        {
            if (!string.Equals(dataDirectory, F.SinkDirectory, StringComparison.Ordinal)) OpenSink(dataDirectory);
        }
        SayNotice();
    }

    private static void SayNotice()
    {
        var notice = Interlocked.Exchange(ref F.Notice, null);
        if (notice is not null) Warning(notice);
    }

    internal static string FormatLine(DateTime utc, LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{utc:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} [{LevelName(level)}] {message}");

    private static void Write(LogLevel level, string? message, string? exceptionText, bool fold)
    {
        message ??= "";
        var line = FormatLine(DateTime.UtcNow, level, message);
        lock (Gate)
        {
            var repeat = fold ? RepeatLine(level, message, exceptionText) : null;
            if (repeat is null || repeat.Length > 0)
            {
                var written = repeat ?? line;
                if (EchoToConsole) Echo(level, written, repeat is null ? exceptionText : null);
                WriteToFile(written);
                if (repeat is null && exceptionText is not null) WriteToFile(Indent(exceptionText));
            }
        }
        Dispatch(level, message, exceptionText);
        SayNotice();
    }

    /// <summary>
    /// Null for a line to write as it is; for a warning or error seen before, empty (skip it) or, at 10, 100, 1000...
    /// repeats, the line with its count. A broken table read every frame must not fill the disk.
    /// </summary>
    private static string? RepeatLine(LogLevel level, string message, string? exceptionText)
    {
        if (level == LogLevel.Info) return null;
        var key = exceptionText is null ? message : message + "\n" + exceptionText;
        var repeats = F.Repeats;
        if (!repeats.TryGetValue(key, out var count))
        {
            if (repeats.Count >= MaxRepeatKeys)
            {
                WriteRepeatTotals();
                repeats.Clear();
            }
            repeats[key] = 1;
            return null;
        }
        repeats[key] = ++count;
        if (!IsPowerOfTen(count)) return "";
        return FormatLine(DateTime.UtcNow, level, RepeatText(message, count));
    }

    private static void WriteRepeatTotals()
    {
        foreach (var (key, count) in F.Repeats)
        {
            if (count == 1 || IsPowerOfTen(count)) continue;
            var message = key.Split('\n', 2)[0];
            WriteToFile(FormatLine(DateTime.UtcNow, LogLevel.Warning, "[Log] " + RepeatText(message, count)));
        }
    }

    private static string RepeatText(string message, int count) =>
        string.Create(CultureInfo.InvariantCulture, $"{message} (logged {count} times; repeats are counted, not written)");

    private static bool IsPowerOfTen(int count)
    {
        while (count >= 10 && count % 10 == 0) count /= 10;
        return count == 1;
    }

    private static void Dispatch(LogLevel level, string message, string? exceptionText)
    {
        var l = L;
        var handlers = l.MessageReceived;
        var captures = Volatile.Read(ref l.Captures);
        if (handlers is null && captures.Length == 0) return;

        // Only errors pay for a stack trace, and only when someone listens.
        var stack = exceptionText ?? (level == LogLevel.Error ? CallerStack() : "");
        var entry = new LogMessage(level, message, stack);
        foreach (var capture in captures) capture.Add(entry);

        // A listener that logs must not loop back into itself.
        if (handlers is null || _dispatching) return;
        _dispatching = true;
        try
        {
            foreach (var d in handlers.GetInvocationList())
            {
                try { ((LogMessageHandler)d)(level, message, stack); }
                catch (Exception ex)
                {
                    var line = FormatLine(DateTime.UtcNow, LogLevel.Error, $"[Log] Listener failed: {ex.GetType().Name}: {ex.Message}");
                    lock (Gate)
                    {
                        if (EchoToConsole) Echo(LogLevel.Error, line, null);
                        WriteToFile(line);
                    }
                }
            }
        }
        finally { _dispatching = false; }
    }

    // Out of Dispatch, so that only an error, not the first line logged, loads the stack-trace assembly.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string CallerStack() => new StackTrace(4, true).ToString();

    private static void WriteToFile(string line)
    {
        var f = F;
        var dir = Paths.ResolvedDataPath;
        if (dir is null)
        {
            // The data folder may still be changed by --data-dir; hold early lines until it is known.
            if (f.Pending.Count < MaxPendingLines) f.Pending.Add(line);
            else f.DroppedPending++;
            return;
        }
        if (!string.Equals(dir, f.SinkDirectory, StringComparison.Ordinal)) OpenSink(dir);
        if (f.Sink is null) return;
        if (f.Sink.Length > f.RotateAboveBytes) OpenSink(dir);
        var sink = f.Sink;
        if (sink is null) return;
        try { sink.WriteLine(line); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            ConsoleError($"[Log] Writing {sink.FilePath} failed, file logging stopped: {ex.Message}");
            sink.Dispose();
            f.Sink = null;
        }
    }

    private static void OpenSink(string dataDirectory)
    {
        var f = F;
        f.Sink?.Dispose();
        f.Sink = null;
        // Remembered even on failure so a broken folder is reported once, not on every line.
        f.SinkDirectory = dataDirectory;
        try { f.Sink = LogFileSink.Open(dataDirectory, f.RotateAboveBytes); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ConsoleError($"[Log] Could not open the log file in {dataDirectory}: {ex.Message}");
        }

        var dropped = f.DroppedPending;
        var early = f.Pending.ToArray();
        f.Pending.Clear();
        f.DroppedPending = 0;
        var sink = f.Sink;
        if (sink is null) return;
        foreach (var line in early) WriteToFile(line);
        // Said outside the lock, once the file is open, so listeners hear it like any other warning.
        if (sink.SetAside is { } aside)
            f.Notice = $"[Log] {LogFileSink.FileName} was not a plain file; moved to {Path.GetFileName(aside)}";
        if (dropped > 0) WriteToFile(FormatLine(DateTime.UtcNow, LogLevel.Warning, $"[Log] {dropped} early lines were dropped"));
    }

    private static void Echo(LogLevel level, string line, string? exceptionText)
    {
        try
        {
            var writer = level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine(line);
            if (exceptionText is not null) writer.WriteLine(exceptionText);
        }
        catch (IOException) { }
    }

    private static void ConsoleError(string text)
    {
        if (!EchoToConsole) return;
        try { Console.Error.WriteLine(text); }
        catch (IOException) { }
    }

    private static string Indent(string text) => "    " + text.ReplaceLineEndings("\n    ");

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };

    private sealed class FileState
    {
        public readonly List<string> Pending = new();
        public LogFileSink? Sink;
        public string? SinkDirectory;
        public int DroppedPending;
        public readonly Dictionary<string, int> Repeats = new(StringComparer.Ordinal);
        public long RotateAboveBytes = LogFileSink.RotateAboveBytes;
        public string? Notice;
    }

    private sealed class Listeners
    {
        public LogCapture[] Captures = [];
        public LogMessageHandler? MessageReceived;
        public bool EchoToConsole = true;
    }
}
