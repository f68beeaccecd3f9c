/*
 * Boots the game with a developer console, changes counters by console command and reads them back
 * from the objects that hold them. The constructor has to finish first: it runs the game until it
 * is ready and completes the quests that open the taxi. Read maps a counter's name to its holder
 * for the current district.
 */
using Districts.Interfaces;
using PlayerStats.Implementations;
using Quendel.Tests.AppEntry;
using Quests.Cheats;
using Taxi.Interfaces;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.RewardClaims;

/// <summary>Counters outside the economy stop at their top when grants add up past it, instead of wrapping negative.</summary>
public sealed class CountersAtTheTopBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    public CountersAtTheTopBootTests()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        // The taxi opens after the first main quests.
        for (var i = 1; i <= 3; i++)
        {
            QuestCheats.Cmd_ActivateQuest("Q_0_0" + i);
            QuestCheats.Cmd_CompleteQuest("Q_0_0" + i);
            _boot.Frames(5);
        }
    }

    [Theory]
    [InlineData("GiveExperience", "experience")]
    [InlineData("GiveExperience", "collected experience")]
    [InlineData("TaxiRidesChange", "taxi rides")]
    public void Grants_past_the_top_leave_the_counter_at_the_top(string command, string counter)
    {
        // Each grant must answer Ok, also the one that reaches the top, so the limit shows in the
        // counter and not as a failed command.
        for (var i = 0; i < 3; i++)
            Assert.Equal(ConsoleStatus.Ok, _console.Execute($"{command} {CheatLimits.MaxAmount}").Status);
        _boot.Frames(3);

        Assert.Equal(int.MaxValue, Read(counter));
    }

    [Fact]
    public void Taking_more_rides_than_there_are_empties_the_stock_at_once()
    {
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("TaxiRidesChange 2").Status);
        Assert.True(Read("taxi rides") > 0);
        // No frames are run from here on, so the stock must be empty as soon as the command
        // returns and not on a later update.
        var frame = Zorodes.Engine.Time.frameCount;

        // Takes far more than the stock holds; the counter has to stop at 0 and not go below it.
        Assert.Equal(ConsoleStatus.Ok, _console.Execute($"TaxiRidesChange -{CheatLimits.MaxAmount}").Status);

        Assert.Equal(0, Read("taxi rides"));
        Assert.Equal(frame, Zorodes.Engine.Time.frameCount);
    }

    private int Read(string counter)
    {
        var district = _boot.Resolve<IDistrictsStorage>().DistrictIndex;
        return counter switch
        {
            "experience" => PlayerExperienceController.Instance!.Experience,
            "collected experience" => _boot.Resolve<IDistrictsEconomyController>().GetCollectableEarned(district, Collectable.Exp),
            "taxi rides" => _boot.Resolve<ITaxiStorage>().GetCurrentRidesAvailable(district),
            _ => throw new ArgumentOutOfRangeException(nameof(counter), counter, null),
        };
    }

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }
}
