/*
 * Drives dice throws through a hand-assembled game root and checks what each one costs, shows and
 * raises. The constructor wires services, hero, dice simulator and UI, then sets the board mode
 * and 5 energy, so a press is accepted from the start. A test calls RollDice, runs frames until
 * the dice land, and reads the events recorded from the message bus together with the stats and
 * the hero's state. A forced sum travels through the ForcedDiceValue stat: it is stored before the
 * throw and cleared by it.
 */
using Dice.Implementations;
using Dice.Views;
using Hero.Enums;
using Hero.Implementations;
using PlayerStats.Data;
using Quendel.Tests.Dice;
using Quendel.Tests.Jail;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.GameRoot;

/// <summary>The turn throw as the game root runs it: its gate, the energy and stats it costs, forced sums and the hand-over.</summary>
public sealed class GameDiceTests : StaticsTestBase
{
    private readonly DiceFrames _frames = new();
    private readonly BoardServices _services = new(60, BoardServices.Row(1, 0, turns: 10));
    private readonly RecordingNotEnoughPopup _offer = new();
    private readonly List<string> _events = new();
    private readonly global::Game _game;
    private readonly HeroBehaviour _hero;

    public GameDiceTests()
    {
        TestServices.Bind(new MEvent());
        // Events are kept as text in the order they are raised, so one list comparison covers both
        // the faces and the order.
        MEvent.Subscribe<PlayEvent_RollDice>(this, e => _events.Add($"roll {e.dieA} {e.dieB}"));
        MEvent.Subscribe<PlayEvent_ThrowDouble>(this, e => _events.Add($"double {e.value}"));
        _services.Energy.SetEnergyWithoutNotify(5);
        _game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        _services.InstallInto(_game);
        _hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        _game.hero = _hero;
        _game.diceSimulator = DiceSimulatorBuilder.Create();
        // The simulator has to be assigned first, because this call sets up the one the root
        // holds.
        _game.InitDiceSimulator();
        var ui = TestServices.Bind(new GameObject("UI").AddComponent<UI>());
        TestServices.Bind(ui.gameUI = ui.gameObject.AddComponent<GameUI>());
        ui.PreInit();
        // The recording popup is passed in as the offer, so a press without energy leaves a line
        // in _offer.Shown that a test can compare.
        ui.Init(null, null, null, _offer, null, _services.Energy, null, null, null);
        // A press is ignored in the other modes tested below, so without this line the throws
        // would do nothing.
        global::Game.gameMode = GameMode.Rovuvora;
    }

    private int Stat(EPlayerStat stat) => _services.Stats.GetIntStat(stat);

    /// <summary>Lets the dice land and the walk start, then frees the hero as the end of the walk would.</summary>
    private void Land()
    {
        // This run is long enough for the dice to land and the roll event to be raised; straight
        // after RollDice the event list is still empty.
        _frames.Run(1.6);
        // A hero that is throwing or moving refuses the next press, so a test that throws again
        // has to reset the state first.
        _hero.state = EHeroState.None;
    }

