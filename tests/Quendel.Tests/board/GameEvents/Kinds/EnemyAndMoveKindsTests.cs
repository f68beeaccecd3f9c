/*
 * Checks the event kinds that let enemies capture kiosks, win those kiosks back, or move the hero
 * to another tile. The enemy tests rely on the DefenceManager that the constructor installs and
 * starts before any kiosk is owned. The move test puts a hero on X1 and steps the player loop by
 * hand, because the jump happens about a second after OnStart returns. xUnit creates a new
 * instance per case, so the captures and the clock start afresh.
 */
using Fight.Implementations;
using GameEvents.Data;
using GameEvents.Kinds;
using Hero.Enums;
using Hero.Implementations;
using Map.Data;
using Map.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.GameEventKinds;

public sealed class EnemyAndMoveKindsTests : KindsFixture
{
    private readonly DefenceManager _defence;
    private readonly List<string> _captured = new();
    /// <summary>
    /// Running time in seconds, kept between Frames calls so that a second call continues the clock
    /// instead of turning it back.
    /// </summary>
    private double _now;

    public EnemyAndMoveKindsTests()
    {
        _defence = TestServices.Bind(new GameObject("Defence").AddComponent<DefenceManager>());
        _defence.Install(TestServices.Bind(new FightDataProvider([new Fight.Data.FightData { Type = "Defence", MaxMobsOnBoard = 5, MobsQtyPerLap = 1 }])),
            TestServices.Bind(new FightStorage()), null, null);
        _defence.Init();
        _defence.OnKioskCaptured.Subscribe(_captured.Add);
    }

    /// <summary>
    /// The value is cut to a whole number: 2.7 starts two attacks and 0.6 none. Three kiosks are
    /// owned, so the value sets the limit and not a lack of targets.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2)]
    [InlineData(0.6f, 0)]
    public void AddEnemiesStartsOneAttackPerWholeValue(float value, int captured)
    {
        Own("T1");
        Own("T2");
        Own("T3");

        Bind(new GameEvent_AddEnemies(), Row(value, value, EGameEventImpact.Bad)).OnStart(true);

        Assert.Equal(captured, _defence.GetCapturedKiosks().Count);
        // Counting distinct ids proves that two attacks took two different kiosks; one kiosk
        // reported twice would count once.
        Assert.Equal(captured, _captured.Distinct().Count());
        Assert.False(ScreenShown);
    }

    /// <summary>
    /// The minimum is truncated, not rounded up: 1.5 asks for one owned kiosk and 2.5 for two.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, true)]
    [InlineData(2.5f, 1, false)]
    [InlineData(2.5f, 2, true)]
    public void AddEnemiesNeedsAsManyOwnedKiosksAsItsMinimum(float min, int owned, bool available)
    {
        foreach (var id in new[] { "T1", "T2" }.Take(owned)) Own(id);

        Assert.Equal(available, new GameEvent_AddEnemies().IsAvailable(Row(min, min + 1, EGameEventImpact.Bad)));
    }

    [Fact]
    public void RemoveEnemiesReclaimsEveryCapturedKioskWithoutAScreen()
    {
        var template = new GameEvent_RemoveEnemies();
        Own("T1");
        Own("T2");
        // T2 is never captured, so the final check also shows that reclaiming leaves such a kiosk
        // acquired.
        Own("T3").CaptureTile();
        Kiosk("T1").CaptureTile();
        Assert.True(template.IsAvailable(Row(0, 0)));

        Bind(template, Row(0, 0)).OnStart(true);

        Assert.All(new[] { "T1", "T2", "T3" }, id => Assert.Equal(ETileState.Acquired, Kiosk(id).State));
        Assert.False(template.IsAvailable(Row(0, 0)));
        Assert.False(ScreenShown);
    }

    [Theory]
    [InlineData("Jail", "J1", false)]
    [InlineData("Trade", "T1", true)]
    public void MoveToJumpsTheHeroAfterASecondAndShowsTheScreenUnlessItIsAPunishment(string type, string target, bool screen)
    {
        _ = TestServices.Bind(new MapLocalizationProvider(TestServices.Bind(new global::Localization.Implementations.LocalizationProvider(
            new Dictionary<string, string> { ["Buildings/tochka.name.T1"] = "Corner shop" }))));
        var hero = StartHero();
        var kind = Bind(new GameEvent_MoveTo(), Row(0, 0, args: type));
        // One kiosk left in the ring, so the random target is known.
        if (type == "Trade") Board.tiles.RemoveAll(t => t.tileID is "T2" or "T3");

        // The board has to be cut down before this call, or the draw could pick T2 or T3.
        kind.OnStart(true);

        Assert.Equal(EHeroState.ViewingCard, hero.state);
        // 19 frames of 0.05 s make 0.95 s, just short of the jump, and two more make 1.05 s.
        // Stopping at exactly 1 s would leave the result to rounding in the summed steps.
        Frames(19);
        Assert.Same(Board.GetTile("X1"), hero.currentTile);
        Frames(2);
        Assert.Same(Board.GetTile(target), hero.currentTile);
        Assert.Same(Board.GetTile(target), kind.RandomTile);
        Assert.Equal(screen, ScreenShown);
        Assert.Equal(screen ? "Corner shop" : "", kind.GetAdditionalLocalisation());
    }

    /// <summary>
    /// The argument must be an exact member name. "jail" fails on its case, and "7" is refused
    /// although Enum.TryParse accepts numeric text, so a plain parse would not pass.
    /// </summary>
    [Theory]
    [InlineData("jail")]
    [InlineData("7")]
    [InlineData("")]
    public void AMoveToArgumentThatIsNotATileTypeNameIsLoggedAndMeansEmpty(string arg)
    {
        var kind = Bind(new GameEvent_MoveTo(), Row(0, 0, args: arg));

        Assert.Equal(ETileType.Empty, kind.TileType);
        Assert.Contains("[GameEvent_MoveTo]: Invalid tile tile type provided.", Logs.Errors);
        Assert.False(new GameEvent_MoveTo().IsAvailable(Row(0, 0, args: arg)));
        Assert.True(new GameEvent_MoveTo().IsAvailable(Row(0, 0, args: "Jail")));
    }

    /// <summary>
    /// Puts the hero on X1 and attaches it to a bound Game, with its sound replaced by a no-op.
    /// </summary>
    private HeroBehaviour StartHero()
    {
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        hero.playSound = _ => { };
        hero.SetServices(Board, new MemoryHeroTileStorage());
        hero.Init();
        hero.SetTile(Board.GetTile("X1"));
        TestServices.Bind(new GameObject("Game").AddComponent<Game>()).hero = hero;
        return hero;
    }

    private void Frames(int count, double dt = 0.05)
    {
        // The engine's frame cap is raised when needed, so that a long step is not shortened; it
        // is never lowered.
        Time.maximumDeltaTime = Math.Max(Time.maximumDeltaTime, (float)dt);
        for (var i = 0; i < count; i++)
        {
            _now += dt;
            PlayerLoop.RunFrame(dt, _now);
        }
    }
}
