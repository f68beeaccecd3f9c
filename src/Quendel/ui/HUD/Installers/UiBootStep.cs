/*
 * Brings the UI up during the post-load stage. The order matters: the home interior is added
 * first, then the UI is initialised and its world map bound, then the event manager, the
 * district's button, the interiors and the volume follow.
 */
using Zorodes.Engine.Audio;

namespace HUD.Installers;

/// <summary>The home, the UI's second half, the board's events, the district's next-step button and the sound volume.</summary>
public sealed class UiBootStep(IEventTriggersController? eventTriggers, IDailyDataProvider? dailyData, ShopUiController? shopUi,
    INotEnoughPopupController? notEnoughPopup, IQuestsStorage? questsStorage, IEnergyController? energy, IAPController? store,
    IDistrictsStorage? districts, ISpecialOffersStorage? specialOffers, IBoardHud hud, IUserSettingsStorage? userSettings)
    : SyncBootStep(Id, BootStage.PostLoad, HeroAndEconomyBootStep.Id)
{
    public const string Id = "UI";

    protected override void Run(Game board)
    {
        // The home is built before the UI, whose home overlay looks it up.
        if (board.GetInteriorManager(Interior.Data.EInteriorType.Home) is null)
            board.interiorManagers.Add(Interior.Implementations.HomeInteriorSceneBuilder.Build());
        // Services that were not injected are passed on as null. A board without a UI skips this
        // call and the world map binding, and the rest still runs.
        board.ui?.Init(eventTriggers, dailyData, shopUi, notEnoughPopup, questsStorage, energy, store, districts, specialOffers);
        if (board.ui?.globalMapUI is { } worldMapUi) Bind(worldMapUi);
        board.gameEventManager = Component<GameEvents.Implementations.GameEventManager>(board);
        board.gameEventManager.Init();

        // At most one of the two happens: a district ready to be entered takes precedence over a
        // boss fight that is ready.
        if (districts is { ReadyEnterNewDistinct: true }) hud.ShowNewAreaButton(true);
        else if (districts is { ReadyToStartBossFight: true }) GameBootSequence.UnlockBossFight();
        // Runs after the home was added to the list, so the home is initialised along with the
        // others.
        foreach (var interior in board.interiorManagers) interior.Init();
        // Missing settings count as sound on.
        AudioListener.volume = userSettings is null || userSettings.IsSoundEnabled ? 1f : 0f;
    }
}
