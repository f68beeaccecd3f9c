/*
 * Registers the analytics services as single instances, most of them under their interfaces as
 * well as their own type. The lists injected into the dispatcher and the SDK start-up are gathered
 * from these bindings, so the order of lines decides the order of calls. NonLazy marks the
 * services that must exist although no other class asks for them.
 */
namespace Analytics.Installers;

/// <summary>
/// The analytics: the services' state controllers, the three back-ends in the order every call reaches them, the
/// SDK start-up, the dispatcher, the common data, then one event controller per topic.
/// </summary>
public sealed class AnalyticsInstaller : Installer
{
    public override void InstallBindings()
    {
        // Holds the keys that the attribution and app-metrics state controllers read.
        Container.Bind<AnalyticsSettingsProvider>().AsSingle();
        // Comes before FirebaseStateController, and both are ISDKInitializer, so InitializeAll
        // starts the attribution SDK first. AppMetricaStateController is not one; it is activated
        // in SetupUserDetails.
        Container.BindInterfacesAndSelfTo<AppsflyerStateController>().AsSingle();
        // Created early because its constructor switches collection off and starts listening to
        // the log.
        Container.BindInterfacesAndSelfTo<FirebaseStateController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<AppMetricaStateController>().AsSingle();
        // Moving one of these three lines changes which back-end gets each event first.
        Container.BindInterfacesAndSelfTo<FirebaseAnalyticsController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AppsFlyerAnalyticsController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AppmetricaAnalyticsController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AnalyticsSDKStateController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AnalyticsEventDispatcher>().AsSingle();
        // Created early so that its wait for user data begins at start-up and the record is filled
        // for the first events.
        Container.BindInterfacesAndSelfTo<CommonCachedDataProvider>().AsSingle().NonLazy();

        // The event controllers from here on only listen to game events and nothing requests them,
        // so without NonLazy they would not be created and their events would not be sent.
        Container.BindInterfacesAndSelfTo<LevelUpAnalyticsEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<MapEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<LapEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<AdImpressionEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<USDEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<RublesEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<SeedsEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<EnergyEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<LootboxEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ZorodesEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<FightEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<TutorialEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<QuestsEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DailyEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<MinigamesEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<NotEnoughEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<StatsSessionStartEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<StatsSessionPreviosEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<StatsAreaEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<WexbridgeLevelEventController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ReviewRequestEventController>().AsSingle().NonLazy();
    }
}