    [Theory]
    [InlineData(7, 3, 4)]
    [InlineData(8, 4, 4)]
    [InlineData(12, 6, 6)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 1, 2)]
    public void A_forced_sum_shows_its_most_even_pair(int sum, int dieA, int dieB)
    {
        // The lower half comes first: 7 splits into 3 and 4, and 3 into 1 and 2.
        Assert.Equal((dieA, dieB), global::Game.ForceDiceSum(sum, false));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_sum_no_two_dice_make_is_refused(int sum)
    {
        var error = Assert.Throws<ArgumentException>(() => global::Game.ForceDiceSum(sum, true));
        Assert.Equal("Invalid target sum", error.Message);

        // The static helper throws on a bad sum, while the setter returns false and leaves the
        // stat at its initial 0.
        Assert.False(_game.SetForcedDiceValue(sum));
        Assert.Equal(0, Stat(EPlayerStat.ForcedDiceValue));
    }

    [Fact]
    public void Random_mode_draws_every_valid_pair_of_the_sum_and_nothing_else()
    {
        // The fixed seed makes the draws repeatable, so the count of distinct pairs below does not
        // vary between runs.
        EngineRandom.Seed(11);
        for (var sum = 2; sum <= 12; sum++)
        {
            var seen = new HashSet<(int, int)>();
            for (var i = 0; i < 200; i++)
            {
                var (a, b) = global::Game.ForceDiceSum(sum, true);
                Assert.InRange(a, 1, 6);
                Assert.InRange(b, 1, 6);
                Assert.Equal(sum, a + b);
                seen.Add((a, b));
            }
            // Ordered pairs are counted, so (1, 3) and (3, 1) differ. A sum of 4 gives 6 - 3 = 3
            // pairs, 7 gives all 6, and 2 or 12 gives 1.
            Assert.Equal(6 - Math.Abs(7 - sum), seen.Count);
        }
    }

    [Fact]
    public void A_throw_spends_one_energy_counts_it_and_hands_the_faces_over_when_the_dice_land()
    {
        _game.RollDice(7, false);

        Assert.Equal(EHeroState.ThrowingDice, _hero.state);
        Assert.Equal(4, _services.Energy.Energy);
        Assert.Equal(1, Stat(EPlayerStat.TotalDiceRolls));
        Assert.Equal(1, Stat(EPlayerStat.DicesSpendLastSession));
        // The throw has used up the forced sum and left -1; a stat that never held a sum stays at
        // 0.
        Assert.Equal(-1, Stat(EPlayerStat.ForcedDiceValue));
        // The cost is taken at the press, but the roll is announced only once the dice have
        // landed.
        Assert.Empty(_events);

        _frames.Run(1.6);

        Assert.Equal(["roll 3 4"], _events);
        Assert.Equal(3, _game.diceSimulator!._diceRenderers[0].ShownValue);
        Assert.Equal(4, _game.diceSimulator._diceRenderers[1].ShownValue);
        Assert.False(_hero.hasRolledDouble);
    }

    [Fact]
    public void A_forced_double_marks_the_hero_and_raises_the_double()
    {
        _game.RollDice(2, false);
        _frames.Run(1.6);

        // The roll is raised before the double, and the double carries the face value, 1, not the
        // sum of 2.
        Assert.Equal(["roll 1 1", "double 1"], _events);
        Assert.True(_hero.hasRolledDouble);
    }

    [Theory]
    [InlineData(GameMode.Fight, EHeroState.None)]
    [InlineData(GameMode.None, EHeroState.None)]
    [InlineData(GameMode.Rovuvora, EHeroState.Moving)]
    [InlineData(GameMode.Rovuvora, EHeroState.ThrowingDice)]
    [InlineData(GameMode.Rovuvora, EHeroState.ViewingCard)]
    public void Outside_the_board_or_with_a_busy_hero_a_press_does_nothing(GameMode mode, EHeroState state)
    {
        global::Game.gameMode = mode;
        _hero.state = state;

        _game.RollDice();
        _frames.Run(2);

        Assert.Equal(state, _hero.state);
        Assert.Equal(5, _services.Energy.Energy);
        Assert.Equal(0, Stat(EPlayerStat.TotalDiceRolls));
        Assert.Empty(_events);
        // A refused press must not open the offer either, since energy is not what stops it.
        Assert.Empty(_offer.Shown);
    }

    [Fact]
    public void The_last_unit_is_spent_and_the_next_press_opens_the_offer_for_one_energy_changing_nothing()
    {
        // One unit pays for the first throw and leaves 0 for the second press.
        _services.Energy.SetEnergyWithoutNotify(1);
        _game.RollDice();
        // The hero has to be free again here, otherwise the second press would be refused as busy
        // and the offer would never open.
        Land();

        _game.RollDice();
        _frames.Run(2);

        Assert.Equal(["Energy 1 dice"], _offer.Shown);
        Assert.Equal(0, _services.Energy.Energy);
        Assert.Equal(1, Stat(EPlayerStat.TotalDiceRolls));
        Assert.Equal(EHeroState.None, _hero.state);
        Assert.Single(_events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_bad_developer_sum_stores_nothing_and_the_throw_is_random(int result)
    {
        EngineRandom.Seed(5);
        // This overload tries to store the sum and then throws. A refused sum does not cancel the
        // throw: it still counts, and a warning is logged.
        _game.RollDice(result, false);
        _frames.Run(1.6);

        Assert.Equal(0, Stat(EPlayerStat.ForcedDiceValue));
        var roll = Assert.Single(_events, e => e.StartsWith("roll", StringComparison.Ordinal));
        Assert.Equal(1, Stat(EPlayerStat.TotalDiceRolls));
        Assert.Contains(Logs.Warnings, line => line.StartsWith($"[Game] Forced dice sum {result} is outside", StringComparison.Ordinal));
        // An event reads like "roll 3 4", so dropping the first word leaves the two faces.
        var faces = roll.Split(' ').Skip(1).Select(int.Parse).ToArray();
        Assert.All(faces, f => Assert.InRange(f, 1, 6));
    }

    [Fact]
    public void A_bad_stored_sum_is_cleared_by_the_next_throw_instead_of_locking_every_throw()
    {
        // Writing the stat directly goes round the range check in SetForcedDiceValue, which would
        // refuse 13.
        _services.Stats.SetStat(EPlayerStat.ForcedDiceValue, 13);

        _game.RollDice();
        Land();

        Assert.Equal(-1, Stat(EPlayerStat.ForcedDiceValue));
        Assert.Single(_events);
        Assert.Contains(Logs.Warnings, line => line.StartsWith("[Game] Stored forced dice sum 13", StringComparison.Ordinal));
    }

    [Fact]
    public void After_a_forced_throw_the_next_one_is_random_again()
    {
        EngineRandom.Seed(8);
        var sums = new List<int>();
        _game.RollDice(12, false);
        Land();
        // Four more throws from a fixed seed follow; if the forced sum outlived its throw, all of
        // them would be 12 again.
        for (var i = 0; i < 4; i++)
        {
            _game.RollDice();
            Land();
        }

        foreach (var roll in _events) sums.Add(roll.Split(' ').Skip(1).Select(int.Parse).Sum());
        Assert.Equal(12, sums[0]);
        Assert.Contains(sums.Skip(1), s => s != 12);
    }

    [Fact]
    public void A_tile_throw_uses_the_forced_sum_but_spends_no_energy_counts_nothing_and_raises_no_roll()
    {
        _game.SetForcedDiceValue(9);
        (int, int)? faces = null;

        // The callback overload with true is the tile's throw: the faces go to the callback, and
        // neither the roll event nor the cost follows.
        _game.RollDice((a, b) => faces = (a, b), true);
        _frames.Run(1.6);

        Assert.NotNull(faces);
        // Only the sum is checked, as 9 can be shown as 3 and 6 or as 4 and 5.
        Assert.Equal(9, faces.Value.Item1 + faces.Value.Item2);
        Assert.Equal(-1, Stat(EPlayerStat.ForcedDiceValue));
        Assert.Equal(5, _services.Energy.Energy);
        Assert.Equal(0, Stat(EPlayerStat.TotalDiceRolls));
        Assert.Empty(_events);
    }

    [Fact]
    public void Without_a_dice_simulator_the_faces_are_handed_over_at_once()
    {
        // With no simulator there is no landing to wait for, so the callback runs inside RollDice
        // and the test needs no frames.
        _game.diceSimulator = null;
        _game.SetForcedDiceValue(5);
        (int, int)? faces = null;

        _game.RollDice((a, b) => faces = (a, b), false);

        Assert.Equal((2, 3), faces);
    }
}
