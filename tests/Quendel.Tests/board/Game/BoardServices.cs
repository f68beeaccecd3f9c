/*
 * Builds a connected set of economy, energy, stats and hero services over fake remote tables, so
 * that tests can drive a game root with known data. The constructor works in dependency order:
 * energy over the economy storage, then the JSON tables, then the providers initialised from them,
 * and last the hero controller, which takes all of these. InstallInto passes the finished set to a
 * root, and SceneObjects gathers the behaviours of a loaded scene for its scene argument. Tests
 * keep the instance and use its public fields to arrange and check state.
 */
using HardUpdate.Interfaces;
using Hero.Data;
using Hero.Implementations;
using MiscInformation.Data;
using MiscInformation.Implementations;
using Newtonsoft.Json;
using PlayerEconomy.Implementations;
using PlayerStats.Implementations;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;
using SpecialOffers.Implementations;

namespace Quendel.Tests.GameRoot;

/// <summary>The real storages and table providers the game root needs for energy and the hero, over in-memory tables.</summary>
public sealed class BoardServices
{
    public readonly FakeRemoteConfigs Remote = new();
    public readonly EconomyStorage Economy = TestServices.Bind(new EconomyStorage());
    public readonly EnergyController Energy;
    public readonly PlayerStatsStorage Stats = TestServices.Bind(new PlayerStatsStorage());
    public readonly MiscInfoDataProvider Misc;
    public readonly HeroProvider HeroProvider;
    public readonly HeroStorage HeroStorage = TestServices.Bind(new HeroStorage());
    public readonly SpecialOffersStorage SpecialOffers = new();
    public readonly HeroController Hero;

    /// <param name="cooldown">The TurnCooldownTime setting in seconds.</param>
    public BoardServices(int cooldown = 60, params HeroData[] rows)
    {
        Energy = TestServices.Bind(new EnergyController(Economy));
        TestServices.Bind(new global::EconomyService(Economy, null, null, null));
        // Both tables are written before the DataInitialize calls below, so the providers find
        // their rows when they initialise. Serialising real field and enum names keeps the JSON in
        // step with a rename.
        Remote.Tables[ERemoteConfigs.Misc] = JsonConvert.SerializeObject(new[] { new { Name = nameof(EMiscType.TurnCooldownTime), Value = cooldown } });
        // With no rows given, one level 1 row with 10 turns is used, so a plain new
        // BoardServices() still has a hero table.
        Remote.Tables[ERemoteConfigs.Hero] = JsonConvert.SerializeObject(rows.Length > 0 ? rows : [Row(1, 0, turns: 10)]);
        Misc = TestServices.Bind(new MiscInfoDataProvider(Remote));
        Misc.DataInitialize();
        HeroProvider = new HeroProvider(Remote);
        HeroProvider.DataInitialize();
        Hero = TestServices.Bind(new HeroController(HeroProvider, Stats, Energy, SpecialOffers, HeroStorage));
    }

    /// <summary>
    /// Turns serves as the energy cap in these tests: a row with 12 turns leaves the energy at 12
    /// after a first boot.
    /// </summary>
    public static HeroData Row(int level, int exp, int turns = 10, int seeds = 0, int rubles = 0, int dollars = 0) =>
        new() { Level = level, Exp = exp, Turns = turns, Seeds = seeds, Rubles = rubles, Dollars = dollars };

    /// <summary>Hands the services to a root the way the container does; the rest stay absent.</summary>
    public void InstallInto(global::Game game, IHardUpdateChecker? updateChecker = null, IHardUpdateController? updateController = null,
        global::SceneManagement.Implementations.BoardScene? scene = null) =>
        GameRootParts.Install(game, misc: Misc, updateController: updateController, updateChecker: updateChecker, stats: Stats,
            heroStorage: HeroStorage, energy: Energy, specialOffers: SpecialOffers, scene: scene);

    /// <summary>The loaded board scene's objects, as its injection would hand them to the game root.</summary>
    public static global::SceneManagement.Implementations.BoardScene SceneObjects(Zorodes.Engine.Scene scene)
    {
        var roots = scene.GetRootGameObjects();
        // Searches each root's whole subtree, inactive objects included, and takes the first hit
        // in root order; a type found nowhere gives null.
        T? Find<T>() where T : class => roots.Select(r => r.GetComponentInChildren<T>(true)).FirstOrDefault(c => c is not null);
        return new global::SceneManagement.Implementations.BoardScene
        {
            Map = Find<global::Map.Implementations.MapBehaviour>(), Hero = Find<global::Hero.Implementations.HeroBehaviour>(),
            World = Find<global::World.Implementations.WorldManager>(), Camera = Find<GameCamera>(),
            Dice = Find<global::Dice.Implementations.DiceSimulator>(), GlobalMap = Find<global::GlobalMap.Implementations.GlobalMapManager>(),
        };
    }
}
