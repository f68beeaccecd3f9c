using System.Text.RegularExpressions;

namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class LogTests : ServiceTestBase
{
    private const string Stamp = @"\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}Z";

    private string LogFile => Path.Combine(DataDir, "logs", "game.log");

    private string[] FileLines() => ReadShared(LogFile).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [InlineData(LogLevel.Info, "INFO")]
    [InlineData(LogLevel.Warning, "WARN")]
    [InlineData(LogLevel.Error, "ERROR")]
    public void LineReachesCaptureAndFileWithLevelAndUtcTime(LogLevel level, string tag)
    {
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
        Assert.False(Directory.Exists(DataDir));

        _ = Paths.PersistentDataPath;
        Log.Info("late");

        var lines = FileLines();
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
        Assert.Equal("[Test] while loading: InvalidOperationException: boom", message.Message);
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
        Assert.Equal("", messages[0].StackTrace);
        Assert.Equal("", messages[1].StackTrace);
        Assert.Contains(nameof(OnlyErrorsCarryTheCallersStack), messages[2].StackTrace);
    }

    [Fact]
    public void FailingOrLoggingListenersDoNotBreakLogging()
    {
        _ = Paths.PersistentDataPath;
        var heard = new List<(LogLevel, string)>();
        Log.MessageReceived += (_, _, _) => throw new InvalidOperationException("listener bug");
        Log.MessageReceived += (level, message, _) =>
        {
            heard.Add((level, message));
            Log.Info("echo from listener");
        };

        Log.Warning("original");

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
        var capture = Log.Capture();

        Log.Reset();
        Log.EchoToConsole = false;
        Log.Info("after reset");

        Assert.Equal(0, calls);
        Assert.Empty(capture.Messages);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OversizedLogIsRotatedAtStart(long bytesOverLimit, bool rotated)
    {
        var logs = Directory.CreateDirectory(Path.Combine(DataDir, "logs")).FullName;
        var size = 5L * 1024 * 1024 + bytesOverLimit;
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
    public void LinesFromManyThreadsStayWhole()
    {
        _ = Paths.PersistentDataPath;
        using var capture = Log.Capture();
        const int threads = 8, perThread = 250;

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

    private static InvalidOperationException Thrown()
    {
        try { throw new InvalidOperationException("boom"); }
        catch (InvalidOperationException ex) { return ex; }
    }
}
