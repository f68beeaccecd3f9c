/*
 * Carries the services of a battle as one object whose properties can be set only during
 * construction. The injected constructor fills them from the container, while the parameterless
 * one leaves them null unless an object initializer sets them. Readers therefore have to allow for
 * null in each property.
 */
namespace Fight.Implementations;

/// <summary>The services a battle reads, handed to the fight scene's manager when the board enters a fight.</summary>
public sealed class FightServices
{
    public IZorodesStorage? Zorodes { get; init; }
    public IFightDataProvider? FightTable { get; init; }
    public IDistrictsStorage? Districts { get; init; }
    public IFightingExperienceDataProvider? Experience { get; init; }
    public IUserSettingsStorage? Settings { get; init; }
    public IZorodeRarityDetailsProvider? Rarity { get; init; }
    public ITutorialController? Tutorial { get; init; }
    public IZorodeAbilityDataProvider? Abilities { get; init; }
    public ISuperpunchController? Superpunch { get; init; }
    public IFightUIView? Hud { get; init; }
    public IFightEndController? FightEnd { get; init; }

    public Hero.Interfaces.IHeroStorage? Hero { get; init; }
    public ZorodeSkins.Interfaces.IZorodeBundleAggregator? Skins { get; init; }
    public MapVisual.Interfaces.IMapVisualProvider? MapVisuals { get; init; }

    /// <summary>Nothing bound: tests and the bench fill in what their battle reads.</summary>
    public FightServices() { }

    /// <summary>
    /// With two constructors, the attribute marks the one the container is to call.
    /// </summary>
    [Inject]
    public FightServices(IZorodesStorage zorodes, IFightDataProvider fightTable, IDistrictsStorage districts,
        IFightingExperienceDataProvider experience, IUserSettingsStorage settings, IZorodeRarityDetailsProvider rarity,
        ITutorialController tutorial, IZorodeAbilityDataProvider abilities, ISuperpunchController superpunch, IFightUIView hud,
        IFightEndController fightEnd, Hero.Interfaces.IHeroStorage hero, ZorodeSkins.Interfaces.IZorodeBundleAggregator skins,
        MapVisual.Interfaces.IMapVisualProvider mapVisuals)
    {
        // The properties are nullable, so a service that gets a property and a parameter but no
        // assignment here compiles and stays null at run time. Keep property, parameter and
        // assignment in step when adding one.
        Zorodes = zorodes;
        FightTable = fightTable;
        Districts = districts;
        Experience = experience;
        Settings = settings;
        Rarity = rarity;
        Tutorial = tutorial;
        Abilities = abilities;
        Superpunch = superpunch;
        Hud = hud;
        FightEnd = fightEnd;
        Hero = hero;
        Skins = skins;
        MapVisuals = mapVisuals;
    }
}
