/*
 * Runs whole lines through the console and checks three things together: the returned
 * ConsoleResult, what reached the log and the output, and which DiceCheats commands really ran.
 * Execute answers at once, while a command whose task is still pending answers "started" and
 * reports its end in a later frame, so those tests call UseMainThread first and then run frames.
 * Statuses map to log levels: Ok is info, a refusal or bad input a warning, a failure an error.
 */
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tests.Tasks;
using DevConsoleService = Zorodes.Engine.DevConsole.DeveloperConsole;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>
/// The tests read the static Log, and xUnit runs the tests of one collection one after another, so
/// lines logged by the rest of the collection don't mix in.
/// </summary>
[Collection("Engine")]
public sealed class DeveloperConsoleTests : FrameTestBase
{
    private readonly DiceCheats _dice = new();
    private readonly DevConsoleService _console;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no history, output or recorded call
    /// carries over between rows.
    /// </summary>
    public DeveloperConsoleTests()
    {
        _console = new DevConsoleService(new HostOptions { Tester = true }, new ConsoleCommandRegistry());
        _console.Commands.RegisterHolder(_dice);
    }

    public override void Dispose()
    {
        _console.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The prefix is optional and case is ignored. Words after label's first argument go into its
    /// params array, which is why "Take  it  back" loses its double spaces and counts 2 extras,
    /// while the quoted "Try again" is one token and counts 0. A command that returns nothing
    /// answers with its name and "done", and a left-out suffix or offset arrives as null.
    /// </summary>
    [Theory]
    [InlineData("dice 7", "rolled 7 x1", "dice 7 x1")]
    [InlineData("Cmd_Dice 7 3", "rolled 7 x3", "dice 7 x3")]
    [InlineData("paint green", "Cmd_Paint done", "paint Green False Blue")]
    [InlineData("PAINT 0 on 0", "Cmd_Paint done", "paint Red True Red")]
    [InlineData("say \"hello world\"", "hello world", null)]
    [InlineData("say hi \"!\"", "hi!", null)]
    [InlineData("seed 41", "42", null)]
    [InlineData("label Try again", "Try again|1", null)]
    [InlineData("label Take  it  back", "Take it back|2", null)]
    [InlineData("label \"Try again\"", "Try again|0", null)]
    [InlineData("label OK", "OK|0", null)]
    [InlineData("scale 2", "4|none", null)]
    [InlineData("scale 0.5 null", "1|none", null)]
    [InlineData("scale 2 -0.25", "4|-0.25", null)]
    public void RunsCommandAndLogsLineThenResult(string line, string result, string? call)
    {
        var outcome = _console.Execute(line);

        Assert.Equal(new ConsoleResult(ConsoleStatus.Ok, result), outcome);
        // A null call marks a command that records nothing, so the list must then be empty.
        Assert.Equal(call is null ? [] : new[] { call }, _dice.Calls);
        // Filtering by tag leaves out lines logged by other code. Comparing whole arrays also
        // checks the order and that neither line is logged twice.
        var infos = Logs.Infos.Where(m => m.StartsWith("[DeveloperConsole]", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "[DeveloperConsole] > " + line, "[DeveloperConsole] " + result }, infos);
    }

    /// <summary>
    /// Arguments are checked before the command starts, so "dice 2 x" fails on its second one and
    /// no call is recorded. A message starts with the command's full name, except for an unclosed
    /// quote, where the line can't be split and is quoted itself. An unknown name gets a suggestion
    /// only if one is close: dic leads to Dice, roll to nothing.
    /// </summary>
    [Theory]
    [InlineData("dice abc", ConsoleStatus.BadArguments, "Cmd_Dice: 'abc' is not an int (value)")]
    [InlineData("dice 1.5", ConsoleStatus.BadArguments, "Cmd_Dice: '1.5' is not an int (value)")]
    [InlineData("dice 2 x", ConsoleStatus.BadArguments, "Cmd_Dice: 'x' is not an int (times)")]
    [InlineData("dice", ConsoleStatus.BadArguments, "Cmd_Dice: missing value (int); usage: Cmd_Dice <value:int> [times:int=1]")]
    [InlineData("label", ConsoleStatus.BadArguments, "Cmd_Label: missing first (string); usage: Cmd_Label <first:string> [more:string...]")]
    [InlineData("dice 1 2 3", ConsoleStatus.BadArguments, "Cmd_Dice: too many arguments, '3' is extra; usage: Cmd_Dice <value:int> [times:int=1]")]
    [InlineData("boom now", ConsoleStatus.BadArguments, "Cmd_Boom: takes no arguments, got 'now'")]
    [InlineData("paint purple", ConsoleStatus.BadArguments, "Cmd_Paint: 'purple' is not a DiceColor (color); one of Red, Green, Blue")]
    [InlineData("paint 3", ConsoleStatus.BadArguments, "Cmd_Paint: '3' is not a DiceColor (color); one of Red, Green, Blue")]
    [InlineData("paint red maybe", ConsoleStatus.BadArguments, "Cmd_Paint: 'maybe' is not a bool (glossy)")]
    [InlineData("scale 1,5", ConsoleStatus.BadArguments, "Cmd_Scale: '1,5' is not a float (factor)")]
    [InlineData("say", ConsoleStatus.BadArguments, "Cmd_Say: missing text (string); usage: Cmd_Say <text:string> [suffix:string]")]
    [InlineData("say \"open", ConsoleStatus.BadArguments, "say \"open: unclosed quote")]
    [InlineData("roll 7", ConsoleStatus.NotFound, "Unknown command 'roll'; type help for the list")]
    [InlineData("dic 7", ConsoleStatus.NotFound, "Unknown command 'dic' (did you mean Dice?); type help for the list")]
    public void RefusesWithReasonNamingTheParameterAndLogsIt(string line, ConsoleStatus status, string message)
    {
        var outcome = _console.Execute(line);

        Assert.Equal(new ConsoleResult(status, message), outcome);
        Assert.Empty(_dice.Calls);
        // The line is echoed even when refused, so the log shows the reason next to what was
        // typed.
        Assert.True(Logs.Contains(LogLevel.Info, "[DeveloperConsole] > " + line));
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] " + message));
    }

