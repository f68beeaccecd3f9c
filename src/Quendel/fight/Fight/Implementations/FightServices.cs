using Districts.Interfaces;
using Fight.Interfaces;
using FightAbilities.Interfaces;
using FightEnd.Interfaces;
using FightExperience.Interfaces;
using FightHud.Interfaces;
using ServiceLocation.Implementations;
using Superpunch.Interfaces;
using Tutorial.Interfaces;
using Settings.Interfaces;
using ZorodeCards.Interfaces;

namespace Fight.Implementations;

/// <summary>The services a battle reads; the HUD, the superpunch and the end flow are optional until they exist.</summary>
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

    public static FightServices FromLocator() => new()
    {
        Zorodes = ServiceLocator.Get<IZorodesStorage>(),
        FightTable = ServiceLocator.Get<IFightDataProvider>(),
        Districts = ServiceLocator.Get<IDistrictsStorage>(),
        Experience = ServiceLocator.Get<IFightingExperienceDataProvider>(),
        Settings = ServiceLocator.Get<IUserSettingsStorage>(),
        Rarity = ServiceLocator.Get<IZorodeRarityDetailsProvider>(),
        Tutorial = ServiceLocator.Get<ITutorialController>(),
        Abilities = ServiceLocator.Get<IZorodeAbilityDataProvider>(),
        Superpunch = ServiceLocator.Get<ISuperpunchController>(),
        Hud = ServiceLocator.Get<IFightUIView>(),
        FightEnd = ServiceLocator.Get<IFightEndController>(),
    };
}
