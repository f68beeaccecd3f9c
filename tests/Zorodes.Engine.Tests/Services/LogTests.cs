/*
 * Checks the static Log: line format, capture, listeners, stack traces, folding of repeats,
 * rotation, and use from several threads. A line goes both to listeners and captures and to a
 * file, but the file opens only when Paths.PersistentDataPath is first read, and earlier lines are
 * held until then. Tests that look at the file therefore read that property first and discard its
 * value. Captures work without a file.
 */
using System.Text.RegularExpressions;

namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class LogTests : ServiceTestBase
{
    /// <summary>
    /// Pattern of a UTC time with milliseconds and a closing Z.
    /// </summary>
    private const string Stamp = @"\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z";

    private string LogFile => Path.Combine(DataDir, "logs", "game.log");

    /// <summary>
    /// Dropping empty entries removes the piece after the final newline, so the length equals the
    /// number of lines written.
    /// </summary>
    private string[] FileLines() => ReadShared(LogFile).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [InlineData(LogLevel.Info, "INFO")]
    [InlineData(LogLevel.Warning, "WARN")]
    [InlineData(LogLevel.Error, "ERROR")]
    public void LineReachesCaptureAndFileWithLevelAndUtcTime(LogLevel level, string tag)
    {
        // Read for its side effect: it settles the data folder and opens the log there.
        _ = Paths.PersistentDataPath;
        using var capture = Log.Capture();

        Action<string> write = level switch
        {
            LogLevel.Info => Log.Info,
            LogLevel.Warning => Log.Warning,
            _ => Log.Error,
        };
        write("[Test] hello");

        var message = Assert.Single(capture.Messages);
        Assert.Equal(level, message.Level);
        Assert.Equal("[Test] hello", message.Message);
        var line = Assert.Single(FileLines());
        Assert.Matches(new Regex($@"^{Stamp} \[{tag}\] \[Test\] hello$"), line);
        Assert.Equal(LogFile, Log.FilePath);
    }

    [Fact]
    public void LinesBeforeTheDataFolderIsKnownAreWrittenOnceItIs()
    {
        Log.Info("early one");
        Log.Warning("early two");
        Assert.Null(Log.FilePath);
        // Logging alone must not create the folder, since its location may still be overridden.
        Assert.False(Directory.Exists(DataDir));

        _ = Paths.PersistentDataPath;
        Log.Info("late");

        var lines = FileLines();
        // The held lines come out first and in their original order, ahead of the line logged
        // after opening.
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("[INFO] early one", lines[0]);
        Assert.EndsWith("[WARN] early two", lines[1]);
        Assert.EndsWith("[INFO] late", lines[2]);
    }

    [Fact]
    public void ChangingTheDataFolderMovesTheLogThere()
    {
        _ = Paths.PersistentDataPath;
        Log.Info("first folder");
        var other = Path.Combine(DataDir, "other");

        Paths.SetOverride(other);
        // Logged after the override but before the path is read again, so this line must end up in
        // the new folder and not in the old file.
        Log.Info("second folder");
        _ = Paths.PersistentDataPath;

        Assert.Single(FileLines(), l => l.EndsWith("first folder", StringComparison.Ordinal));
        var moved = ReadShared(Path.Combine(other, "logs", "game.log"));
        Assert.Contains("second folder", moved);
        Assert.DoesNotContain("first folder", moved);
    }

    [Fact]
    public void ExceptionCarriesContextTypeAndStack()
    {
        _ = Paths.PersistentDataPath;
        using var capture = Log.Capture();

        Log.Exception(Thrown(), "[Test] while loading");

        var message = Assert.Single(capture.Messages);
        Assert.Equal(LogLevel.Error, message.Level);
        // The message is built as context, then exception type, then exception text.
        Assert.Equal("[Test] while loading: InvalidOperationException: boom", message.Message);
        // The trace comes from the exception and so names the method that threw, not the place
        // that logged it.
        Assert.Contains(nameof(Thrown), message.StackTrace);
        var text = ReadShared(LogFile);
        Assert.Contains("[ERROR] [Test] while loading: InvalidOperationException: boom", text);
        Assert.Contains(nameof(Thrown), text);
    }

    [Fact]
    public void OnlyErrorsCarryTheCallersStack()
    {
        using var capture = Log.Capture();

        Log.Info("i");
        Log.Warning("w");
        Log.Error("e");

        var messages = capture.Messages;
        // Lines below error level carry an empty trace, not null.
        Assert.Equal("", messages[0].StackTrace);
        Assert.Equal("", messages[1].StackTrace);
        Assert.Contains(nameof(OnlyErrorsCarryTheCallersStack), messages[2].StackTrace);
        // The trace starts at the caller: none of the log's own frames come first.
        Assert.Contains(nameof(OnlyErrorsCarryTheCallersStack), messages[2].StackTrace.Split('\n')[0]);
    }

    [Fact]
    public void FailingOrLoggingListenersDoNotBreakLogging()
    {
        _ = Paths.PersistentDataPath;
        var heard = new List<(LogLevel, string)>();
        // Added first, so the second listener is reached only if this exception is contained.
        Log.MessageReceived += (_, _, _) => throw new InvalidOperationException("listener bug");
        Log.MessageReceived += (level, message, _) =>
        {
            heard.Add((level, message));
            // Logging from inside a listener would recurse without end if the new line were sent
            // to the listeners again.
            Log.Info("echo from listener");
        };

        Log.Warning("original");

        // The listener heard neither its own echo nor the report about the failed listener, though
        // both are in the file.
        Assert.Equal([(LogLevel.Warning, "original")], heard);
        var text = ReadShared(LogFile);
        Assert.Contains("[Log] Listener failed: InvalidOperationException: listener bug", text);
        Assert.Contains("echo from listener", text);
    }

    [Fact]
    public void ResetForgetsListenersAndCaptures()
    {
        var calls = 0;
        Log.MessageReceived += (_, _, _) => calls++;
        // Opened before the reset and checked after it, to show that the reset detaches captures
        // as well as listeners.
        var capture = Log.Capture();

        Log.Reset();
        Log.EchoToConsole = false;
        Log.Info("after reset");

        Assert.Equal(0, calls);
        Assert.Empty(capture.Messages);
    }

    /// <summary>
    /// The limit is exclusive: a file of exactly 5 MiB is kept and appended to, and one byte more
    /// moves it to the backup.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OversizedLogIsRotatedAtStart(long bytesOverLimit, bool rotated)
    {
        var logs = Directory.CreateDirectory(Path.Combine(DataDir, "logs")).FullName;
        var size = 5L * 1024 * 1024 + bytesOverLimit;
        // Setting the length gives the file its size without writing 5 MiB of content.
        using (var old = File.Create(LogFile)) old.SetLength(size);

        _ = Paths.PersistentDataPath;
        Log.Info("fresh");

        var backup = Path.Combine(logs, "game.log.1");
        Assert.Equal(rotated, File.Exists(backup));
        if (rotated)
        {
            Assert.Equal(size, new FileInfo(backup).Length);
            Assert.EndsWith("[INFO] fresh", Assert.Single(FileLines()));
        }
        else Assert.True(new FileInfo(LogFile).Length > size);
    }

    [Fact]
    public void ARepeatedWarningOrErrorIsWrittenOnceWithItsCount_AndListenersHearEachOne()
    {
        _ = Paths.PersistentDataPath;
        using var capture = Log.Capture();

        for (var i = 0; i < 1000; i++)
        {
            Log.Error("Error getting value for: TurnCooldownTime, returning default value.");
            // The information line between the errors must not break their run of repeats.
            Log.Info("frame");
        }
        Log.Warning("something else");

        var lines = FileLines().Where(l => !l.EndsWith("[INFO] frame", StringComparison.Ordinal)).ToArray();
        // The first error, the counts at 10, 100 and 1000, and the final warning make five lines.
        Assert.Equal(5, lines.Length);
        Assert.EndsWith("[ERROR] Error getting value for: TurnCooldownTime, returning default value.", lines[0]);
        Assert.EndsWith("returning default value. (logged 10 times; repeats are counted, not written)", lines[1]);
        Assert.Contains("(logged 100 times;", lines[2]);
        Assert.Contains("(logged 1000 times;", lines[3]);
        Assert.EndsWith("[WARN] something else", lines[4]);
        // Information lines are never folded.
        Assert.Equal(1000, FileLines().Count(l => l.EndsWith("[INFO] frame", StringComparison.Ordinal)));
        // Folding affects the file alone; the capture still holds each error.
        Assert.Equal(1000, capture.Errors.Count);
    }

    [Fact]
    public void ARepeatCountNotYetWrittenIsWrittenAtReset()
    {
        _ = Paths.PersistentDataPath;
        // Three is below the first reported count of 10, so only the first line is in the file and
        // the total is still owed.
        for (var i = 0; i < 3; i++) Log.Warning("[Test] again");

        // The reset writes the outstanding count before the log closes; without that, the last
        // repeats would leave no trace.
        Log.Reset();

        var lines = FileLines();
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[WARN] [Log] [Test] again (logged 3 times; repeats are counted, not written)", lines[1]);
    }

    [Fact]
    public void TheLogRotatesBySizeWhileRunning()
    {
        _ = Paths.PersistentDataPath;
        // Set after the log has opened, so it is the check made while writing that has to notice
        // it.
        Log.RotateAboveBytes = 4000;

        // Each line takes about 74 bytes, so 200 of them come to nearly 15,000 and pass the limit
        // more than once.
        for (var i = 0; i < 200; i++) Log.Info($"[Test] line {i:D3} of a long running session");

        var backup = Path.Combine(DataDir, "logs", "game.log.1");
        Assert.True(File.Exists(backup));
        // The upper bound leaves room for one line beyond the 4000-byte limit.
        Assert.InRange(new FileInfo(LogFile).Length, 1, 4100);
        Assert.EndsWith("line 199 of a long running session", FileLines()[^1]);
    }

    [Fact]
    public void LinesFromManyThreadsStayWhole()
    {
        _ = Paths.PersistentDataPath;
        using var capture = Log.Capture();
        const int threads = 8, perThread = 250;

        // Eight threads with 250 lines each give 2000 lines. Two writes that mixed would break the
        // line pattern or the count.
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (var i = 0; i < perThread; i++) Log.Info($"[Test] thread {t} line {i}");
        });

        var lines = FileLines();
        Assert.Equal(threads * perThread, lines.Length);
        Assert.All(lines, l => Assert.Matches(new Regex($@"^{Stamp} \[INFO\] \[Test\] thread \d line \d+$"), l));
        // Every message once: none lost, none duplicated.
        Assert.Equal(threads * perThread, lines.Select(l => l[(l.IndexOf("[Test]", StringComparison.Ordinal))..]).Distinct().Count());
        Assert.Equal(threads * perThread, capture.Messages.Count);
    }

    [Fact]
    public void HapticsIsOnlyALogLine()
    {
        using var capture = Log.Capture();

        Haptics.Vibrate("short-short-long");

        Assert.Equal(["[Haptics] short-short-long"], capture.Infos);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "[Test] saved a step" })]
    public void DebugLinesAreWrittenOnlyWhenAskedFor(bool enabled, string[] expected)
    {
        // The switch is static, so its old value is put back in the finally block even when an
        // assertion fails.
        var was = Log.DebugEnabled;
        Log.DebugEnabled = enabled;
        try
        {
            using var capture = Log.Capture();

            Log.Debug("[Test] saved a step");

            // An enabled debug line arrives among the information lines; a disabled one reaches no
            // capture at all.
            Assert.Equal(expected, capture.Infos);
        }
        finally
        {
            Log.DebugEnabled = was;
        }
    }

    /// <summary>
    /// Throws and catches the exception because .NET fills in a stack trace only when an exception
    /// is thrown.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try { throw new InvalidOperationException("boom"); }
        catch (InvalidOperationException ex) { return ex; }
    }
}