    [Fact]
    public void ConsoleOutsideTesterBuildRefusesEveryLineAndLogsWhy()
    {
        var registry = new ConsoleCommandRegistry();
        registry.RegisterHolder(_dice);
        // Outside tester builds the console can still be created. The refusal comes in Execute,
        // ahead of history and commands, so even help is Disabled, though the line is still
        // logged.
        using var console = new DevConsoleService(new HostOptions { Tester = false }, registry);

        var outcome = console.Execute("dice 7");

        Assert.False(console.Enabled);
        Assert.Equal(new ConsoleResult(ConsoleStatus.Disabled, "Console is off (not a tester build)"), outcome);
        Assert.Equal(ConsoleStatus.Disabled, console.Execute("help").Status);
        Assert.Empty(_dice.Calls);
        Assert.Equal(0, console.History.Count);
        Assert.True(Logs.Contains(LogLevel.Info, "[DeveloperConsole] > dice 7"));
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] Console is off (not a tester build)"));
    }

    /// <summary>
    /// boom throws during the call, broken returns a task that has already failed; both count as
    /// Failed at once. The message names the command's own exception type, not a wrapper such as
    /// AggregateException.
    /// </summary>
    [Theory]
    [InlineData("boom", "Cmd_Boom failed: InvalidOperationException: boom")]
    [InlineData("broken", "Cmd_Broken failed: TimeoutException: too slow")]
    public void FailingCommandIsLoggedAndConsoleKeepsWorking(string line, string message)
    {
        var outcome = _console.Execute(line);

        Assert.Equal(new ConsoleResult(ConsoleStatus.Failed, message), outcome);
        Assert.True(Logs.Contains(LogLevel.Error, "[DeveloperConsole] " + message));
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Error, message), _console.Output.Snapshot());
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("dice 1").Status);
    }

    /// <summary>
    /// decline throws ConsoleRefusedException directly and hold returns a task that failed with it.
    /// Both must end as Refused, not Failed.
    /// </summary>
    [Theory]
    [InlineData("decline", "Cmd_Decline refused: the dice are still rolling")]
    [InlineData("hold", "Cmd_Hold refused: nothing to hold")]
    public void ACommandThatDeclinesSaysWhyInsteadOfDone(string line, string message)
    {
        var outcome = _console.Execute(line);

        Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, message), outcome);
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Warning, message), _console.Output.Snapshot());
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] " + message));
        // A refusal is an ordinary answer, so it is logged as a warning and leaves the error log
        // empty.
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// These texts convert well to their types, so the status is Refused and not BadArguments. The
    /// message prints the converted value rather than the typed text, which turns 1e30 into 1E+30.
    /// </summary>
    [Theory]
    [InlineData("throw 0", "Cmd_Throw refused: the count must be 1 to 12, not 0")]
    [InlineData("throw 13", "Cmd_Throw refused: the count must be 1 to 12, not 13")]
    [InlineData("throw 2147483647", "Cmd_Throw refused: the count must be 1 to 12, not 2147483647")]
    [InlineData("throw 3 2.6", "Cmd_Throw refused: the spin must be 0 to 2.5, not 2.6")]
    [InlineData("throw 3 -0.01", "Cmd_Throw refused: the spin must be 0 to 2.5, not -0.01")]
    [InlineData("throw 3 1e30", "Cmd_Throw refused: the spin must be 0 to 2.5, not 1E+30")]
    [InlineData("throw 3 1 -6", "Cmd_Throw refused: the tilt must be -5 to 5, not -6")]
    public void AValueOutsideItsParameterRangeIsRefusedBeforeTheCommandRuns(string line, string message)
    {
        var outcome = _console.Execute(line);

        Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, message), outcome);
        Assert.Empty(_dice.Calls);
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] " + message));
    }

    /// <summary>
    /// Both bounds belong to the range. A null tilt skips its range check and prints as nothing, so
    /// two of the expected calls end in a space; "throw 1" also takes the default spin of 1.
    /// </summary>
    [Theory]
    [InlineData("throw 1", "throw 1 1 ")]
    [InlineData("throw 12 2.5 5", "throw 12 2.5 5")]
    [InlineData("throw 6 0 null", "throw 6 0 ")]
    [InlineData("throw 6 0 -5", "throw 6 0 -5")]
    public void ValuesAtTheEdgesOfTheRangeAreTaken(string line, string call)
    {
        Assert.Equal(ConsoleStatus.Ok, _console.Execute(line).Status);
        Assert.Equal(new[] { call }, _dice.Calls);
    }

    /// <summary>
    /// A void command is refused when it logs a warning tagged with its holder's class name, and
    /// that warning becomes the reason. For nudge the [Board] warning is passed over in favour of
    /// the [DiceCheats] one. shake logs only under another tag or none, so it counts as done, and
    /// tally answers with text and stays Ok despite its warning.
    /// </summary>
    [Theory]
    [InlineData("keep 3", ConsoleStatus.Refused, "Cmd_Keep refused: [DiceCheats] No die 3; there are 2")]
    [InlineData("turn 5", ConsoleStatus.Refused, "Cmd_Turn refused: no die 5")]
    [InlineData("keep 1", ConsoleStatus.Ok, "Cmd_Keep done")]
    [InlineData("turn 2", ConsoleStatus.Ok, "turned 2")]
    [InlineData("tally", ConsoleStatus.Ok, "tally 3")]
    [InlineData("nudge", ConsoleStatus.Refused, "Cmd_Nudge refused: [DiceCheats] nudged off the table")]
    [InlineData("shake", ConsoleStatus.Ok, "Cmd_Shake done")]
    public void CommandThatWarnsWithoutAnAnswerOrThrowsARefusalIsReportedRefusedNotDone(string line, ConsoleStatus status, string message)
    {
        var outcome = _console.Execute(line);

        Assert.Equal(new ConsoleResult(status, message), outcome);
        var kind = status == ConsoleStatus.Ok ? ConsoleLineKind.Result : ConsoleLineKind.Warning;
        // The answer must be the last output line, after the warnings that the command itself
        // logged and the output mirrored.
        Assert.Equal(new ConsoleLine(kind, message), _console.Output.Snapshot()[^1]);
        // "done" is the proper answer for some Ok rows, so the condition on status lets only the
        // refused rows be searched for it.
        Assert.DoesNotContain(_console.Output.Snapshot(), l => status != ConsoleStatus.Ok && l.Text.EndsWith(" done", StringComparison.Ordinal));
    }

    [Fact]
    public void WarningsOfOtherThreadsAndOfEarlierLinesDoNotTurnALaterCommandIntoARefusal()
    {
        // This leaves a [DiceCheats] warning behind. If warnings were not counted afresh for each
        // command, the valid "keep 2" below would be refused because of it.
        _console.Execute("keep 9");
        OnOtherThread(() =>
        {
            Log.Warning("[Save] slow disk");
            return 0;
        });

        Assert.Equal(new ConsoleResult(ConsoleStatus.Ok, "Cmd_Keep done"), _console.Execute("keep 2"));
    }

    [Fact]
    public void PendingTaskThatRefusesLaterIsReportedRefused()
    {
        UseMainThread();
        // Cmd_Stack yields before it looks at its count, so Execute returns while the task is
        // pending and can only say "started". The refusal follows as an output line in a later
        // frame.
        Assert.Equal(new ConsoleResult(ConsoleStatus.Ok, "Cmd_Stack started"), _console.Execute("stack 9"));
        Frames(2);

        Assert.Equal(new ConsoleLine(ConsoleLineKind.Warning, "Cmd_Stack refused: at most 5 dice stack"), _console.Output.Snapshot()[^1]);
        Assert.Empty(_dice.Calls);
    }

    [Fact]
    public void PendingTaskReportsItsResultWhenItFinishes()
    {
        UseMainThread();

        Assert.Equal(new ConsoleResult(ConsoleStatus.Ok, "Cmd_Wait started"), _console.Execute("wait"));
        // Two tasks are pending at once and each reports its own end: wait prints the string it
        // returns, chore has none and prints "done".
        Assert.Equal(new ConsoleResult(ConsoleStatus.Ok, "Cmd_Chore started"), _console.Execute("chore"));
        _dice.Later.SetResult("ready");
        Frames(3);

        Assert.Equal(new[] { "chore" }, _dice.Calls);
        var output = _console.Output.Snapshot();
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Result, "ready"), output);
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Result, "Cmd_Chore done"), output);
        Assert.True(Logs.Contains(LogLevel.Info, "[DeveloperConsole] ready"));
    }

    [Fact]
    public void PendingTaskThatFailsLaterIsLogged()
    {
        UseMainThread();
        _console.Execute("wait");
        // Execute has already returned Ok by now, so the failure can't reach its caller and has to
        // show up in the log.
        _dice.Later.SetException(new InvalidOperationException("lost"));
        Frames(2);

        Assert.True(Logs.Contains(LogLevel.Error, "[DeveloperConsole] Cmd_Wait failed: InvalidOperationException: lost"));
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("dice 2").Status);
    }

    [Fact]
    public void ListAndHelpShowNamesParametersAndDescriptions()
    {
        // The list is one message with a line per command, and names appear without the prefix.
        var list = _console.Execute("list").Message.Split('\n');
        Assert.Contains("Dice <value:int> [times:int=1] - Rolls the dice", list);
        Assert.Contains("Paint <color:DiceColor> [glossy:bool=false] [fallback:DiceColor=Blue]", list);
        // The console's own help command is listed along with those of the holder.
        Assert.Contains(list, l => l.StartsWith("help [command:string]", StringComparison.Ordinal));
        Assert.DoesNotContain(list, l => l.StartsWith(ConsoleCommandRegistry.Prefix, StringComparison.Ordinal));
        // Sorting a sorted list changes nothing, so equality proves the order, which ignores case.
        Assert.Equal(list.OrderBy(l => l, StringComparer.OrdinalIgnoreCase), list);

        // The argument of list filters by name without regard to case: pai finds only Paint.
        Assert.Equal(new[] { "Paint <color:DiceColor> [glossy:bool=false] [fallback:DiceColor=Blue]" },
            _console.Execute("list pai").Message.Split('\n'));
        Assert.Equal("Dice <value:int> [times:int=1]\n  also: Cmd_Dice\n  Rolls the dice", _console.Execute("help DICE").Message);
        Assert.Equal("No command named 'zap'", _console.Execute("help zap").Message);
        // tilt defaults to null and is shown as optional without a default value, and its long?
        // type as plain long. Each parameter with a range gets its own line.
        Assert.Equal("Throw <count:int> [spin:float=1] [tilt:long]\n  also: Cmd_Throw\n  count: 1 to 12\n  spin: 0 to 2.5\n  tilt: -5 to 5",
            _console.Execute("help throw").Message);
    }

    [Fact]
    public void HistoryKeepsTheLastFiftyLinesAndBrowsesLikeAShell()
    {
        // The limit of 50 drops dice 1 to 5. The repeated dice 55 isn't stored a second time; if
        // it were, the oldest line would be dice 7 instead of dice 6.
        for (var i = 1; i <= 55; i++) _console.Execute($"dice {i}");
        _console.Execute("dice 55");

        var history = _console.History;
        Assert.Equal(50, history.Count);
        Assert.Equal("dice 6", history.Lines[0]);
        Assert.Equal("dice 55", history.Lines[^1]);

        // The text passed in on the first step back is kept as the draft, and TryNext returns it
        // after the newest line. The text passed on the second step must not replace it.
        Assert.True(history.TryPrevious("half typed", out var line));
        Assert.Equal("dice 55", line);
        Assert.True(history.TryPrevious(line, out line));
        Assert.Equal("dice 54", line);
        Assert.True(history.TryNext(out line));
        Assert.Equal("dice 55", line);
        Assert.True(history.TryNext(out line));
        Assert.Equal("half typed", line);
        // The draft is the end of the way forward, so there is nothing left to return.
        Assert.False(history.TryNext(out _));
    }

    [Fact]
    public void OldestHistoryLineStaysWhenBrowsingPastIt()
    {
        _console.Execute("dice 1");
        Assert.True(_console.History.TryPrevious("", out var line));
        // At the oldest line the call returns false but still sets the out value to that line, so
        // a caller that assigns it anyway keeps its text.
        Assert.False(_console.History.TryPrevious(line, out line));
        Assert.Equal("dice 1", line);
    }

    [Fact]
    public void OutputMirrorsLoggedWarningsAndErrorsOnceAndKeepsTheLastTwoHundredLines()
    {
        Log.Warning("[Board] bad tile");
        Log.Info("[Board] all good");
        // The error comes from another thread, so the output has to take lines from threads other
        // than the one running commands.
        OnOtherThread(() =>
        {
            Log.Error("[Save] disk full");
            return 0;
        });
        _console.Execute("nope");

        var output = _console.Output.Snapshot();
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Warning, "[Board] bad tile"), output);
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Error, "[Save] disk full"), output);
        Assert.DoesNotContain(output, l => l.Text.Contains("all good", StringComparison.Ordinal));
        // The console logs this refusal as a warning, and its output mirrors logged warnings.
        // Without a guard the same text would appear twice.
        Assert.Single(output, l => l.Text.Contains("Unknown command 'nope'", StringComparison.Ordinal));

        // 150 commands add 300 lines, well past the limit of 200, so the oldest ones fall out.
        for (var i = 0; i < 150; i++) _console.Execute($"dice {i}");
        output = _console.Output.Snapshot();
        Assert.Equal(200, output.Count);
        Assert.Equal(new ConsoleLine(ConsoleLineKind.Result, "rolled 149 x1"), output[^1]);

        // The test's own Dispose calls this again afterwards, so a second call has to be harmless.
        _console.Dispose();
        Log.Warning("[Board] after dispose");
        Assert.DoesNotContain(_console.Output.Snapshot(), l => l.Text.Contains("after dispose", StringComparison.Ordinal));
    }
}
