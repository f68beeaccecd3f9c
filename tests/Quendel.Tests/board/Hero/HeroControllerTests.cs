/*
 * Checks how experience becomes a hero level, what a level's row provides, and how the starting
 * balance is paid. BoardServices wires the hero controller to stats, energy, storage and a hero
 * table, here mostly the three rows of ThreeLevels. Log and PlayerLoop are static, so the
 * constructor resets them and starts a log capture, and Dispose puts them back after each test.
 * FixedPremium replaces the premium source where the energy cap is tested.
 */
using Hero.Data;
using Hero.Implementations;
using Premium.Interfaces;
using PlayerStats.Data;
using Quendel.Tests.GameRoot;
using Zorodes.Engine;

namespace Quendel.Tests.Hero;

/// <summary>Levels from experience, a level's row and the once-only starting balance.</summary>
public sealed class HeroControllerTests : IDisposable
{
    /// <summary>
    /// Rows rise by their experience threshold: 0, 100 and 250. Each holds the turns and the
    /// currencies of its level, and the third gives no amounts, so it falls back to the defaults of
    /// Row.
    /// </summary>
    private static readonly HeroData[] ThreeLevels =
    [
        BoardServices.Row(1, 0, turns: 25, seeds: 40, rubles: 1000, dollars: 5),
        BoardServices.Row(2, 100, turns: 30, seeds: 50, rubles: 200, dollars: 1),
        BoardServices.Row(3, 250, turns: 35),
    ];

    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the setting from before
    /// the constructor turns it off.
    /// </summary>
    private readonly bool _echo = Log.EchoToConsole;
    private readonly LogCapture _logs;

    public HeroControllerTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        _logs = Log.Capture();
    }

    /// <summary>
    /// A threshold counts as reached when experience equals it: 99 is level 1 and 100 is level 2.
    /// Past the last row the level stays 3, and below the first it is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(249, 2)]
    [InlineData(250, 3)]
    [InlineData(10_000, 3)]
    [InlineData(-1, 0)]
    public void Level_is_the_last_row_whose_threshold_is_reached(int experience, int level)
    {
        var services = new BoardServices(60, ThreeLevels);

        Assert.Equal(level, services.Hero.GetHeroLevel(experience));
    }

    [Fact]
    public void Current_level_reads_the_experience_stat_and_an_empty_table_has_no_levels()
    {
        var services = new BoardServices(60, ThreeLevels);
        services.Stats.SetStat(EPlayerStat.Experience, 120);
        Assert.Equal(2, services.Hero.GetCurrentHeroLevel());

        services.Remote.Tables[global::RemoteConfigs.Data.ERemoteConfigs.Hero] = "[]";
        // Replacing the table text alone changes nothing in the provider; it has to load its data
        // again before the empty table shows.
        services.HeroProvider.DataInitialize();
        Assert.Equal(0, services.Hero.GetCurrentHeroLevel());
        Assert.Equal(0, services.Hero.GetHeroLevelsCount());
        Assert.Equal(0, services.HeroProvider.GetRubles());
    }

    /// <summary>
    /// Level 1 has 25 turns: 25 × 1.5 = 37.5 is cut to 37 with premium and stays 25 without. Level
    /// 9 has no row, so its cap is 0 and the other values are zero as well.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 2, 30)]
    [InlineData(1.5f, true, 1, 37)]
    [InlineData(1.5f, false, 1, 25)]
    [InlineData(1.5f, true, 9, 0)]
    public void Energy_cap_is_the_row_turns_scaled_and_truncated_while_premium(float multiplier, bool premium, int level, int maxEnergy)
    {
        var services = new BoardServices(60, ThreeLevels);
        var hero = TestServices.Bind(new HeroController(services.HeroProvider, services.Stats, services.Energy, services.SpecialOffers,
            services.HeroStorage, new FixedPremium(multiplier, premium)));

        var info = hero.GetHeroInfo(level);

        Assert.Equal(maxEnergy, info.MaxEnergy);
        if (level == 9) Assert.Equal((0, 0, 0), (info.Level, info.ExpRequired, info.Seeds));
    }

    [Fact]
    public void Level_rewards_come_from_the_row_and_a_missing_level_pays_nothing()
    {
        var services = new BoardServices(60, ThreeLevels);

        // The values are seeds, rubles and dollars from the second row. A level without a row
        // gives the default struct, so callers get zeros and no exception.
        Assert.Equal(new global::PlayerStats.Data.HeroLevelRewards(50, 200, 1), services.Hero.GetLevelRewards(2));
        Assert.Equal(default, services.Hero.GetLevelRewards(7));
    }

    [Fact]
    public void First_session_pays_the_starting_balance_once_even_when_the_first_load_repeats()
    {
        var services = new BoardServices(60, ThreeLevels);
        services.Stats.SetStat(EPlayerStat.GameEntersCount, 1);

        // The session count stays at 1 between both calls, so the stat alone cannot prevent a
        // second payment; the stored mark has to. Paid twice, the rubles would be 2000 instead of
        // 1000.
        services.Hero.Init();
        // A first load that never reached its save leaves the stat at 1 at the next load.
        services.Hero.Init();

        Assert.Equal(25, services.Energy.Energy);
        Assert.Equal(1000, global::Economy.Get(EItemType.RUB).amount);
        Assert.Equal(5, global::Economy.Get(EItemType.USD).amount);
        Assert.Equal(40, global::Economy.Get(EItemType.Seeds).amount);
        Assert.True(services.HeroStorage.IsStartBalanceGranted);
        Assert.True(services.SpecialOffers.IsStarterPackOffered);
    }

    [Fact]
    public void A_later_session_pays_nothing()
    {
        var services = new BoardServices(60, ThreeLevels);
        services.Stats.SetStat(EPlayerStat.GameEntersCount, 2);
        // Sets up a returning player: second session, balance already marked as granted.
        services.HeroStorage.MarkStartBalanceGranted();

        services.Hero.Init();

        Assert.Equal(0, services.Energy.Energy);
        Assert.Equal(0, global::Economy.Get(EItemType.RUB).amount);
    }

    [Fact]
    public void The_experience_controller_finds_the_hero_table()
    {
        var services = new BoardServices(60, ThreeLevels);
        var experience = TestServices.Bind(new global::PlayerStats.Implementations.PlayerExperienceController(services.Stats, services.Hero));
        var levels = new List<int>();
        experience.PlayerLevelChanged += levels.Add;

        // 260 passes the thresholds 100 and 250 in one go, and the event is raised once with the
        // final level 3, not once per level.
        experience.AddExperience(260);

        Assert.Equal([3], levels);
        Assert.DoesNotContain(_logs.Warnings, w => w.Contains("No hero level table"));
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
    }

    /// <summary>
    /// Reports a fixed premium status and dice multiplier. The multiplier is returned even when
    /// premium is inactive, so leaving it out in that case is up to the hero controller.
    /// </summary>
    private sealed class FixedPremium(float maxDices, bool active) : IPremiumDataProvider
    {
        public event Action<bool>? PremiumStatusFound;
        public void DataInitialize() { }
        public float GetMaxFightSpeed() => 1f;
        public bool PremiumIsActive()
        {
            // Asking for the status also raises the event, so a subscriber is called during each
            // query.
            PremiumStatusFound?.Invoke(active);
            return active;
        }
        public float GetDiceRegenerationMultiplier() => 1f;
        public float GetMaxDicesMultiplier() => maxDices;
        public bool IsConditionsSatisfied() => true;
    }
}
