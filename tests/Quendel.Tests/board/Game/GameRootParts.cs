/*
 * Builds by hand the object graph a game root expects, so a test names only the services it cares
 * about and the rest stay null. One board HUD is created first and shared by the energy, dice,
 * district and fight controllers. The boot sequence resolves from a container filled with the
 * test's services plus the finished energy and dice controllers, so those two must exist before
 * it. Everything then goes into the game through its own Install call, and the same game is
 * returned.
 */
using AppEntry.Implementations;
using Dice.Implementations;
using DistrictChange.Implementations;
using Districts.Interfaces;
using EventTriggers.Interfaces;
using HardUpdate.Interfaces;
using Hero.Interfaces;
using HUD.Implementations;
using LegacySave.Implementations;
using Localization.Interfaces;
using MapAssets.Interfaces;
using Minigames.Interfaces;
using MiscInformation.Interfaces;
using PlayerEconomy.Implementations;
using PlayerEconomy.Interfaces;
using PlayerStats.Interfaces;
using Settings.Interfaces;
using SpecialOffers.Interfaces;
using Zorodes.Engine.DI;

namespace Quendel.Tests.GameRoot;

/// <summary>Builds a game root's controllers over the services a test names and hands them over as the container does.</summary>
public static class GameRootParts
{
    public static global::Game Install(global::Game game, IEventTriggersController? triggers = null, IMiscInfoDataProvider? misc = null,
        IHardUpdateController? updateController = null, IHardUpdateChecker? updateChecker = null, IMinigameHubController? hub = null,
        IPlayerStatsStorage? stats = null, IHeroStorage? heroStorage = null, IDistrictsStorage? districts = null,
        IMapsBalanceStorage? mapsBalance = null, IDistrictsStatsStorage? districtsStats = null, IEnergyController? energy = null,
        ISpecialOffersStorage? specialOffers = null, IAddressablesMapLoadController? mapAssetLoad = null, IMapLoadPopupController? mapLoadPopup = null,
        IUserSettingsStorage? settings = null, ILocalization? localization = null, global::SceneManagement.Implementations.BoardScene? scene = null)
    {
        var hud = new BoardHud();
        var energyRegen = new EnergyRegenController(energy, stats, misc, null, null, hud);
        var dice = new DiceRollController(energy, stats, districts, districtsStats, hud, scene);
        // The maps balance, district stats and map load popup services are not given to the
        // container; they reach only the controllers that take them by constructor. The HUD is
        // given with an explicit interface type, because inference would pick the concrete class
        // instead.
        var boot = BareBoot.Sequence(new DiContainer().Give(triggers).Give(misc).Give(updateController).Give(updateChecker).Give(hub).Give(stats)
            .Give(heroStorage).Give(districts).Give(energy).Give(specialOffers).Give(mapAssetLoad).Give(settings).Give(localization)
            .Give(energyRegen).Give(dice).Give<global::HUD.Interfaces.IBoardHud>(hud).Give(scene));
        var districtChange = new DistrictChangeController(mapAssetLoad, mapLoadPopup, districts, mapsBalance, triggers, hud);
        // Nothing here keeps a reference to this service; it is reachable only through the test
        // service binding. It needs the dice controller, so it comes after it.
        TestServices.Bind(new LegacyDataService(null, stats, districts, [], null, dice, null));
        game.Install(boot, dice, energyRegen, districtChange,
            new FightEntry.Implementations.FightEntryController(null, null, null, districts, null, triggers, hud, null));
        return game;
    }
}
