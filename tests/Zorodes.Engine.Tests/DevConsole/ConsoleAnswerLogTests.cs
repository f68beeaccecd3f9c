/*
 * Runs console commands that are refused, malformed, unknown or failing, then reads game.log to
 * check the level and text of each answer. The console is built directly with a registry holding
 * DiceCheats, so every test line goes through Execute just as a typed command would.
 */
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tests.Services;
using DevConsoleService = Zorodes.Engine.DevConsole.DeveloperConsole;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>The console's answers in the log file, where a scripted run reads them.</summary>
[Collection("Engine")]
public sealed class ConsoleAnswerLogTests : ServiceTestBase
{
    private readonly DevConsoleService _console;

    public ConsoleAnswerLogTests()
    {
        _console = new DevConsoleService(new HostOptions { Tester = true }, new ConsoleCommandRegistry());
        _console.Commands.RegisterHolder(new DiceCheats());
        _ = Paths.PersistentDataPath;
    }

    public override void Dispose()
    {
        _console.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("decline", "[WARN] [DeveloperConsole] Cmd_Decline refused: the dice are still rolling")]
    [InlineData("dice abc", "[WARN] [DeveloperConsole] Cmd_Dice: 'abc' is not an int (value)")]
    [InlineData("roll 7", "[WARN] [DeveloperConsole] Unknown command 'roll'; type help for the list")]
    [InlineData("boom", "[ERROR] [DeveloperConsole] Cmd_Boom failed: InvalidOperationException: boom")]
    public void TheSameAnswerTwiceIsWrittenEachTime_NotFoldedAsARepeat(string line, string answer)
    {
        // The same line is run three times because a log that folds repeated messages would write
        // fewer than three answers.
        for (var i = 0; i < 3; i++) _console.Execute(line);

        var lines = ReadShared(Path.Combine(DataDir, "logs", "game.log")).Split('\n');
        // Compares only the end of each line, so whatever the log writes before the level doesn't
        // matter.
        Assert.Equal(3, lines.Count(l => l.EndsWith(answer, StringComparison.Ordinal)));
        // Also rules out a notice saying that repeats are being counted.
        Assert.DoesNotContain(lines, l => l.Contains("repeats are counted", StringComparison.Ordinal));
    }
}
