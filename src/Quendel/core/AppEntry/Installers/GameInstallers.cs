/*
 * Lists the installers that make up the project's container, without running them: each one is
 * constructed here, and its bindings are made when the list is installed. The entries run from
 * saved data through the platform services, the remote tables and localization, the general and
 * board services, down to the controllers of the game root. Position decides when a service is
 * bound and initialised, so the list is a sequence and not a set. The arguments are passed on to
 * the installers that need them, and nothing is kept between calls.
 */
using Zorodes.Platform;

namespace AppEntry.Installers;

/// <summary>
/// The project context's installers in their authored order; binding order is also the order of
/// DataInitialize and Initialize. The save framework comes first so every storage holds its model before anything else.
/// </summary>
public static class GameInstallers
{
    /// <summary>
    /// The installers take these objects through their constructors, so they must exist before the
    /// container has any bindings. The platform bundle goes to PlatformServicesInstaller alone,
    /// while one config object goes to GameConfigProviderInstaller, PlatformInstaller and
    /// HardUpdateInstaller, which therefore share the same settings. A null console is a normal
    /// case and only makes the list one entry shorter.
    /// </summary>
    public static List<IInstaller> Project(PlatformServices platform, GameConfigSO config, DeveloperConsole? console = null)
    {
        // A new entry belongs below the installers whose services must be initialised before its
        // own. For example, CalendarBonusDataProvidersInstaller stands directly above
        // CalendarBonusInstaller, and ZorodePassDataProvidersInstaller above ZorodePassInstaller,
        // so the providers are bound ahead of the feature; swapping such a pair reverses that.
        // GameRootInstaller closes the fixed part, which puts CoreServicesBootStep,
        // GameBootSequence and LegacyDataService behind the bindings of the other entries in this
        // initializer.
        var installers = new List<IInstaller>
        {
            new PlayerStorageInstaller(),
            new EncryptionInstaller(),

            // Storages
            new GeneralFlagsInstaller(),
            new PlayerStatsInstaller(),
            new EconomyInstaller(),
            new UserSettingsInstaller(),
            new TimeProviderInstaller(),
            new PlayerTimeTrackingInstaller(),
            new GlobalMapInstaller(),
            new FightInstaller(),
            new QuestsInstaller(),
            new AchievementsInstaller(),
            new SpecialOffersInstaller(),
            new HeroInstaller(),
            new CaseMigrationSystemInstaller(),
            new BattlePassSaveInstaller(),
            new Notifications.Installers.NotificationsInstaller(),

            // Vendor stand-ins
            new PlatformServicesInstaller(platform),

            // Remote tables and the two-phase start
            new RemoteConfigsInstaller(),
            new InitializableInstaller(),
            new MiscInformationInstaller(),
            new LocalizationInstaller(),
            new ResourceLocalizationInstaller(),
            new DialogsInstaller(),
            new UniversalConditionsInstaller(),
            new EventTriggersInstaller(),

            // Services
            new GameConfigProviderInstaller(config),
            new SceneManagementInstaller(),
            new SoundInstaller(),
            new AlertPopupInstaller(),
            new HudInstaller(),
            new TileTrade.Installers.TileTradeInstaller(),
            new OverlayUIInstaller(),
            new ZorodeCoreInstaller(),
            new ZorodeInstaller(),
            new ZorodeRarityParamsInstaller(),
            new ZorodeCardsInstaller(),
            new GangPresetInstaller(),
            new ZorodeUnlockConditionsInstaller(),
            new ZorodesInstaller(),
            new ZorodeFuseInstaller(),
            new FightExperienceInstaller(),
            new FightAbilitiesInstaller(),
            new BossInstaller(),
            new DistrictArea.Installers.DistrictAreaInstaller(),
            new Announcements.Installers.AnnouncementsInstaller(),
            new CharacterScreenInstaller(),
            new SettingsScreen.Installers.SettingsScreenInstaller(),
            new Profile.Installers.ProfileInstaller(),
            new Avatar.Installers.AvatarInstaller(),
            new ConsentInstaller(),
            new PlatformInstaller(config),
            new RateUs.Installers.RateUsInstaller(),
            new CloudSave.Installers.CloudSaveInstaller(),
            new CloudStorage.Installers.CloudStorageInstaller(),
            new Backend.Installers.BackendInstaller(),
            new RemoteRewards.Installers.RemoteRewardsInstaller(),
            new HardUpdateInstaller(config),
            new HapticsInstaller(),
            new WipeRewardsInstaller(),

            // Board services
            new PremiumInstaller(),
            new DailiesInstaller(),
            new ShopNewInstaller(),
            new ShopPurchasesInstaller(),
            new NotEnoughPopupInstaller(),
            new MonetizationInstaller(),
            new IAPInstaller(),
            new BattlePassInstaller(),
            new CalendarBonusDataProvidersInstaller(),
            new CalendarBonusInstaller(),
            new ZorodePassDataProvidersInstaller(),
            new ZorodePassInstaller(),
            new RemoteAssetsInstaller(),
            new MapVisualInstaller(),
            new MapAssetsInstaller(),
            new LoadscreenInstaller(),
            // Before the hub: it resolves the board focus as it is built.
            new LocationFocusInstaller(),
            new Minigames.Installers.MinigameInstaller(),
            new FortuneWheel.Installers.FortuneWheelInstaller(),
            new Thimbles_MiniGame.Installers.ThimblesInstaller(),
            new Lottery.Installers.LotteryInstaller(),
            new MapInstallers(),
            new WorldInstaller(),
            new Traffic.Installers.TrafficInstaller(),
            new DecorationInstaller(),
            new RewardViewInstaller(),
            new ItemVisualInstaller(),
            new BuildingsInstaller(),
            new GoodsInstaller(),
            new GameEventsInstaller(),
            new StatsInstaller(),
            new AuthorityInstaller(),
            new FightBegin.Installers.FightBeginInstaller(),
            new FightEnd.Installers.FightEndInstaller(),
            new FightSpeed.Installers.FightSpeedInstaller(),
            new Superpunch.Installers.SuperkickInstaller(),
            new FightRestart.Installers.FightRestartInstaller(),
            new FightHud.Installers.FightHudInstaller(),
            new FightEndWindow.Installers.FightEndWindowInstaller(),
            new Analytics.Installers.AnalyticsInstaller(),
            new LootboxInstaller(),
            new AdManagerInstaller(),
            new AdRewardsInstaller(),
            new TutorialInstaller(),
            new Tooltips.Installers.TooltipsInstaller(),
            new GrannyInstaller(),
            new DiceDoubleBonusInstaller(),
            new JailInstaller(),
            new MapGangPowerInstaller(),
            new ModifierStacks.Installers.ModifierStacksInstaller(),
            new HomeInterior.Installers.HomeInteriorInstaller(),
            new Taxi.Installers.TaxiInstaller(),
            new OfflineBonus.Installers.OfflineBonusInstaller(),
            new SwipeDetection.Installers.SwipeDetectionInstaller(),
            new GangScreen.Installers.GangScreenInstaller(),
            new ZorodeWindow.Installers.ZorodeWindowInstaller(),
            new ZorodeScreens.Installers.ZorodeScreensInstaller(),
            new DataScreen.Installers.DataScreenInstaller(),

            // The game root's controllers
            new DiceInstaller(),
            new FightEntry.Installers.FightEntryInstaller(),
            new DistrictChangeInstaller(),
            new GameRootInstaller(),
        };
        // DeveloperConsoleInstaller reads the console's Commands while binding, so it is only
        // added when there is a console to read from. Being appended, it lands behind
        // GameRootInstaller, and the order of the other entries is the same with or without it.
        if (console is not null) installers.Add(new DeveloperConsoleInstaller(console));
        // Each call returns a new list of new installers, so a caller can add or remove entries
        // without affecting a later call; the platform, config and console objects inside are
        // still the ones passed in.
        return installers;
    }
}
