/*
 * Checks the queue that holds startup lines until the game is ready and then hands them to the
 * console. RunWhenReady takes a readiness check that is polled once a frame; once it returns true
 * the lines run in order, and a "+N " prefix holds a line back N frames after the one before it.
 * The tests step frames by hand and read the results from DiceCheats.Calls, the queue's state and
 * the log.
 */
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tests.Tasks;
using DevConsoleService = Zorodes.Engine.DevConsole.DeveloperConsole;

namespace Zorodes.Engine.Tests.DevConsole;

[Collection("Engine")]
public sealed class ExecQueueTests : FrameTestBase
{
    private readonly DiceCheats _dice = new();

    /// <summary>
    /// Registers the test's own _dice, so whatever the queue runs shows up in its Calls.
    /// </summary>
    private DevConsoleService Console(bool tester)
    {
        var registry = new ConsoleCommandRegistry();
        registry.RegisterHolder(_dice);
        return new DevConsoleService(new HostOptions { Tester = tester }, registry);
    }

    [Fact]
    public void WaitsForReadyThenRunsEachLineOnceInOrder()
    {
        using var console = Console(tester: true);
        var options = new HostOptions();
        // The blank line is dropped when the queue is built, so 4 of these 5 are pending below.
        options.Exec.AddRange(["dice 1", "nope", "  ", "paint blue", "dice 2 3"]);
        var queue = new ExecQueue(console, options.Exec);
        var ready = false;
        var checks = 0;

        queue.RunWhenReady(() =>
        {
            checks++;
            return ready;
        });
        Frames(3);
        Assert.Empty(_dice.Calls);
        Assert.Equal(3, checks);
        Assert.Equal(4, queue.Pending.Count);

        ready = true;
        Frames(3);

        // A line that fails doesn't stop the ones after it.
        Assert.Equal(new[] { "dice 1 x1", "paint Blue False Blue", "dice 2 x3" }, _dice.Calls);
        // Three more frames added only one check, to the earlier three: polling stops once the
        // answer is true.
        Assert.Equal(4, checks);
        Assert.True(queue.HasRun);
        Assert.False(queue.IsWaiting);
        Assert.Empty(queue.Pending);
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] Unknown command 'nope'"));
    }

    [Fact]
    public void LinesAreRefusedOutsideTesterBuilds()
    {
        using var console = Console(tester: false);
        var queue = new ExecQueue(console, ["dice 1"]);
        queue.RunWhenReady(() => true);
        Frame();

        Assert.Empty(_dice.Calls);
        // HasRun means that the lines were handed to the console, even if it refused them.
        Assert.True(queue.HasRun);
        Assert.True(Logs.Contains(LogLevel.Info, "[DeveloperConsole] > dice 1"));
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] Console is off (not a tester build)"));
    }

    [Fact]
    public void SecondRunWhenReadyDoesNotRunTheLinesAgain()
    {
        using var console = Console(tester: true);
        var queue = new ExecQueue(console, ["dice 1"]);
        queue.RunWhenReady(() => true);
        queue.RunWhenReady(() => true);
        Frames(2);
        queue.RunWhenReady(() => true);
        Frames(2);

        Assert.Equal(new[] { "dice 1 x1" }, _dice.Calls);
        // One warning is for the call made while the queue was waiting, the other for the call
        // after it had run.
        Assert.Equal(2, Logs.Warnings.Count(w => w.Contains("ignoring a second RunWhenReady", StringComparison.Ordinal)));
    }

    [Fact]
    public void ReadinessCheckThatThrowsDropsTheLinesOnce()
    {
        using var console = Console(tester: true);
        var queue = new ExecQueue(console, ["dice 1", "dice 2"]);
        queue.RunWhenReady(() => throw new InvalidOperationException("no scene"));
        // The check throws in the first frame. The further frames show that it isn't tried again,
        // as just one error is logged.
        Frames(3);

        Assert.Empty(_dice.Calls);
        Assert.False(queue.IsWaiting);
        Assert.Single(Logs.Errors, e => e.Contains("Readiness check for --exec failed; dropping 2 line(s)", StringComparison.Ordinal));
    }

    [Fact]
    public void DisposedQueueNeverRuns()
    {
        using var console = Console(tester: true);
        var queue = new ExecQueue(console, ["dice 1"]);
        queue.RunWhenReady(() => true);
        // The queue is disposed before any frame has passed, so the check that would return true
        // never leads to a run.
        queue.Dispose();
        Frames(2);

        Assert.Empty(_dice.Calls);
        Assert.False(queue.HasRun);
    }

    [Fact]
    public void APlusLineWaitsItsFramesAfterTheLineBefore()
    {
        using var console = Console(tester: true);
        // dice 1 runs in frame 1 and dice 2 in frame 1 + 3 = 4. dice 3 has no delay and dice 4 a
        // delay of 0, so both follow within frame 4.
        var queue = new ExecQueue(console, ["dice 1", "+3 dice 2", "dice 3", "+0 dice 4"]);
        queue.RunWhenReady(() => true);
        Frame();
        Assert.Equal(new[] { "dice 1 x1" }, _dice.Calls);

        Frames(2);
        Assert.Single(_dice.Calls);
        Frame();

        Assert.Equal(new[] { "dice 1 x1", "dice 2 x1", "dice 3 x1", "dice 4 x1" }, _dice.Calls);
        Assert.Empty(queue.Pending);
    }

    /// <summary>
    /// The prefix needs a plus sign, plain digits and a command after them. Spaces around the
    /// command are trimmed, but its own text and case stay. When there is no valid prefix, the
    /// frames are 0 and the whole line comes back unchanged, so "+5" alone is treated as a command.
    /// </summary>
    [Theory]
    [InlineData("+900 fight_v", true, 900, "fight_v")]
    [InlineData("  +2   GoTo -t Fight ", true, 2, "GoTo -t Fight")]
    [InlineData("+x dice 1", false, 0, "+x dice 1")]
    [InlineData("+-3 dice 1", false, 0, "+-3 dice 1")]
    [InlineData("+5", false, 0, "+5")]
    [InlineData("dice 1", false, 0, "dice 1")]
    public void DelayPrefixParses(string line, bool delayed, int frames, string command)
    {
        Assert.Equal(delayed, ExecQueue.TryParseDelay(line, out var n, out var rest));
        Assert.Equal(frames, n);
        Assert.Equal(command, rest);
    }
}
