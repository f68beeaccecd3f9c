/*
 * Runs board cheats as typed console lines and checks both the answer and the effect on the game.
 * The constructor creates the district fixture, registers three command holders on a private
 * console and starts counting laps. Tests set the hero's state where it matters, execute a line
 * and compare status and message, then confirm that a refused command left the district or lap
 * count alone. Only the long lap run needs frames.
 */
using Dice.Cheats;
using DistrictChange.Cheats;
using GameEvents.Cheats;
using Hero.Enums;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.DistrictChange;

/// <summary>Board console commands that cannot do what was asked say so instead of "done".</summary>
public sealed class BoardCommandRefusalTests : FrameTestBase
{
    private readonly DistrictChangeFixture _f;
    private readonly DeveloperConsole _console = new(true);
    private int _laps;

    public BoardCommandRefusalTests()
    {
        _f = new DistrictChangeFixture();
        _console.Commands.RegisterHolder(typeof(DiceCheats));
        _console.Commands.RegisterHolder(typeof(MapCheats));
        _console.Commands.RegisterHolder(typeof(GameEventsCheats));
        global::Game.OnLapCompletedEvent += CountLap;
    }

    private void CountLap() => _laps++;

    public override void Dispose()
    {
        // The lap event is static and would keep this instance's handler alive into later tests. A
        // named method is used so that the same handler can be removed here.
        global::Game.OnLapCompletedEvent -= CountLap;
        _console.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The fixture has districts 0 to 2 and stands in 0. So 3 is the first one past the end, -1
    /// fails the range check before any lookup, and 0 is the current one.
    /// </summary>
    [Theory]
    [InlineData("ChangeMap 999", "Cmd_ChangeMap refused: district 999 does not exist; there are 3 (0 to 2)")]
    [InlineData("ChangeMap -1", "Cmd_ChangeMap refused: the index must be 0 to 100000, not -1")]
    [InlineData("ChangeMap 0", "Cmd_ChangeMap refused: already in district 0")]
    [InlineData("ChangeMap_Anim 3", "Cmd_ChangeMap_Anim refused: district 3 does not exist; there are 3 (0 to 2)")]
    public void ChangeMap_ToNoDistrictOrTheCurrentOne_IsRefusedByName(string line, string message)
    {
        Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, message), _console.Execute(line));
        Assert.Equal(0, _f.Districts.DistrictIndex);
    }

    [Fact]
    public void ChangeMap_ThatTheGameRefuses_SaysSo_AndOneThatWorksSaysWhere()
    {
        // The same command is run twice and only the hero's state differs, so the state must be
        // what causes the first refusal.
        _f.Hero.state = EHeroState.Moving;
        Assert.Equal(ConsoleStatus.Refused, _console.Execute("ChangeMap 1").Status);

        _f.Hero.state = EHeroState.None;
        Assert.Equal(new ConsoleResult(ConsoleStatus.Ok, "Changed to district 1"), _console.Execute("ChangeMap 1"));
        Assert.Equal(1, _f.Districts.DistrictIndex);
    }

    [Theory]
    [InlineData(EHeroState.ThrowingDice)]
    [InlineData(EHeroState.Moving)]
    public void Dice_WhileTheHeroIsBusy_IsRefusedAndForcesNothing(EHeroState state)
    {
        _f.Hero.state = state;

        var result = _console.Execute("Dice 5");

        Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, $"Cmd_Dice refused: the hero is busy ({state}); try again when the move ends"), result);
        // Nothing reached the game: no forced sum was even attempted.
        Assert.DoesNotContain(Logs.Warnings, w => w.Contains("forced dice sum", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Both edges are covered: 0 and 1001 lie just outside 1 to 1000. The largest int still parses
    /// as a number, so it is the bound that has to stop it.
    /// </summary>
    [Theory]
    [InlineData(2147483647)]
    [InlineData(1001)]
    [InlineData(0)]
    [InlineData(-3)]
    public void CompleteLaps_OutsideItsBound_IsRefusedAtOnce(int count)
    {
        var result = _console.Execute($"CompleteLaps {count}");

        Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, $"Cmd_CompleteLaps refused: the count must be 1 to 1000, not {count}"), result);
        Assert.Equal(0, _laps);
    }

    [Fact]
    public void CompleteLaps_SpreadsTheLapsOverFrames_AndReportsWhenDone()
    {

        // The laps after the first batch wait for frames, as in the running game.
        MainThread.Install();
        var started = _console.Execute("CompleteLaps 25");
        Assert.True(started.IsOk, started.Message);
        // The first batch runs inside Execute itself, before any frame. The remaining laps must
        // fit into the five frames below.
        Assert.Equal(GameEventsCheats.LapsPerFrame, _laps);

        Frames(5);

        Assert.Equal(25, _laps);
        // The command had already returned when the last lap ran, so the closing report is looked
        // for in the console output and not in the result.
        Assert.Contains(new ConsoleLine(ConsoleLineKind.Result, "Completed 25 laps"), _console.Output.Snapshot());
    }
}
