/*
 * Runs the developer cheat commands through a real console, against an economy held in test
 * storage and the screen they open. The constructor fills the storage, builds the energy
 * controller on it and then registers the commands, in that order, because each step uses the one
 * before. The tests read the outcome from the energy balance, the resource log and
 * DevScreen.Shown. Opening and closing the screen takes time, so Frames moves the player loop
 * forward by hand.
 */
using DevTools.Cheats;
using DevTools.Views;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.PlayerData;
using ResourceLog.Views;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.DevTools;

public sealed class DevScreenCommandTests : SaveTestBase
{
    private readonly EconomyStorage _storage = TestServices.Bind(new EconomyStorage());
    private readonly EnergyController _energy;
    private readonly DeveloperConsole _console = new(true);

    public DevScreenCommandTests()
    {
        _storage.SetDataSilent(new EconomyModel());
        _energy = TestServices.Bind(new EnergyController(_storage));
        // The factory builds the cheats object by hand for its own type and answers null for other
        // types in the assembly.
        _console.Commands.ScanAssembly(typeof(DevToolsCheats).Assembly,
            type => type == typeof(DevToolsCheats) ? new DevToolsCheats(_console.Commands, null, _energy, _console, Zorodes.Engine.DI.ProjectContext.Instance.Container) : null);
    }

    [Theory]
    [InlineData(0, 42, "[DevScreen]: energy +42\n")]
    [InlineData(50, 20, "[DevScreen]: energy -30\n")]
    [InlineData(7, -3, "[DevScreen]: energy -7\n")]
    public void Set_energy_changes_the_balance_and_logs_the_change(int start, int target, string line)
    {
        // Sets the starting balance without a log line, since the log must hold only the command's
        // own.
        _energy.SetEnergyWithoutNotify(start);
        var result = _console.Execute("SetEnergy " + target);

        Assert.Equal(ConsoleStatus.Ok, result.Status);
        Assert.Equal(Math.Max(0, target), _energy.Energy);
        Assert.Equal(line, ResourceLogger.inst!.Text);
    }

    [Fact]
    public void Open_shows_one_screen_with_its_grant_buttons_and_its_energy_button_adds_and_logs()
    {
        _console.Execute("OpenDevScreen");
        // The second call must reuse the open screen, not add another.
        _console.Execute("OpenDevScreen");
        var screen = DevScreen.Shown;

        Assert.NotNull(screen);
        Assert.Single(Zorodes.Engine.EngineObject.FindObjectsOfType<DevScreen>());
        screen!.energyButton!.onClick.Invoke();
        Assert.Equal(screen.energyAmount, _energy.Energy);
        Assert.EndsWith("[DevScreen]: energy +" + screen.energyAmount + "\n", ResourceLogger.inst!.Text);
    }

    [Fact]
    public void The_screen_opens_and_closes_through_its_clips_and_reopens_the_same_object_with_its_labels()
    {
        _console.Execute("OpenDevScreen");
        var screen = DevScreen.Shown!;
        Assert.True(screen.rootIsActive);
        // Right after opening, the root is active but the content is not shown until the clip has
        // played.
        Assert.False(screen.container!.IsShown);
        Frames(20);
        Assert.True(screen.container.IsShown);

        screen.closeButton!.onClick.Invoke();
        // Closing works the other way round: the root stays active until the closing clip has
        // ended.
        Assert.True(screen.rootIsActive);
        Frames(20);
        Assert.False(screen.rootIsActive);

        _console.Execute("OpenDevScreen");
        Assert.Same(screen, DevScreen.Shown);
        Assert.True(screen.rootIsActive);
        // Labels are filled while the content is still inactive, so they must be found there too.
        Assert.Equal(screen.rubAmount.ToString(), screen.rubButton!.GetComponentInChildren<Zorodes.Engine.UI.Text>(true)!.text);
    }

    private static void Frames(int count)
    {
        // Twenty frames of 0.05 make one second. The time passed in starts again at 0.05 on each
        // call.
        for (var i = 1; i <= count; i++) Zorodes.Engine.PlayerLoop.RunFrame(0.05, i * 0.05);
    }

    [Fact]
    public void Crash_command_fails_with_the_test_message()
    {
        // The exception must end up in the result; if it left Execute, this line would throw and
        // the test would fail.
        var result = _console.Execute("Crash");
        Assert.NotEqual(ConsoleStatus.Ok, result.Status);
        Assert.Contains("Test crash", result.Message);
    }
}
