using AppEntry.Implementations;
using Dailies.Enums;
using Dailies.Implementations;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.AppEntry;

/// <summary>The --exec lines of a start run once the game can take them: Ready, and the loads that end after it.</summary>
public sealed class ExecAtStartBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    [Fact]
    public void A_daily_saved_active_is_completed_by_a_line_given_at_start()
    {
        var id = SavedActiveDaily();
        using var console = new DeveloperConsole(true, new ConsoleCommandRegistry());
        _boot.Launch(tester: true, developerConsole: console);
        using var exec = new ExecQueue(console, ["Cmd_DailiesComplete " + id]);
        exec.RunWhenReady(GameLauncher.ReadyForCommands);
        var ready = Game.Ready;

        Assert.False(ready.IsCompleted);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Assert.True(ready.IsCompletedSuccessfully);
        _boot.Frames(BootedGame.MaxFrames);

        Assert.True(exec.HasRun);
        Assert.DoesNotContain(console.Output.Snapshot(), l => l.Text.Contains("refused", StringComparison.Ordinal));
        Assert.Equal(EDailyState.Completed, DailyManager.Inst!.Dailies.Single(d => d.DailyID == id).state);
    }

    [Fact]
    public void A_line_run_at_Ready_before_the_daily_table_is_read_is_refused_for_that_reason()
    {
        var id = SavedActiveDaily();
        using var console = new DeveloperConsole(true, new ConsoleCommandRegistry());
        _boot.Launch(tester: true, developerConsole: console);
        using var exec = new ExecQueue(console, ["Cmd_DailiesComplete " + id]);
        // Ready alone: the daily table is still being read on that frame.
        exec.RunWhenReady(static () => Game.GameIsReady);

        Assert.NotEqual(-1, _boot.RunUntilReady());

        var refusal = Assert.Single(console.Output.Snapshot(), l => l.Text.Contains("refused", StringComparison.Ordinal));
        Assert.Contains("the daily tasks are still loading", refusal.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("Can't find", refusal.Text, StringComparison.Ordinal);
    }

    // A first start draws the daily set and saves it; the next start reads it back.
    private string SavedActiveDaily()
    {
        _boot.Launch(tester: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(BootedGame.MaxFrames);
        var id = DailyManager.Inst!.Dailies.First(d => d.state == EDailyState.Active).DailyID;
        _boot.Relaunch();
        return id;
    }

    public void Dispose() => _boot.Dispose();
}
